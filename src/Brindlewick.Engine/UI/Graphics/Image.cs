namespace Brindlewick.Engine.UI;

/// <summary>A sprite over the rectangle, sliced if it has a border. Without a sprite it draws nothing but can still receive the pointer.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Repeats the sprite at its native size.</summary>
    public bool Tiled { get; set; }

    /// <summary>Enlarges a sliced sprite's corners, or a tiled one's tiles.</summary>
    public float DetailScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the image shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Gives the rectangle the size that the sprite was drawn at: one canvas unit for one of its SVG's.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null) RectTransform.Size = Sprite.Size * Sprite.SvgUnits;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, in Paint paint)
    {
        if (Sprite is not { } sprite || FillAmount == 0) return;

        var area = RectTransform.Rect;
        if (KeepAspect) area = Rect.Around(area.Center, sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));

        var scale = Sprite.SvgUnits * DetailScale;
        if (Tiled) list.DrawTiled(sprite, area, sprite.Size * scale, matrix, paint);
        else if (FillAmount < 1 && FillMethod == FillMethod.Radial) DrawSector(list, sprite, area, matrix, paint);
        else if (FillAmount < 1 && sprite.Border.IsEmpty) DrawCropped(list, sprite, area, matrix, paint);
        else list.DrawSliced(sprite, new Rect(area.PointAt(Filled.Min), area.PointAt(Filled.Max)), scale, matrix, paint);
    }

    /// <summary>The part that a straight fill shows, in fractions of the whole.</summary>
    private Rect Filled => new(Vector2.Zero, FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));

    private static MeshPoint PointOf(Rect area, Vector2 fraction) => new(area.PointAt(fraction), fraction);

    private void DrawCropped(DrawList list, Sprite sprite, Rect area, in Matrix3x2 matrix, in Paint paint)
    {
        var (min, max) = Filled;
        ReadOnlySpan<MeshPoint> corners =
            [PointOf(area, min), PointOf(area, new Vector2(max.X, min.Y)), PointOf(area, max), PointOf(area, new Vector2(min.X, max.Y))];
        list.DrawMesh(sprite, area.Size, MeshKind.Quads, corners, matrix, paint);
    }

    /// <summary>A fan from twelve o'clock, with a point on the rectangle's edge every eighth of a turn.</summary>
    private void DrawSector(DrawList list, Sprite sprite, Rect area, in Matrix3x2 matrix, in Paint paint)
    {
        var eighths = (int)MathF.Ceiling(FillAmount * 8);
        Span<MeshPoint> fan = stackalloc MeshPoint[eighths + 2];
        fan[0] = PointOf(area, new Vector2(0.5f));
        for (var i = 0; i <= eighths; i++)
        {
            var ray = Vector2.FromHeading(90 - (Math.Min(i / 8f, FillAmount) * 360));
            fan[i + 1] = PointOf(area, new Vector2(0.5f) + (ray / (2 * Math.Max(Math.Abs(ray.X), Math.Abs(ray.Y)))));
        }

        list.DrawMesh(sprite, area.Size, MeshKind.Fan, fan, matrix, paint);
    }
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}
