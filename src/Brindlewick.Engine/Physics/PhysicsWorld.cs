/*
 * Enabled bodies and colliders are listed through Add, and callbacks scheduled in the constructor
 * drive them. Step drops what has stopped running, regroups the colliders if any changed, moves
 * the bodies, rebuilds the index from their new places and lets the sensors search it. The other
 * callbacks set transforms from the bodies and mark where new sensors start. The index outlives
 * the step, since the next one separates crowds with it.
 */
using System.Runtime.InteropServices;

namespace Brindlewick.Engine.Physics;

/// <summary>A world's bodies and colliders. In each step the bodies move, and then the triggers report, oldest first.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    /// <summary>
    /// The colliders that are not sensors: solid ones, and triggers without a listener, which
    /// MoveBodies has to skip.
    /// </summary>
    private readonly List<Collider> tangibles = [];
    private readonly List<Collider> sensors = [];
    private readonly List<Collider> newSensors = [];
    private readonly ColliderIndex index = new();
    private readonly Sensor.Scratch scratch = new();
    private readonly Crowding crowding;
    private readonly Walls walls;
    /// <summary>
    /// Set when a collider comes, goes or changes kind. The lists are sorted out in the next step,
    /// so listeners can cause this while Step walks the sensors.
    /// </summary>
    private bool regroup;

    public PhysicsWorld()
    {
        crowding = new Crowding(index, Layers);
        walls = new Walls(Layers);
        World.Current.Schedule(FramePhase.BeforePhysics, ShowPositions);
        World.Current.Schedule(FramePhase.Physics, Step);
        World.Current.Schedule(FramePhase.Interpolation, Interpolate);
        World.Current.Schedule(FramePhase.EndOfFrame, MarkStarts);
    }

    public static PhysicsWorld Current => World.Current.Service<PhysicsWorld>();

    public LayerMatrix Layers { get; } = new();

    /// <summary>Fills <paramref name="hits"/> with the nearest colliders along a ray, nearest first, and returns how many.</summary>
    public int Raycast(Vector2 origin, Vector2 direction, float length, LayerMask layers, Span<RayHit> hits)
    {
        direction = direction.Normalized;
        var count = 0;
        foreach (var collider in colliders)
        {
            if (!CanBeFound(collider, layers) || collider.Locate().DistanceAlong(origin, direction) is not { } distance) continue;

            var place = count;
            while (place > 0 && hits[place - 1].Distance > distance) place--;
            if (distance > length || place == hits.Length) continue;

            count = Math.Min(count + 1, hits.Length);
            // With three places taken and a new hit at place 1, count stays 3 and hits[1..2] moves
            // up by one, so the farthest drops out.
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = new RayHit(collider, origin + (direction * distance), distance);
        }

        return count;
    }

    internal void Add(Body body)
    {
        // A body disabled and enabled again between two steps is still listed, and must not be
        // entered twice.
        if (!body.IsListed) bodies.Add(body);
        body.IsListed = true;
    }

    internal void Add(Collider collider)
    {
        if (!collider.IsListed) colliders.Add(collider);
        if (collider.IsSensor) newSensors.Add(collider);
        collider.IsListed = regroup = true;
    }

    internal void Remove(Collider collider)
    {
        if (collider.Body?.Hull == collider) collider.Body.Hull = null;
        regroup = true;
    }

    // Rays are rare and must see this very moment, so they ask the colliders and not the index.
    private static bool CanBeFound(Collider collider, LayerMask layers) =>
        collider is { IsRunning: true, IsSensor: false } && layers.Contains(collider.SceneObject.Layer);

    private void ShowPositions()
    {
        var walk = CollectionsMarshal.AsSpan(bodies);
        for (var i = 0; i < walk.Length; i++)
        {
            Prefetch.Ahead(walk, i);
            if (walk[i].IsRunning) walk[i].ShowPosition();
        }
    }

    private void Interpolate()
    {
        var blend = World.Current.Clock.PhysicsBlend;
        var walk = CollectionsMarshal.AsSpan(bodies);
        for (var i = 0; i < walk.Length; i++)
        {
            Prefetch.Ahead(walk, i);
            if (walk[i].IsRunning) walk[i].ShowBlend(blend);
        }
    }

    /// <summary>A pooled object is enabled first and put in place afterwards, so its way starts where its first frame ends.</summary>
    private void MarkStarts()
    {
        foreach (var collider in newSensors)
        {
            if (collider.IsRunning) collider.Sensor!.MarkStart();
        }

        newSensors.Clear();
    }

    private void Step()
    {
        // The test also clears IsListed on the bodies it drops, so that Add can list them again.
        bodies.RemoveAll(static body => !(body.IsListed = body.IsRunning));
        if (regroup) Regroup();

        MoveBodies();
        index.Build(tangibles);
        foreach (var collider in sensors)
        {
            if (collider is { IsRunning: true, IsSensor: true }) collider.Sensor!.Sense(index, Layers, scratch);
        }
    }

    private void Regroup()
    {
        regroup = false;
        colliders.RemoveAll(static collider => !(collider.IsListed = collider.IsRunning));
        tangibles.Clear();
        sensors.Clear();
        foreach (var collider in colliders) (collider.IsSensor ? sensors : tangibles).Add(collider);
    }

    private void MoveBodies()
    {
        walls.Clear();
        foreach (var collider in tangibles)
        {
            if (collider.IsTrigger) continue;

            // The first solid collider found becomes a dynamic body's hull, and a further one is
            // neither hull nor wall. Those of kinematic bodies are walls.
            if (collider.Body is { IsDynamic: true } body) body.Hull ??= collider;
            else walls.Add(collider);
        }

        var walk = CollectionsMarshal.AsSpan(bodies);
        for (var i = 0; i < walk.Length; i++)
        {
            Prefetch.Ahead(walk, i);
            // All bodies plan before any is separated, because PlanMove clears Blocked and Shove,
            // and Crowding adds to them for both bodies of a pair.
            walk[i].PlanMove();
        }

        // The index is the last step's: bodies have not moved since, and a newcomer joins the crowd one step late.
        crowding.Separate();
        for (var i = 0; i < walk.Length; i++)
        {
            var body = walk[i];
            Prefetch.Ahead(walk, i);
            // Each neighbour adds its own part to Blocked, so the sum can exceed the move. With an
            // intent of (1, 0) and two neighbours each blocking (1, 0), the clamp turns (2, 0)
            // into (1, 0): the body stops instead of backing off.
            var move = body.Intent - body.Blocked.ClampedTo(body.Intent.Length()) + body.Shove;
            body.Move(body is { IsKinematic: false, Hull: { IsTrigger: false } hull } ? walls.Limit(hull, move) : move);
        }
    }
}

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);
