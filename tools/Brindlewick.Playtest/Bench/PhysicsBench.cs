using System.Diagnostics;
using Peer = nkast.Aether.Physics2D;

namespace Brindlewick.Playtest;

/// <summary>Times the step of one crowd of circles, all chasing the same moving point, in our physics and in a general-purpose engine.</summary>
internal static class PhysicsBench
{
    private const float StepSeconds = 0.02f;
    private const float Radius = 0.45f;
    private const float Speed = 2.4f;
    private const int WarmUpSteps = 3000, MeasuredSteps = 3000;

    public static (double OursMs, double PeerMs) Measure(int circles)
    {
        // A sunflower's seeds: evenly spread, and not yet touching.
        var starts = Enumerable.Range(0, circles).Select(index => Vector2.FromHeading(index * 137.5f) * MathF.Sqrt(index) * 0.8f).ToArray();
        var (ours, peer) = (Ours(starts), Peers(starts));
        Report.Progress($"{circles} circles: {ours:0.000} ms a step, and {peer:0.000} in Aether.Physics2D");
        return (ours, peer);
    }

    /// <summary>An otherwise empty world, so that its frame is one physics step.</summary>
    private static double Ours(Vector2[] starts)
    {
        using var world = new World(new WorldSettings { DataFolder = Path.GetTempPath() });
        var bodies = Array.ConvertAll(starts, start =>
        {
            var circle = new SceneObject("Circle", new Body(), new CircleCollider { Radius = Radius });
            circle.Transform.Position = start.XYZ;
            return circle.Spawn().Require<Body>();
        });
        return MeanMs(goal => Array.ForEach(bodies, body => body.Velocity = Chase(body.Position, goal)), () => world.Step(StepSeconds));
    }

    private static double Peers(Vector2[] starts)
    {
        var world = new Peer.Dynamics.World(Peer.Common.Vector2.Zero);
        var bodies = Array.ConvertAll(starts, start => world.CreateCircle(Radius, 1, new(start.X, start.Y), Peer.Dynamics.BodyType.Dynamic));
        foreach (var body in bodies) body.FixedRotation = true;
        return MeanMs(Steer, () => world.Step(StepSeconds));

        void Steer(Vector2 goal)
        {
            foreach (var body in bodies)
            {
                var velocity = Chase(new Vector2(body.Position.X, body.Position.Y), goal);
                body.LinearVelocity = new(velocity.X, velocity.Y);
            }
        }
    }

    private static Vector2 Chase(Vector2 from, Vector2 goal) => (goal - from).Normalized * Speed;

    private static double MeanMs(Action<Vector2> steerTowards, Action step)
    {
        var watch = new Stopwatch();
        for (var i = -WarmUpSteps; i < MeasuredSteps; i++)
        {
            steerTowards(Vector2.FromHeading(i * StepSeconds * 30) * 8);
            if (i >= 0) watch.Start();
            step();
            watch.Stop();
        }

        return watch.Elapsed.TotalMilliseconds / MeasuredSteps;
    }
}
