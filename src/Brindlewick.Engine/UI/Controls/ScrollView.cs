namespace Brindlewick.Engine.UI;

/// <summary>Slides its content along one axis, by wheel, by drag and after the focus. Its object is the window; give it a <see cref="Clip"/>.</summary>
public sealed class ScrollView : UIComponent, IScrollHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float UnitsPerNotch = 90;
    private const float GlideRate = 16;
    private const float CoastSeconds = 0.15f;
    private const float RevealMargin = 14;

    public readonly Signal onBeginDrag = new();
    public readonly Signal onEndDrag = new();

    /// <summary>A child that is anchored and pivoted at the top, or at the left.</summary>
    public RectTransform content = null!;

    public Axis direction = Axis.Vertical;

    /// <summary>When positive, the view comes to rest only on multiples of this length.</summary>
    public float pageLength;

    /// <summary>Stretched over its parent to show which part of the content is in view.</summary>
    public RectTransform? thumb;

    /// <summary>On the same object. It takes the focus when the content has no controls, so that the keys can still scroll.</summary>
    public Selectable? handle;

    private float goal;
    private float dragSpeed;
    private bool dragging;
    private bool measured;

    /// <summary>0 at the top or left, 1 at the other end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            LayoutController.Rebuild(SceneObject);
            Offset = goal = Maths.Clamp01(value) * Range;
        }
    }

    /// <summary>Setting it jumps there, as soon as the content is long enough.</summary>
    public int Page
    {
        get => pageLength > 0 ? (int)MathF.Round(goal / pageLength) : 0;
        set => Offset = goal = value * pageLength;
    }

    private float Range => Math.Max(0, (content.Size - RectTransform.Size)[(int)direction]);

    /// <summary>The way the content moves as later parts of it come into view.</summary>
    private Vector2 Onwards => direction == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private Matrix3x2 WorldToLocal => Matrix3x2.Invert(Transform.LocalToWorld2D, out var inverse) ? inverse : Matrix3x2.Identity;

    private float Offset
    {
        get => Vector2.Dot(content.AnchoredPosition, Onwards);
        set => content.AnchoredPosition = Onwards * value;
    }

    public void GlideToPage(int page) => GlideTo(page * pageLength);

    /// <summary>Glides just far enough to show a part of the content.</summary>
    public void Reveal(RectTransform part)
    {
        var box = part.WorldRect.Transformed(WorldToLocal).Expanded(RevealMargin);
        var window = RectTransform.Rect;
        var shift = pageLength > 0
            ? window.Center - box.Center
            : Vector2.Max(window.Min - box.Min, Vector2.Zero) + Vector2.Min(window.Max - box.Max, Vector2.Zero);
        GlideTo(Offset + Vector2.Dot(shift, Onwards));
    }

    /// <summary>Scrolls one notch, and tells whether there was more to see that way.</summary>
    internal bool Nudge(Vector2 way) => Turn(-Vector2.Dot(way, Onwards));

    void IScrollHandler.OnScroll(PointerEvent pointer) => Turn(pointer.Delta.X - pointer.Delta.Y);

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        dragging = true;
        onBeginDrag.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = Vector2.Dot(Vector2.TransformNormal(pointer.Delta, WorldToLocal), Onwards);
        dragSpeed = Time.RealDelta > 0 ? moved / Time.RealDelta : 0;
        Offset = goal = Math.Clamp(Offset + moved, 0, Range);
    }

    void IEndDragHandler.OnEndDrag(PointerEvent pointer)
    {
        dragging = false;
        GlideTo(Offset + (dragSpeed * CoastSeconds));
        onEndDrag.Invoke();
    }

    protected override void OnEnable() => measured = false;

    protected internal override void OnLateFrame()
    {
        // Content that was filled as the view opened has not been measured yet.
        if (!measured) LayoutController.Rebuild(SceneObject);
        measured = true;

        var remaining = MathF.Exp(-GlideRate * Time.RealDelta);
        dragSpeed *= remaining;
        goal = Math.Clamp(goal, 0, Range);
        if (!dragging && Offset != goal) Offset = Math.Abs(Offset - goal) < 0.5f ? goal : float.Lerp(goal, Offset, remaining);
        if (thumb is not null) ShowThumb(thumb);
        handle?.Enabled = Range > 0 && content.SceneObject.GetInChildren<Selectable>() is null;
    }

    private bool Turn(float notches)
    {
        var before = goal;
        GlideTo(goal + (pageLength > 0 ? Math.Sign(notches) * pageLength : notches * UnitsPerNotch));
        return goal != before;
    }

    private void GlideTo(float offset) => goal = Math.Clamp(pageLength > 0 ? MathF.Round(offset / pageLength) * pageLength : offset, 0, Range);

    private void ShowThumb(RectTransform bar)
    {
        if (bar.SceneObject.ActiveSelf != Range > 0) bar.SceneObject.SetActive(Range > 0);
        if (Range <= 0) return;

        var length = content.Size[(int)direction];
        var (from, to) = (Offset / length, (Offset + length - Range) / length);
        (bar.AnchorMin, bar.AnchorMax) = direction == Axis.Vertical
            ? (new Vector2(0, 1 - to), new Vector2(1, 1 - from))
            : (new Vector2(from, 0), new Vector2(to, 1));
    }
}
