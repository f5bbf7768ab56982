namespace Brindlewick.Engine.Physics;

public sealed class PolygonCollider : Collider
{
    private Vector2[] corners = [];

    /// <summary>The corners of a convex outline, in order either way round. A unit square at first.</summary>
    public Vector2[] Points { get; set; } = CornersOf(Rect.Around(Vector2.Zero, Vector2.One));

    public static PolygonCollider Box(Vector2 size, Vector2 offset = default, bool isTrigger = false) =>
        new() { Points = CornersOf(Rect.Around(Vector2.Zero, size)), Offset = offset, IsTrigger = isTrigger };

    /// <summary>Four walls that close round <paramref name="inside"/>, to put on one object.</summary>
    public static PolygonCollider[] WallsAround(Rect inside, float thickness = 4)
    {
        var outside = inside.Expanded(thickness);
        Rect[] walls =
        [
            outside with { Max = new Vector2(inside.Min.X, outside.Max.Y) },
            outside with { Min = new Vector2(inside.Max.X, outside.Min.Y) },
            outside with { Max = new Vector2(outside.Max.X, inside.Min.Y) },
            outside with { Min = new Vector2(outside.Min.X, inside.Max.Y) },
        ];
        return [.. walls.Select(wall => Box(wall.Size, wall.Center))];
    }

    public static Vector2[] CornersOf(Rect box) => [box.Min, new(box.Min.X, box.Max.Y), box.Max, new(box.Max.X, box.Min.Y)];

    internal override Shape Locate()
    {
        var pose = Pose.Of(SceneObject);
        var middle = Vector2.Zero;
        foreach (var point in Points) middle += point / Points.Length;

        if (corners.Length != Points.Length) corners = new Vector2[Points.Length];
        var (radius, area) = (0f, 0f);
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = pose.Turn(Points[i] - middle);
            radius = Math.Max(radius, corners[i].Length());
            if (i > 0) area += Vector2.Cross(corners[i - 1], corners[i]);
        }

        if (area < 0) Array.Reverse(corners);

        // Scaled flat, a polygon has no edges to tell inside from outside.
        var center = pose.ToWorld(Offset + middle);
        return area == 0 ? new Shape(center, 0) : new Shape(center, radius, corners);
    }
}
