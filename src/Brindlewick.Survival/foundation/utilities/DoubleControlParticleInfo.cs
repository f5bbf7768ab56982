namespace Vyr.Scripts.Core;

/// <summary>The settings of the object's particle system that a stat may drive, as the doubles that stats are.</summary>
public sealed class DoubleControlParticleInfo : Component
{
    private ParticleSystem? _ps;

    public double BurstCount { get => FirstBurst?.Count ?? 0; set => FirstBurst?.Count = (int)value; }
    public double BurstCycle { get => FirstBurst?.Cycles ?? 0; set => FirstBurst?.Cycles = (int)value; }
    public double ShapeRadius { get => Emitter.Shape.Radius; set => Emitter.Shape.Radius = (float)value; }
    public double SpeedStart { set => Emitter.Speed = (float)value; }
    public double Duration { get => Emitter.Duration; set => Emitter.Duration = (float)value; }

    private ParticleSystem Emitter => _ps ??= Require<ParticleSystem>();
    private Burst? FirstBurst => Emitter.Bursts is [var first, ..] ? first : null;
}
