using System.Runtime.InteropServices;

namespace Brindlewick.Engine.UI;

/// <summary>Arranges its active children. A child is only touched when its place changes, so a tween may move it in between.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutContent
{
    private readonly List<RectTransform> members = [];
    private readonly List<Placement>[] placed = [[], []];

    public Padding Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: (0, 1) is the top left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    private protected ReadOnlySpan<RectTransform> Members => CollectionsMarshal.AsSpan(members);

    public float Measure(Axis axis)
    {
        GatherMembers();
        return MeasureMembers(axis) + Padding.Size[(int)axis];
    }

    public override void MarkForRebuild()
    {
        foreach (var placements in placed) placements.Clear();
    }

    private protected abstract float MeasureMembers(Axis axis);

    private protected abstract void Arrange(Axis axis, float room);

    private protected sealed override void Apply(Axis axis)
    {
        GatherMembers();
        CollectionsMarshal.SetCount(placed[(int)axis], members.Count);
        Arrange(axis, RectTransform.Size[(int)axis] - Padding.Size[(int)axis]);
    }

    /// <summary>The offset that aligns something when <paramref name="spare"/> room is left.</summary>
    private protected float Aligned(Axis axis, float spare) => spare * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    /// <summary><paramref name="offset"/> counts rightwards or downwards from the padded top left.</summary>
    private protected void Place(int index, Axis axis, float offset, float length)
    {
        var child = members[index];
        var position = axis == Axis.Horizontal
            ? Padding.Left + offset + (length * child.Pivot.X)
            : -Padding.Top - offset - (length * (1 - child.Pivot.Y));
        var placement = new Placement(child, position, length);
        if (placed[(int)axis][index] == placement) return;

        placed[(int)axis][index] = placement;
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size.WithElement((int)axis, length);
        child.AnchoredPosition = child.AnchoredPosition.WithElement((int)axis, position);
    }

    private void GatherMembers()
    {
        members.Clear();
        foreach (var child in SceneObject.Children)
        {
            if (child is { ActiveSelf: true, Transform: RectTransform rect } && child.Get<LayoutElement>() is not { IgnoreLayout: true }) members.Add(rect);
        }
    }

    private readonly record struct Placement(RectTransform? Child, float Position, float Length);
}
