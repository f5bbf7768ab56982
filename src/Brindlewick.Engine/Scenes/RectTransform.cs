namespace Brindlewick.Engine;

/// <summary>
/// A rectangle held by two anchors in its parent's rectangle: (0, 0) is the parent's bottom left, (1, 1) its top
/// right. With the anchors together it has a fixed size; with them apart it stretches.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Centre = new(0.5f);

    public Vector2 AnchorMin { get; set { field = value; Resolve(); } } = Centre;
    public Vector2 AnchorMax { get; set { field = value; Resolve(); } } = Centre;

    /// <summary>The point of the rectangle that its position names, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set { field = value; Resolve(); } } = Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; Resolve(); } }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set { field = value; Resolve(); } }

    /// <summary>In local space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - (ParentRect.Size * (AnchorMax - AnchorMin));
    }

    /// <summary>The upright box round the rectangle, in world space.</summary>
    public Rect WorldRect => Rect.Transformed(LocalToWorld2D);

    private Vector2 anchoredPosition;

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    internal override void OnParentChanged()
    {
        base.OnParentChanged();
        Resolve();
    }

    private protected override void OnMoved() => anchoredPosition = LocalPosition.XY - AnchorPoint;

    private void Resolve()
    {
        var position = new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z);
        if (position != LocalPosition) Place(position);

        var size = (ParentRect.Size * (AnchorMax - AnchorMin)) + SizeDelta;
        var rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        if (rect == Rect) return;

        Rect = rect;
        if (SceneObject is null) return;
        foreach (var child in SceneObject.Children) (child.Transform as RectTransform)?.Resolve();
    }
}
