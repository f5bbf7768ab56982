namespace Brindlewick.Engine.Drawing;

/// <summary>A renderer that draws its shapes afresh for every camera, in world units.</summary>
public abstract class ShapeDrawer : Renderer
{
    /// <summary>How far from the object its shapes may lie, for culling.</summary>
    public float Reach { get; set; } = 8;

    public override Rect Bounds => Rect.Around(Transform.Position2D, new Vector2(2 * Reach));

    public sealed override void Draw(DrawList list)
    {
        var pen = World.Service<ShapePen>();
        pen.Begin(list, Paint);
        DrawShapes(pen);
    }

    public abstract void DrawShapes(ShapePen pen);
}
