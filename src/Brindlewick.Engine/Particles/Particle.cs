namespace Brindlewick.Engine.Particles;

/// <summary>One particle, in its system's <see cref="SimulationSpace"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>What the system's <see cref="ParticleSystem.Drift"/> adds to <see cref="Velocity"/>.</summary>
    public Vector3 Drift;

    /// <summary>Degrees about each axis. Drawing uses z.</summary>
    public Vector3 Rotation;

    /// <summary>Degrees a second about z.</summary>
    public float Spin;

    public float StartSize;
    public Color StartColor;
    public float StartLifetime;

    /// <summary>Setting it to 0 ends the particle when its system next advances.</summary>
    public float RemainingLifetime;

    public readonly Vector3 TotalVelocity => Velocity + Drift;

    /// <summary>0 at birth and 1 at death.</summary>
    public readonly float Progress => StartLifetime > 0 ? 1 - (RemainingLifetime / StartLifetime) : 1;
}

public enum SimulationSpace
{
    /// <summary>Particles move, turn and scale with the emitter.</summary>
    Local,

    /// <summary>Particles are on their own once born; the emitter's scale changes neither their speed nor their size.</summary>
    World,

    /// <summary>Particles move with <see cref="ParticleSystem.CustomSpace"/>.</summary>
    Custom,
}
