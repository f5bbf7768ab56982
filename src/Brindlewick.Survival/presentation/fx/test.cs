namespace QuobEngine;

/// <summary>Lets an event play the emitter on its object.</summary>
public sealed class @test : Component
{
    public void PlayMe() => Get<ParticleSystem>()?.Play();
}
