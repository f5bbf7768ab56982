using System.Diagnostics;
using Peer = nkast.Aether.Physics2D;

namespace Brindlewick.Playtest;

/// <summary>
/// Times the step of one crowd of circles, all chasing the same moving point, in our physics and in a general-purpose engine:
/// at its defaults, and at the cheapest settings that leave the circles overlapping no more than ours do.
/// </summary>
internal static class PhysicsBench
{
    private const float StepSeconds = 0.02f;
    private const float Radius = 0.45f;
    private const float Speed = 2.4f;
    private const int WarmUpSteps = 3000, MeasuredSteps = 3000;

    /// <summary>The peer's defaults go as high.</summary>
    private const int MostVelocityIterations = 8, MostPositionIterations = 3;

    public static PhysicsFigures Measure(int circles)
    {
        // A sunflower's seeds: evenly spread, and not yet touching.
        var starts = Enumerable.Range(0, circles).Select(index => Vector2.FromHeading(index * 137.5f) * MathF.Sqrt(index) * 0.8f).ToArray();
        var (ours, peer) = (Ours(starts), Peers(starts, Defaults()));
        var (matched, settings) = Matching(starts, ours.Overlap);
        Report.Progress($"{circles} circles: {ours.Ms:0.000} ms a step, overlapping by {ours.Overlap:0.0000} on average");
        Report.Progress($"  in Aether.Physics2D at its defaults {peer.Ms:0.000} ms, overlapping by {peer.Overlap:0.0000}");
        Report.Progress($"  at {settings} {matched.Ms:0.000} ms, overlapping by {matched.Overlap:0.0000}");
        return new PhysicsFigures(ours.Ms, peer.Ms, matched.Ms, settings.ToString(), ours.Overlap, peer.Overlap, matched.Overlap);
    }

    /// <summary>An otherwise empty world, so that its frame is one physics step.</summary>
    private static Run Ours(Vector2[] starts)
    {
        using var world = new World(new WorldSettings { DataFolder = Path.GetTempPath() });
        var bodies = Array.ConvertAll(starts, start =>
        {
            var circle = new SceneObject("Circle", new Body(), new CircleCollider { Radius = Radius });
            circle.Transform.Position = start.XYZ;
            return circle.Spawn().Require<Body>();
        });
        return Measure(
            goal => Array.ForEach(bodies, body => body.Velocity = Chase(body.Position, goal)),
            () => world.Step(StepSeconds),
            new Overlap(centres =>
            {
                for (var i = 0; i < bodies.Length; i++) centres[i] = bodies[i].Position;
            }, bodies.Length));
    }

    private static Run Peers(Vector2[] starts, PeerSettings settings)
    {
        var world = new Peer.Dynamics.World(Peer.Common.Vector2.Zero);
        var bodies = Array.ConvertAll(starts, start => world.CreateCircle(Radius, 1, new(start.X, start.Y), Peer.Dynamics.BodyType.Dynamic));
        foreach (var body in bodies) body.FixedRotation = true;

        var (iterations, continuous) = (settings.Iterations, Peer.Settings.ContinuousPhysics);
        Peer.Settings.ContinuousPhysics = settings.Continuous;
        try
        {
            return Measure(Steer, () => world.Step(StepSeconds, ref iterations), new Overlap(Place, bodies.Length));
        }
        finally
        {
            Peer.Settings.ContinuousPhysics = continuous;
        }

        void Steer(Vector2 goal)
        {
            foreach (var body in bodies)
            {
                var velocity = Chase(new Vector2(body.Position.X, body.Position.Y), goal);
                body.LinearVelocity = new(velocity.X, velocity.Y);
            }
        }

        void Place(Vector2[] centres)
        {
            for (var i = 0; i < bodies.Length; i++) centres[i] = new Vector2(bodies[i].Position.X, bodies[i].Position.Y);
        }
    }

    private static PeerSettings Defaults() => new(
        new Peer.Dynamics.SolverIterations
        {
            VelocityIterations = Peer.Settings.VelocityIterations,
            PositionIterations = Peer.Settings.PositionIterations,
            TOIVelocityIterations = Peer.Settings.TOIVelocityIterations,
            TOIPositionIterations = Peer.Settings.TOIPositionIterations,
        },
        Peer.Settings.ContinuousPhysics);

