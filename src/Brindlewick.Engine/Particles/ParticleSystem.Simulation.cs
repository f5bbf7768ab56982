namespace Brindlewick.Engine.Particles;

// What is emitted, and how it moves and changes.
public sealed partial class ParticleSystem
{
    // Frame times that add up to a burst's time but for rounding still fire it.
    private const float Tolerance = 1e-4f;

    private Particle[] particles = [];
    private Vector4[] customData = [];
    private float runTime;
    private float owedByRate;

    /// <summary>How many of the last particles were born since the last advance.</summary>
    private int newborn;

    /// <summary>Seconds that a run emits for.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public List<Burst> Bursts { get; set; } = [];
    public EmitterShape Shape { get; set; } = new();
    public int MaxParticles { get; set; } = 256;
    public SimulationSpace Space { get; set; } = SimulationSpace.World;
    public Transform? CustomSpace { get; set; }

    public ValueRange Lifetime { get; set; } = 1;
    public ValueRange Speed { get; set; }

    /// <summary>Multiplies the sprite's own size.</summary>
    public ValueRange Size { get; set; } = 1;

    public ValueRange Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public ValueRange Spin { get; set; }

    /// <summary>Each particle takes one of these; white when there are none.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>An acceleration.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>How quickly particles slow down: one coasts its speed divided by this far.</summary>
    public float Drag { get; set; }

    /// <summary>A velocity that every particle has on top of its own.</summary>
    public Vector2 Drift { get; set; }

    public Curve? SizeOverLife { get; set; }
    public Gradient? ColorOverLife { get; set; }

    public bool IsEmitting { get; private set; }
    public int Count { get; private set; }

    /// <summary>The live particles, oldest first, to read or change.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>Four numbers for each of <see cref="Particles"/>, zero at birth, that the system only carries along.</summary>
    public Span<Vector4> CustomData => customData.AsSpan(0, Count);

    /// <summary>What the particles' positions are relative to; null for the world.</summary>
    public Transform? SpaceTransform => Space switch
    {
        SimulationSpace.Local => Transform,
        SimulationSpace.World => null,
        _ => CustomSpace,
    };

    public float SizeOf(in Particle particle) => particle.StartSize * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    public Color ColorOf(in Particle particle) =>
        ColorOverLife is null ? particle.StartColor : particle.StartColor * ColorOverLife.Evaluate(particle.Progress);

    private void Advance(float seconds)
    {
        MoveParticles(seconds);
        AdvanceRun(seconds);
        newborn = 0;
    }

    // A particle spends the frame of its birth where it was born, so that what rides on it starts from the muzzle.
    private void MoveParticles(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        var coastTime = Drag > 0 ? (1 - slowing) / Drag : seconds;
        var halfFall = Gravity.XYZ * (seconds / 2);
        var alive = 0;
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref particles[i];
            if (i < Count - newborn)
            {
                particle.RemainingLifetime -= seconds;
                particle.Velocity += halfFall;
                particle.Position += (particle.Velocity * coastTime) + (particle.Drift * seconds);
                particle.Velocity = (particle.Velocity * slowing) + halfFall;
                particle.Rotation.Z += particle.Spin * seconds;
            }

            if (particle.RemainingLifetime <= 0) continue;

            if (alive != i) (particles[alive], customData[alive]) = (particle, customData[i]);
            alive++;
        }

        Count = alive;
    }

    private void AdvanceRun(float seconds)
    {
        if (!IsEmitting) return;

        owedByRate += Rate * (Loops ? seconds : Math.Min(seconds, Duration - runTime));
        for (; owedByRate >= 1 - Tolerance; owedByRate--) GiveBirth(0, 1);

        runTime += seconds;
        FireDueBursts();
        while (Loops && Duration > 0 && runTime >= Duration)
        {
            BeginLap(runTime - Duration);
            FireDueBursts();
        }

        IsEmitting = runTime < Duration;
    }

    private void BeginLap(float time)
    {
        runTime = time;
        foreach (var burst in Bursts) burst.CyclesDone = 0;
    }

    private void FireDueBursts()
    {
        foreach (var burst in Bursts)
        {
            for (; burst.CyclesDone < burst.Cycles && burst.NextTime <= Math.Min(runTime, Duration) + Tolerance; burst.CyclesDone++)
            {
                var count = burst.DrawCount();
                var (first, total) = Shape.Spacing == ArcSpacing.Sweep ? (burst.CyclesDone * count, burst.Cycles * count) : (0, count);
                for (var i = 0; i < count; i++) GiveBirth(first + i, total);
            }
        }
    }

    /// <summary>As many as a run's bursts give birth to, up to <see cref="MaxParticles"/>.</summary>
    private int BurstParticles
    {
        get
        {
            var total = 0L;
            foreach (var burst in Bursts) total += (long)Math.Max(0, burst.MaxCount) * Math.Max(0, burst.Cycles);
            return (int)Math.Min(total, MaxParticles);
        }
    }

    private void Reserve(int room)
    {
        if (room <= particles.Length) return;

        Array.Resize(ref particles, room);
        Array.Resize(ref customData, room);
    }

    private void GiveBirth(int index, int total)
    {
        if (Count >= MaxParticles) return;

        if (Count == particles.Length) Reserve(Math.Max(8, Count * 2));

        var (position, direction) = Shape.Draw(index, total);
        var toSpace = EmitterToSpace();
        var lifetime = Lifetime.Draw();
        customData[Count] = Vector4.Zero;
        particles[Count++] = new Particle
        {
            Position = Vector2.Transform(position, toSpace).XYZ,
            Velocity = Vector2.TransformNormal(direction, toSpace).Normalized.XYZ * Speed.Draw(),
            Drift = Drift.XYZ,
            Rotation = new Vector3(0, 0, Angle.Draw()),
            Spin = Spin.Draw(),
            StartSize = Size.Draw(),
            StartColor = Colors.Length == 0 ? Color.White : Rng.Pick(Colors),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
        };
        newborn++;
    }

    private Matrix3x2 EmitterToSpace()
    {
        if (Space == SimulationSpace.Local) return Matrix3x2.Identity;

        var toWorld = Transform.LocalToWorld2D;
        return SpaceTransform is { } space && Matrix3x2.Invert(space.LocalToWorld2D, out var fromWorld) ? toWorld * fromWorld : toWorld;
    }
}
