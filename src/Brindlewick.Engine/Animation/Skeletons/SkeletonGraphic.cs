namespace Brindlewick.Engine.Animation;

/// <summary>
/// Shows a figure on a canvas, as large as fits, standing on the bottom of its rectangle. It runs on real time, since
/// screens are often up while the game stands still.
/// </summary>
public sealed class SkeletonGraphic : Graphic, ISkeletonView
{
    public SkeletonGraphic(SkeletonData? data = null, string clip = "idle")
    {
        Material = new Material("Skeleton");
        Data = data;
        Skeleton.Play(clip);
    }

    public Skeleton Skeleton { get; } = new() { UsesRealTime = true };

    /// <inheritdoc cref="Skeleton.Data"/>
    public SkeletonData? Data
    {
        get => Skeleton.Data;
        set => Skeleton.Data = value;
    }

    protected internal override void OnAnimate() => Skeleton.Advance(World.Clock);

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, in Paint paint)
    {
        if (Data is { } data) Skeleton.Draw(list, Fit(data.Bounds, RectTransform.Rect) * matrix, paint);
    }

    /// <summary>The feet go in the middle, so that a tail or a key does not push the figure off centre.</summary>
    private static Matrix3x2 Fit(Rect figure, Rect area)
    {
        var width = 2 * Math.Max(-figure.Min.X, figure.Max.X);
        var scale = Math.Min(area.Width / width, area.Height / figure.Height);
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(area.Center.X, area.Min.Y - (figure.Min.Y * scale));
    }
}
