using System.Runtime.InteropServices;

namespace Brindlewick.Engine.Physics;

/// <summary>A collider as it stood when its layer's grid was built.</summary>
internal readonly record struct Placed(Collider Collider, int Life, Shape Shape)
{
    public bool IsCurrent => Collider.Life == Life;
}

/// <summary>
/// One layer's colliders, sorted by the cell that holds their centre, row after row: a stretch of a row is a stretch
/// of <see cref="Members"/>. Giants would make the cells too coarse, so they stand at the end and are always tried.
/// </summary>
internal sealed class LayerGrid
{
    private const float GiantFactor = 2.5f;
    private const int FewMembers = 8;

    private readonly List<Placed> added = [];
    private Placed[] members = [];

    // The centre and the radius of each member, in its order: a search for neighbours reads these alone.
    private Vector3[] circles = [];
    private int[] cellOf = [];
    private int[] cellStarts = [];
    private Vector2 origin;
    private float cellsPerUnit;
    private float largestRadius;

    public ReadOnlySpan<Placed> Members => members.AsSpan(0, added.Count);

    /// <summary>Of each of <see cref="Members"/>, its centre and its radius as Z.</summary>
    public ReadOnlySpan<Vector3> Circles => circles.AsSpan(0, added.Count);
    public Rect Bounds { get; private set; }
    public int Columns { get; private set; }
    public int Rows { get; private set; }
    public int FirstGiant => cellStarts[Columns * Rows];

    public void Clear() => added.Clear();

    public void Add(Collider collider) => added.Add(new Placed(collider, collider.Life, collider.Locate()));

    public void Build()
    {
        var unsorted = CollectionsMarshal.AsSpan(added);
        LayOutCells(unsorted);

        var giantsCell = Columns * Rows;
        if (members.Length < unsorted.Length) (members, circles, cellOf) = (new Placed[added.Capacity], new Vector3[added.Capacity], new int[added.Capacity]);
        if (cellStarts.Length < giantsCell + 3) cellStarts = new int[(giantsCell * 2) + 3];
        Array.Clear(cellStarts, 0, giantsCell + 3);

        // A counting sort. The counts go in two places up, so that placing the members leaves each cell's start behind.
        for (var i = 0; i < unsorted.Length; i++)
        {
            var (column, row) = CellAt(unsorted[i].Shape.Center);
            cellOf[i] = unsorted[i].Shape.Radius > largestRadius ? giantsCell : (row * Columns) + column;
            cellStarts[cellOf[i] + 2]++;
        }

        for (var cell = 2; cell < giantsCell + 2; cell++) cellStarts[cell] += cellStarts[cell - 1];
        for (var i = 0; i < unsorted.Length; i++)
        {
            var (place, shape) = (cellStarts[cellOf[i] + 1]++, unsorted[i].Shape);
            members[place] = unsorted[i];
            circles[place] = new Vector3(shape.Center, shape.Radius);
        }
    }

    /// <summary>Where a cell's members begin. A column past the last gives the end of the row.</summary>
    public int Start(int column, int row) => cellStarts[(row * Columns) + Math.Clamp(column, 0, Columns)];

    /// <summary>Adds the members that may reach into <paramref name="area"/>.</summary>
    public void Collect(Rect area, List<Placed> results)
    {
        var reach = area.Expanded(largestRadius);
        var (first, last) = (CellAt(reach.Min), CellAt(reach.Max));
        for (var row = first.Row; row <= last.Row; row++) Collect(Start(first.Column, row), Start(last.Column + 1, row), area, results);
        Collect(FirstGiant, added.Count, area, results);
    }

    private void Collect(int start, int end, Rect area, List<Placed> results)
    {
        foreach (ref readonly var member in members.AsSpan(start..end))
        {
            if (area.Expanded(member.Shape.Radius).Contains(member.Shape.Center)) results.Add(member);
        }
    }

    private (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = (point - origin) * cellsPerUnit;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    private void LayOutCells(ReadOnlySpan<Placed> unsorted)
    {
        var (min, max, radii) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f);
        foreach (ref readonly var member in unsorted)
        {
            var bounds = member.Shape.Bounds;
            (min, max) = (Vector2.MinNative(bounds.Min, min), Vector2.MaxNative(bounds.Max, max));
            radii += member.Shape.Radius;
        }

        var giantRadius = unsorted.Length <= FewMembers ? -1 : GiantFactor * radii / unsorted.Length;
        largestRadius = -1;
        foreach (ref readonly var member in unsorted)
        {
            if (member.Shape.Radius <= giantRadius && member.Shape.Radius > largestRadius) largestRadius = member.Shape.Radius;
        }

        // Cells are wide enough that only neighbouring ones touch, and few enough that stragglers cost nothing.
        var mostAcross = largestRadius < 0 ? 1 : (int)(2 * MathF.Sqrt(unsorted.Length));
        var size = max - min;
        cellsPerUnit = 1 / Math.Max(Math.Max(2 * largestRadius, 0.01f), Math.Max(size.X, size.Y) / mostAcross);
        Columns = Math.Clamp((int)(size.X * cellsPerUnit), 0, mostAcross - 1) + 1;
        Rows = Math.Clamp((int)(size.Y * cellsPerUnit), 0, mostAcross - 1) + 1;
        (origin, Bounds) = (min, new Rect(min, max));
    }
}
