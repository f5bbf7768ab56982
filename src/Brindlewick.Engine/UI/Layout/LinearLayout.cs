/*
 * Lays members end to end along its direction and aligns each one separately across it. Both
 * measuring and arranging take a child's length from LengthOf, so they agree on how much room is
 * spare.
 */
namespace Brindlewick.Engine.UI;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LinearLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as tall as the row.</summary>
    public bool Stretches { get; set; }

    private protected override float MeasureMembers(Axis axis)
    {
        var length = axis == direction ? Spacing * Math.Max(0, Members.Length - 1) : 0;
        foreach (var child in Members) length = axis == direction ? length + LengthOf(child, axis) : Math.Max(length, LengthOf(child, axis));
        return length;
    }

    private protected override void Arrange(Axis axis, float room)
    {
        if (axis == direction) ArrangeAlong(room);
        else ArrangeAcross(axis, room);
    }

    private static float ShareOf(RectTransform child) => child.SceneObject.Get<LayoutElement>()?.Flexible ?? 0;

    private void ArrangeAlong(float room)
    {
        var shares = 0f;
        foreach (var child in Members) shares += ShareOf(child);

        // With 310 of room, spacing 10, a fixed child of 50 and two flexible ones with shares 1
        // and 2, 240 is spare: lengths become 50, 80 and 160 at offsets 0, 60 and 150. When the
        // children overflow, nothing shrinks and alignment decides which side sticks out.
        var spare = room - MeasureMembers(direction);
        var perShare = shares > 0 ? Math.Max(0, spare) / shares : 0;
        var offset = Aligned(direction, spare - (perShare * shares));
        for (var i = 0; i < Members.Length; i++)
        {
            var length = LengthOf(Members[i], direction) + (perShare * ShareOf(Members[i]));
            Place(i, direction, offset, length);
            offset += length + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis, float room)
    {
        for (var i = 0; i < Members.Length; i++)
        {
            var length = Stretches ? room : LengthOf(Members[i], axis);
            Place(i, axis, Aligned(axis, room - length), length);
        }
    }

    private float LengthOf(RectTransform child, Axis axis)
    {
        var element = child.SceneObject.Get<LayoutElement>();
        if (element is not null && element.PreferredSize[(int)axis] >= 0) return element.PreferredSize[(int)axis];
        // Its present size already holds the share from the last layout, so counting it would
        // leave too little to share out.
        if (element is { Flexible: > 0 } && axis == direction) return 0;

        // A child's own fitter runs after its parent's layout, so its length is asked for here
        // rather than read from a size that may be out of date.
        return child.SceneObject.Get<ContentFitter>()?.Fitted(axis) ?? child.Size[(int)axis];
    }
}