    /// <summary>
    /// Of the settings with the fewest iterations in all whose overlap is no more than ours, the fastest; continuous physics,
    /// which only keeps fast bodies from passing through each other, only where none without it will do.
    /// </summary>
    private static (Run Run, PeerSettings Settings) Matching(Vector2[] starts, double overlap)
    {
        foreach (var continuous in new[] { false, true })
        {
            for (var total = 1; total <= MostVelocityIterations + MostPositionIterations; total++)
            {
                var fitting = Enumerable.Range(0, total + 1)
                    .Where(velocity => velocity <= MostVelocityIterations && total - velocity <= MostPositionIterations)
                    .Select(velocity => Defaults() with { Continuous = continuous, Iterations = Iterations(velocity, total - velocity) })
                    .Select(settings => (Run: Peers(starts, settings), Settings: settings))
                    .Where(tried => tried.Run.Overlap <= overlap)
                    .ToList();
                if (fitting.Count > 0) return fitting.MinBy(tried => tried.Run.Ms);
            }
        }

        throw new PlaytestFailure($"At no settings did Aether.Physics2D leave an overlap of {overlap:0.0000} or less.");

        static Peer.Dynamics.SolverIterations Iterations(int velocity, int position) =>
            Defaults().Iterations with { VelocityIterations = velocity, PositionIterations = position };
    }

    private static Vector2 Chase(Vector2 from, Vector2 goal) => (goal - from).Normalized * Speed;

    private static Run Measure(Action<Vector2> steerTowards, Action step, Overlap overlap)
    {
        var watch = new Stopwatch();
        for (var i = -WarmUpSteps; i < MeasuredSteps; i++)
        {
            steerTowards(Vector2.FromHeading(i * StepSeconds * 30) * 8);
            if (i >= 0) watch.Start();
            step();
            watch.Stop();
            if (i >= 0) overlap.Add();
        }

        return new Run(watch.Elapsed.TotalMilliseconds / MeasuredSteps, overlap.Mean);
    }

    private readonly record struct Run(double Ms, double Overlap);

    /// <param name="Iterations">Of the solver, for each step.</param>
    /// <param name="Continuous">Continuous physics, which the peer sets for every world at once.</param>
    private sealed record PeerSettings(Peer.Dynamics.SolverIterations Iterations, bool Continuous)
    {
        public override string ToString() =>
            $"{Iterations.VelocityIterations} velocity and {Iterations.PositionIterations} position iterations, continuous physics {(Continuous ? "on" : "off")}";
    }

    /// <summary>How deep, in world units, the circles of each touching pair overlap after a step, on average over all.</summary>
    /// <param name="place">Writes the centres of the circles.</param>
    private sealed class Overlap(Action<Vector2[]> place, int circles)
    {
        private readonly Vector2[] centres = new Vector2[circles];
        private double sum;
        private long pairs;

        public double Mean => pairs == 0 ? 0 : sum / pairs;

        public void Add()
        {
            place(centres);
            for (var i = 0; i < centres.Length; i++)
            {
                for (var j = i + 1; j < centres.Length; j++)
                {
                    var depth = (2 * Radius) - Vector2.Distance(centres[i], centres[j]);
                    if (depth <= 0) continue;

                    sum += depth;
                    pairs++;
                }
            }
        }
    }
}

/// <param name="OursMs">A step of our physics.</param>
/// <param name="PeerMs">A step of the peer at its defaults.</param>
/// <param name="PeerMatchedMs">A step of the peer at the cheapest settings that overlap no more than ours.</param>
/// <param name="PeerMatched">Those settings.</param>
/// <param name="OverlapOurs">In world units, on average over every touching pair after every step.</param>
internal sealed record PhysicsFigures(
    double OursMs, double PeerMs, double PeerMatchedMs, string PeerMatched, double OverlapOurs, double OverlapPeer, double OverlapPeerMatched);
