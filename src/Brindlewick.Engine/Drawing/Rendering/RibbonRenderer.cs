namespace Brindlewick.Engine.Drawing;

/// <summary>A band through points in the world. Its sprite is stretched along it, left edge first.</summary>
public abstract class RibbonRenderer : Renderer
{
    private MeshPoint[] mesh = [];
    private Vector2[] points = [];

    public Sprite Sprite { get; set; } = Sprite.White;
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from the first point (0) to the last (1).</summary>
    public Curve? WidthAlong { get; set; }

    /// <summary>Multiplies the colour, from the first point (0) to the last (1).</summary>
    public Gradient? ColorAlong { get; set; }

    public override Rect Bounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in Gather()) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return new Rect(min, max).Expanded(Width);
        }
    }

    protected abstract int PointCount { get; }

    public override void Draw(DrawList list)
    {
        var points = Gather();
        var (count, length) = (points.Length, 0f);
        for (var i = 1; i < count; i++) length += Vector2.Distance(points[i - 1], points[i]);
        if (length <= 0) return;

        if (mesh.Length < count * 2) mesh = new MeshPoint[count * 4];
        var (covered, side) = (0f, Vector2.Zero);
        for (var i = 0; i < count; i++)
        {
            var point = points[i];
            var (behind, ahead) = (point - points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, count - 1)] - point);
            if ((behind.Normalized + ahead.Normalized).Normalized is var heading && heading != Vector2.Zero) side = heading.Perpendicular;

            covered += behind.Length();
            var along = covered / length;
            var halfWidth = side * (Width * (WidthAlong?.Evaluate(along) ?? 1) / 2);
            var tint = ColorAlong?.Evaluate(along) ?? Color.White;
            mesh[i * 2] = new MeshPoint(point + halfWidth, new Vector2(along, 1), tint);
            mesh[(i * 2) + 1] = new MeshPoint(point - halfWidth, new Vector2(along, 0), tint);
        }

        // The sprite is sharp across the band; tying it to a length that changes would repaint it all the time.
        list.DrawMesh(Sprite, Sprite.Size * (Width / Sprite.Size.Y), MeshKind.Strip, mesh.AsSpan(0, count * 2), Matrix3x2.Identity, Paint);
    }

    protected abstract Vector2 PointAt(int index);

    /// <summary>Each point once: a point may be a position worked out through the object's parents.</summary>
    private ReadOnlySpan<Vector2> Gather()
    {
        var count = PointCount;
        if (points.Length < count) points = new Vector2[count * 2];
        for (var i = 0; i < count; i++) points[i] = PointAt(i);
        return points.AsSpan(0, count);
    }
}
