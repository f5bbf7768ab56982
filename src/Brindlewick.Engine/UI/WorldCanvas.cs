namespace Brindlewick.Engine.UI;

/// <summary>Draws the graphics below its object in the scene, where its transform puts them. They take no input.</summary>
public sealed class WorldCanvas : Renderer
{
    public override Rect Bounds => ((RectTransform)Transform).WorldRect;

    public override void Draw(DrawList list) => Canvas.Draw(SceneObject, list, Color.A);
}
