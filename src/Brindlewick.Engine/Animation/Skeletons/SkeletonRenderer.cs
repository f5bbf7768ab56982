namespace Brindlewick.Engine.Animation;

/// <summary>Shows a figure in the world, its feet on the object's position. It is posed only when a camera draws it.</summary>
public sealed class SkeletonRenderer(SkeletonData? data = null) : Renderer, ISkeletonView
{
    /// <summary>How far a clip may carry a part outside the figure at rest, in heights of the figure.</summary>
    private const float Reach = 0.6f;

    public Skeleton Skeleton { get; } = new() { Data = data };

    /// <inheritdoc cref="Skeleton.Data"/>
    public SkeletonData? Data
    {
        get => Skeleton.Data;
        set => Skeleton.Data = value;
    }

    public override Rect Bounds => (Data?.Bounds.Expanded(Data.Bounds.Height * Reach) ?? default).Transformed(Transform.LocalToWorld2D);

    public override void Draw(DrawList list) => Skeleton.Draw(list, Transform.LocalToWorld2D, Paint);

    protected internal override void OnAnimate() => Skeleton.Advance(World.Clock);
}
