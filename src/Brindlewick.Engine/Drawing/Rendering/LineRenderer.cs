namespace Brindlewick.Engine.Drawing;

public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>In the world. Two at first, both at the origin.</summary>
    public List<Vector2> Points { get; set; } = [Vector2.Zero, Vector2.Zero];

    protected override int PointCount => Points.Count;

    protected override Vector2 PointAt(int index) => Points[index];
}
