namespace Brindlewick.Engine.Drawing;

public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>Two at first, both at the origin.</summary>
    public List<Vector2> Points { get; set; } = [Vector2.Zero, Vector2.Zero];

    /// <summary>Whether the points are in the object's own space, and not in the world.</summary>
    public bool IsLocal { get; set; }

    protected override int PointCount => Points.Count;

    protected override Vector2 PointAt(int index) => IsLocal ? Vector2.Transform(Points[index], Transform.LocalToWorld2D) : Points[index];
}
