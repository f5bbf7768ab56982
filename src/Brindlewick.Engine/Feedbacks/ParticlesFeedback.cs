namespace Brindlewick.Engine.Feedbacks;

/// <summary>Plays a particle system. A stop ends the emission and lets the particles live out their time.</summary>
public sealed class ParticlesFeedback(ParticleSystem? particles = null) : FeedbackStep
{
    /// <summary>May be given later; until then the step does nothing.</summary>
    public ParticleSystem? Particles = particles;

    protected override void OnPlay(Vector3 position, float intensity) => Particles?.Play();

    protected override void OnStop() => Particles?.Stop();
}
