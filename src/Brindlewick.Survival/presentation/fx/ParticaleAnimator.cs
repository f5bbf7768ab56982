namespace Vyr.Scripts.Core;

/// <summary>Runs the particle system on its object on real time, for screens that hold the game still.</summary>
public sealed class ParticaleAnimator : Component
{
    private ParticleSystem particles = null!;

    public void Play()
    {
        particles.Play();
        particles.Simulate(Time.RealDelta, restart: true);
    }

    protected override void OnCreate() => particles = Require<ParticleSystem>();

    protected override void OnFrame() => particles.Simulate(Time.RealDelta);
}
