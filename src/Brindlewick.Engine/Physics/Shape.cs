/*
 * Answers overlap and ray queries between circles and convex polygons. DepthIn measures circles by
 * distance from an outline and two polygons by the edge that separates them best, while
 * DistanceAlong clips a ray against the outline. The polygon paths rest on Normal pointing
 * outwards, which needs counter-clockwise corners. Walls pushes a hull along the way out until it
 * is clear, and Sensor uses only the depth.
 */
namespace Brindlewick.Engine.Physics;

/// <summary>A circle in the world, or a convex polygon inside that circle.</summary>
/// <param name="Corners">Counter-clockwise and relative to <paramref name="Center"/>; null for a circle.</param>
internal readonly record struct Shape(Vector2 Center, float Radius, Vector2[]? Corners = null)
{
    public Rect Bounds => Corners is null ? new Rect(Center - new Vector2(Radius), Center + new Vector2(Radius)) : PolygonBounds();

    /// <summary>Half the shape's width where it is narrowest.</summary>
    public float HalfThickness
    {
        get
        {
            var least = Radius;
            // The dot product is the distance from the centre to the line of an edge, so a 4 by 2
            // box about its centre gives 1. A circle has no corners, skips the loop and keeps its
            // radius.
            for (var i = 0; i < Corners?.Length; i++) least = Math.Min(least, Vector2.Dot(Corners[i], Normal(i)));
            return least;
        }
    }

    /// <summary>
    /// Corners are relative to the centre, so the moved shape shares the same array.
    /// </summary>
    public Shape Moved(Vector2 distance) => this with { Center = Center + distance };

    /// <summary>How deep this shape lies in <paramref name="other"/> (negative when apart), and the direction that leads out.</summary>
    public float DepthIn(in Shape other, out Vector2 wayOut)
    {
        if (Corners is null) return Radius - other.DistanceTo(Center, out wayOut);

        if (other.Corners is null)
        {
            var depth = other.DepthIn(this, out wayOut);
            // The circle measured its own way out of this polygon, and this polygon leaves in the
            // opposite direction.
            wayOut = -wayOut;
            return depth;
        }

        var behindTheirs = DepthBehindEdgesOf(other, out var theirNormal);
        var behindOurs = other.DepthBehindEdgesOf(this, out var ourNormal);
        // The shallower overlap is the shortest push. Our own normal points towards the other
        // shape, hence the minus.
        wayOut = behindTheirs <= behindOurs ? theirNormal : -ourNormal;
        return Math.Min(behindTheirs, behindOurs);
    }

    /// <summary>How far along a unit <paramref name="direction"/> a ray meets the shape: 0 from inside, null for a miss.</summary>
    public float? DistanceAlong(Vector2 origin, Vector2 direction) =>
        Corners is null ? DistanceToCircle(origin - Center, direction) : DistanceToPolygon(origin - Center, direction);

    /// <summary>From the outline to a point, negative inside.</summary>
    private float DistanceTo(Vector2 point, out Vector2 outward)
    {
        point -= Center;
        if (Corners is null)
        {
            var length = point.Length();
            outward = length > 0 ? point / length : Vector2.UnitX;
            return length - Radius;
        }

        var nearest = float.MaxValue;
        var inside = true;
        var (away, nearestEdge) = (Vector2.Zero, 0);
        for (var i = 0; i < Corners.Length; i++)
        {
            var (edge, offset) = (Edge(i), point - Corners[i]);
            inside &= Vector2.Cross(edge, offset) >= 0;
            // Clamping keeps the nearest point between the edge's two corners, and the tiny floor
            // avoids dividing by zero when they coincide.
            offset -= edge * Maths.Clamp01(Vector2.Dot(offset, edge) / Math.Max(edge.LengthSquared(), 1e-12f));
            if (offset.LengthSquared() < nearest) (nearest, away, nearestEdge) = (offset.LengthSquared(), offset, i);
        }

        var distance = MathF.Sqrt(nearest);
        outward = inside || distance == 0 ? Normal(nearestEdge) : away / distance;
        // No inside point is farther from the outline than the radius. If all corners coincide,
        // every cross product is zero and every point passes as inside, so this check keeps
        // distant ones positive.
        return inside && distance <= Radius ? -distance : distance;
    }

    private float DepthBehindEdgesOf(in Shape other, out Vector2 shallowestNormal)
    {
        var shallowest = float.MaxValue;
        shallowestNormal = Vector2.UnitX;
        for (var i = 0; i < other.Corners!.Length; i++)
        {
            var (normal, onEdge) = (other.Normal(i), other.Center + other.Corners[i] - Center);
            var depth = float.MinValue;
            // The corner farthest behind the edge counts; if even that one is in front, the depth
            // is negative and the edge separates the shapes.
            foreach (var corner in Corners!) depth = Math.Max(depth, Vector2.Dot(onEdge - corner, normal));
            if (depth < shallowest) (shallowest, shallowestNormal) = (depth, normal);
        }

        return shallowest;
    }

    private float? DistanceToCircle(Vector2 origin, Vector2 direction)
    {
        if (origin.Length() <= Radius) return 0;

        var (ahead, aside) = (-Vector2.Dot(origin, direction), Vector2.Cross(origin, direction));
        // Half the chord is taken off the closest approach: from (-5, 3) along (1, 0), radius 5
        // gives 5 - 4 = 1.
        return ahead < 0 || Math.Abs(aside) > Radius ? null : ahead - MathF.Sqrt((Radius * Radius) - (aside * aside));
    }

    private float? DistanceToPolygon(Vector2 origin, Vector2 direction)
    {
        // Starting at 0 makes an origin inside return 0, and a polygon behind the ray a miss, as
        // its exit is negative.
        var (enters, leaves) = (0f, float.MaxValue);
        for (var i = 0; i < Corners!.Length; i++)
        {
            var normal = Normal(i);
            var (room, approach) = (Vector2.Dot(Corners[i] - origin, normal), Vector2.Dot(direction, normal));
            if (approach < 0) enters = Math.Max(enters, room / approach);
            else if (approach > 0) leaves = Math.Min(leaves, room / approach);
            else if (room < 0) return null;
        }

        return enters <= leaves ? enters : null;
    }

    private Vector2 Edge(int i) => Corners![(i + 1) % Corners.Length] - Corners[i];

    private Vector2 Normal(int i) => -Edge(i).Perpendicular.Normalized;

    private Rect PolygonBounds()
    {
        var (min, max) = (Vector2.Zero, Vector2.Zero);
        foreach (var corner in Corners!) (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return new Rect(Center + min, Center + max);
    }
}
