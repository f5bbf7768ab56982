namespace Brindlewick.Engine.Drawing;

/// <summary>Draws smooth-edged shapes round the origin of its <see cref="Matrix"/>. Angles are in radians.</summary>
public sealed class ShapePen
{
    // How far, in pixels, a curve's straight pieces may stray from it.
    private const float Tolerance = 0.35f;

    private readonly Stack<Matrix3x2> outerMatrices = [];
    private DrawList list = null!;
    private Paint paint;

    public Matrix3x2 Matrix { get; set; }
    public Color Color { get; set; }
    public float Thickness { get; set; }
    public ShapeBlend Blend { get; set; }

    /// <summary>The size of one pixel in the pen's own units.</summary>
    private float Pixel => 1 / Math.Max(1e-3f, MathF.Sqrt(Math.Abs((Matrix * list.View).GetDeterminant())));

    public void PushMatrix() => outerMatrices.Push(Matrix);

    public void PopMatrix() => Matrix = outerMatrices.Pop();

    /// <summary>Moves and turns the origin, within the present one.</summary>
    public void Place(Vector2 position, float angle = 0) => Matrix = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(position) * Matrix;

    public void Disc(float radius, in DiscColors colors) => Pie(radius, 0, MathF.Tau, colors);

    public void Pie(float radius, float from, float to, in DiscColors colors) => Band(0, radius, from, to, PiecesFor(radius, to - from), colors);

    public void Ring(float radius, in DiscColors colors) => Stroke(radius, 0, MathF.Tau, colors);

    /// <summary>A part of a ring, with round ends.</summary>
    public void Arc(float radius, float from, float to, in DiscColors colors)
    {
        Stroke(radius, from, to, colors);
        var halfTurn = MathF.CopySign(MathF.PI, to - from);
        Cap(radius, from, -halfTurn, colors.OuterStart);
        Cap(radius, to, halfTurn, colors.OuterEnd);
    }

    /// <summary>The outline of a regular polygon, in <see cref="Color"/>.</summary>
    public void HollowPolygon(int sides, float radius, float thickness)
    {
        if (sides >= 3) Band(radius - (thickness / 2), radius + (thickness / 2), 0, MathF.Tau, sides, Color);
    }

    /// <summary>A kite along +x that is widest at <paramref name="widestAt"/>: a spike, a ray or a dash.</summary>
    public void Spike(float from, float widestAt, float to, float width, Color root, Color tip)
    {
        var middle = Color.Lerp(root, tip, Maths.InverseLerp(from, to, widestAt));
        Draw(MeshKind.Quads, [Point(new(from, 0), root), Point(new(widestAt, -width / 2), middle), Point(new(to, 0), tip), Point(new(widestAt, width / 2), middle)]);
    }

    internal void Begin(DrawList target, in Paint basePaint)
    {
        (list, paint) = (target, basePaint);
        (Matrix, Color, Thickness, Blend) = (Matrix3x2.Identity, Color.White, 0.1f, ShapeBlend.Normal);
        outerMatrices.Clear();
    }

    private static MeshPoint Point(Vector2 position, Color color) => new(position, new Vector2(0.5f), color);

    private int PiecesFor(float radius, float sweep) =>
        Math.Clamp((int)MathF.Ceiling(Math.Abs(sweep) * MathF.Sqrt(Math.Max(0, radius) / (8 * Tolerance * Pixel))), 3, 96);

    private void Stroke(float radius, float from, float to, in DiscColors colors) =>
        Band(radius - (Thickness / 2), radius + (Thickness / 2), from, to, PiecesFor(radius, to - from), colors);

    private void Cap(float radius, float angle, float sweep, Color color)
    {
        PushMatrix();
        Place(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, angle);
        Pie(Thickness / 2, 0, sweep, color);
        PopMatrix();
    }

    /// <summary>The area between two radii. Each rim fades out over one pixel, which is what smooths it.</summary>
    private void Band(float inner, float outer, float from, float to, int pieces, in DiscColors colors)
    {
        inner = Math.Max(0, inner);
        if (outer <= inner) return;

        var fringe = Pixel;
        Span<MeshPoint> strip = stackalloc MeshPoint[2 * (pieces + 1)];
        Strip(strip, inner, outer, from, to, colors);
        Strip(strip, outer, outer + fringe, from, to, new(colors.OuterStart, colors.OuterStart.WithAlpha(0), colors.OuterEnd, colors.OuterEnd.WithAlpha(0)));
        if (inner > fringe) Strip(strip, inner - fringe, inner, from, to, new(colors.InnerStart.WithAlpha(0), colors.InnerStart, colors.InnerEnd.WithAlpha(0), colors.InnerEnd));
    }

    private void Strip(Span<MeshPoint> strip, float inner, float outer, float from, float to, in DiscColors colors)
    {
        for (var i = 0; i < strip.Length; i += 2)
        {
            var along = (float)i / (strip.Length - 2);
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, along));
            strip[i] = Point(new Vector2(cos, sin) * inner, Color.Lerp(colors.InnerStart, colors.InnerEnd, along));
            strip[i + 1] = Point(new Vector2(cos, sin) * outer, Color.Lerp(colors.OuterStart, colors.OuterEnd, along));
        }

        Draw(MeshKind.Strip, strip);
    }

    private void Draw(MeshKind kind, ReadOnlySpan<MeshPoint> points) =>
        list.DrawMesh(Sprite.White, Sprite.White.Size, kind, points, Matrix, paint with { Additive = paint.Additive || Blend == ShapeBlend.Additive });
}

public enum ShapeBlend
{
    Normal,
    Additive,
}

/// <summary>A round shape's colours at its inner and outer rim, where it starts and where it ends.</summary>
public readonly record struct DiscColors(Color InnerStart, Color OuterStart, Color InnerEnd, Color OuterEnd)
{
    public static implicit operator DiscColors(Color color) => new(color, color, color, color);
}
