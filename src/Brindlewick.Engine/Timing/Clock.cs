namespace Brindlewick.Engine;

/// <summary>A world's scaled and real time, in seconds. Game code reads it through <see cref="Time"/>.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    // Frame times that add up to a whole step but for rounding still get that step.
    private const double Tolerance = 1e-6;

    private float frameDelta;
    private double physicsDebt;

    /// <summary>A longer frame counts as this long, so a hitch does not throw everything across the map.</summary>
    public float LongestFrame { get; set; } = 0.1f;

    /// <summary>How fast scaled time runs. A change takes effect with the next frame.</summary>
    public float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    /// <summary>Real time since the world began, long frames counted in full.</summary>
    public double RealElapsed { get; private set; }

    public long Frame { get; private set; }

    public bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public float PhysicsBlend => Maths.Clamp01((float)(physicsDebt / PhysicsStep));

    internal void BeginFrame(float seconds)
    {
        Frame++;
        RealElapsed += seconds;
        RealDelta = Math.Min(seconds, LongestFrame);
        frameDelta = RealDelta * Scale;
        Elapsed += frameDelta;
        physicsDebt += frameDelta;
    }

    internal bool BeginPhysicsStep()
    {
        InPhysicsStep = physicsDebt >= PhysicsStep - Tolerance;
        if (InPhysicsStep) physicsDebt -= PhysicsStep;
        return InPhysicsStep;
    }
}
