/*
 * Reposition takes the filtered and sorted children from GetChildList and pairs them with the cell
 * centres that GetSortPosition works out from their count. The centres are local positions, laid
 * out row by row from the top and shifted by the pivot.
 */
namespace QuobEngine.UI;

/// <summary>Places its children in rows and columns when asked to.</summary>
public class UIGrid : Component, ILayoutGroup
{
    public Vector2 cellSize;
    public VariantSizeWithQuantity[] variantCellSize = [];
    /// <summary>
    /// Must be at least 1, as cell counts and indices are divided by it.
    /// </summary>
    public int col = 1;
    public bool hideInactive;
    public Sorting sorting;
    public Vector2 pivot = new(0.5f);

    /// <summary>X places a short last row: 0 at the left, 1 at the right.</summary>
    public Vector2 alignment = new(0.5f);

    public Comparison<Transform>? onCustomSort;

    public enum Sorting
    {
        None,
        Alphabetic,
        Horizontal,
        Vertical,
        Custom,
    }

    /// <summary>The number of cells in a partly filled last row.</summary>
    public int CurrentCol => GetChildList().Count % col;

    /// <summary>
    /// A match changes the width of every column, not just those of the last row. A full last row
    /// counts as 0, so a variant for it needs a col of 0.
    /// </summary>
    public Vector2 CellSize => Array.Find(variantCellSize, variant => variant.col == CurrentCol) is { } match ? cellSize with { X = match.size } : cellSize;

    public List<Transform> GetChildList()
    {
        var children = SceneObject.Children.ToArray().Where(child => child.ActiveSelf || !hideInactive).Select(child => child.Transform);
        List<Transform> list = [.. sorting switch
        {
            Sorting.Alphabetic => children.OrderBy(child => child.SceneObject.Name, StringComparer.InvariantCulture),
            Sorting.Horizontal => children.OrderBy(child => child.LocalPosition.X),
            Sorting.Vertical => children.OrderByDescending(child => child.LocalPosition.Y),
            Sorting.Custom when onCustomSort is not null => children.Order(Comparer<Transform>.Create(onCustomSort)),
            _ => children,
        }];
        // Without a comparison, Custom leaves the order to a subclass's Sort; the base one keeps
        // the child order.
        if (sorting == Sorting.Custom && onCustomSort is null) Sort(list);
        return list;
    }

    public virtual void Reposition()
    {
        // The list and the positions are complete before any child moves, so sorting by position
        // reads the old places.
        var children = GetChildList();
        foreach (var (child, position) in children.Zip(GetSortPosition(children.Count))) child.LocalPosition = position;
    }

    public List<Vector3> GetSortPosition(int count)
    {
        var cell = CellSize;
        // The distance between the outermost cell centres, hence the minus ones: 5 children in 3
        // columns of 10 by 10 cells span (20, 10).
        var span = cell * new Vector2(Math.Min(count, col) - 1, (count - 1) / col);
        return [.. Enumerable.Range(0, count).Select(index =>
        {
            var (row, column) = Math.DivRem(index, col);
            var cellsInRow = Math.Min(col, count - (row * col));
            // Shifts a short row by its share of the unused width; a full row gets 0. In that
            // example the last row holds 2 cells, so the indent is 0.5 * (20 - 10) = 5 and, with a
            // centred pivot, they sit at x -5 and 5 under -10, 0 and 10.
            var indent = alignment.X * (span.X - (cell.X * (cellsInRow - 1)));
            return new Vector3(indent + (cell.X * column) - (span.X * pivot.X), (span.Y * (1 - pivot.Y)) - (cell.Y * row), 0);
        })];
    }

    protected virtual void Sort(List<Transform> list) { }
}

/// <summary>The cell width to use when the last row holds <see cref="col"/> cells.</summary>
public sealed class VariantSizeWithQuantity
{
    public int col;
    public float size;
}
