using System.Runtime.InteropServices;

namespace Brindlewick.Engine.Physics;

/// <summary>
/// Keeps dynamic bodies apart, softly. Overlapping bodies shove each other a little, and a body gives up the part of
/// its move that runs into a neighbour. Without that the back of a crowd would press the front into a trembling heap.
/// </summary>
internal sealed class Crowding(ColliderIndex index, LayerMatrix layers)
{
    /// <summary>The share of an overlap undone in a step. With six neighbours, much more would overshoot.</summary>
    private const float Stiffness = 0.45f;

    /// <summary>The overlap, as a share of the two radii, at which a neighbour blocks the way altogether.</summary>
    private const float Give = 0.25f;

    private readonly List<Placed> nearby = [];

    public void Separate()
    {
        foreach (var layer in index.Occupied)
        {
            foreach (var other in layers[layer] & index.Occupied)
            {
                if (other == layer) SeparateWithin(index[layer]);
                else if (other > layer) SeparateBetween(index[layer], index[other]);
            }
        }
    }

    private static Body? DynamicBodyOf(in Placed member) =>
        member is { Collider: { IsTrigger: false, Body: { IsDynamic: true, HasJumped: false } body }, IsCurrent: true } ? body : null;

    /// <summary>Meets every pair once: each member looks along its own row, at the row above, and at the giants.</summary>
    private static void SeparateWithin(LayerGrid grid)
    {
        var members = grid.Members;
        var circles = grid.Circles;
        var giants = members[grid.FirstGiant..];
        var giantCircles = circles[grid.FirstGiant..];
        for (var row = 0; row < grid.Rows; row++)
        {
            for (var column = 0; column < grid.Columns; column++)
            {
                var (start, end) = (grid.Start(column, row), grid.Start(column + 1, row));
                if (start == end) continue;

                var besideEnd = grid.Start(column + 2, row);
                var above = row + 1 < grid.Rows ? grid.Start(column - 1, row + 1)..grid.Start(column + 2, row + 1) : default;
                for (var i = start; i < end; i++)
                {
                    if (DynamicBodyOf(members[i]) is not { } body) continue;

                    Separate(members[i], body, members[(i + 1)..besideEnd], circles[(i + 1)..besideEnd]);
                    Separate(members[i], body, members[above], circles[above]);
                    if (!giants.IsEmpty) Separate(members[i], body, giants, giantCircles);
                }
            }
        }

        for (var i = 0; i < giants.Length; i++)
        {
            if (DynamicBodyOf(giants[i]) is { } body) Separate(giants[i], body, giants[(i + 1)..], giantCircles[(i + 1)..]);
        }
    }

    private void SeparateBetween(LayerGrid few, LayerGrid many)
    {
        if (few.Members.Length > many.Members.Length) (few, many) = (many, few);

        foreach (ref readonly var member in few.Members)
        {
            if (DynamicBodyOf(member) is not { } body) continue;

            nearby.Clear();
            many.Collect(member.Shape.Bounds, nearby);
            Separate(member, body, CollectionsMarshal.AsSpan(nearby));
        }
    }

    private static void Separate(in Placed member, Body body, ReadOnlySpan<Placed> others)
    {
        var (center, radius) = (member.Shape.Center, member.Shape.Radius);
        foreach (ref readonly var other in others)
        {
            var reach = radius + other.Shape.Radius;
            if (Vector2.DistanceSquared(center, other.Shape.Center) < reach * reach) Meet(member, body, other, reach);
        }
    }

    /// <param name="circles">Of <paramref name="others"/>, in step with them: most of a crowd is too far to be read further.</param>
    private static void Separate(in Placed member, Body body, ReadOnlySpan<Placed> others, ReadOnlySpan<Vector3> circles)
    {
        var (center, radius) = (member.Shape.Center, member.Shape.Radius);
        for (var i = 0; i < circles.Length; i++)
        {
            var circle = circles[i];
            var reach = radius + circle.Z;
            if (Vector2.DistanceSquared(center, new Vector2(circle.X, circle.Y)) < reach * reach) Meet(member, body, others[i], reach);
        }
    }

    /// <summary>Two members whose circles overlap.</summary>
    private static void Meet(in Placed member, Body body, in Placed other, float reach)
    {
        if (DynamicBodyOf(other) is not { } otherBody || otherBody == body || member.Collider.Ignores(other.Collider)) return;

        var depth = member.Shape.DepthIn(other.Shape, out var wayOut);
        if (depth <= 0) return;

        var share = otherBody.Mass / (body.Mass + otherBody.Mass);
        var firmness = depth / (Give * reach);
        GiveWay(body, wayOut, depth, firmness, share);
        GiveWay(otherBody, -wayOut, depth, firmness, 1 - share);
    }

    private static void GiveWay(Body body, Vector2 wayOut, float depth, float firmness, float share)
    {
        var runningIn = float.MinNative(Vector2.Dot(body.Intent, wayOut), 0);
        body.Shove += wayOut * (depth * Stiffness * share);
        body.Blocked += wayOut * (runningIn * float.MinNative(firmness * 2 * share, 1));
    }
}
