/*
 * Places members by index alone, one axis at a time; the row count follows from the width, so
 * widths must be settled before heights.
 */
namespace Brindlewick.Engine.UI;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>
    /// The last column needs no spacing after it, so one is added to the room: 320 wide with cells
    /// of 100 and spacing of 10 gives 330 / 110 = 3. The 0.01 absorbs rounding.
    /// </summary>
    private int ColumnCount => Columns > 0
        ? Columns
        : Math.Max(1, (int)((RectTransform.Size.X - Padding.Size.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private protected override float MeasureMembers(Axis axis)
    {
        // Rows are rounded up: 7 members in 3 columns take (7 + 2) / 3 = 3.
        var cells = axis == Axis.Horizontal ? Math.Min(Members.Length, ColumnCount) : (Members.Length + ColumnCount - 1) / ColumnCount;
        return Math.Max(0, ((CellSize + Spacing)[(int)axis] * cells) - Spacing[(int)axis]);
    }

    private protected override void Arrange(Axis axis, float room)
    {
        var (start, columns) = (Aligned(axis, room - MeasureMembers(axis)), ColumnCount);
        for (var i = 0; i < Members.Length; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(i, axis, start + ((CellSize + Spacing)[(int)axis] * cell), CellSize[(int)axis]);
        }
    }
}
