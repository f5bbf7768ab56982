using Trigger = Ombrelack.Vantoril.ParticleEventDispatcher.EventTrigger;

namespace Brindlewick.Content.Templates;

/// <summary>An emitter whose unseen particles each carry a shot, pointing the way it flies.</summary>
public sealed class ShotEmitter
{
    public ShotEmitter(SceneObject parent, Template shot)
    {
        var riders = new EH_ObjectAttachedToPosition { autoRegister = true, mode2D = true, templateObject = shot };
        Dispatcher = new ParticleEventDispatcher { dispatchTime = DispatchTime.LatePerFrame };
        EveryFrame(riders.UpdateRotation2D);
        Root = parent.AddChild(new SceneObject("Emitter", Particles, Dispatcher, riders, new DoubleControlParticleInfo()));
    }

    public SceneObject Root { get; }
    public ParticleSystem Particles { get; } = new() { Bursts = [new(1)], Duration = 0.05f, MaxParticles = 96 };
    public ParticleEventDispatcher Dispatcher { get; }

    public void Spread(int count, float arc, ArcSpacing spacing) =>
        (Particles.Bursts[0].Count, Particles.Shape) = (count, EmitterShape.Cone(arc, spacing: spacing));

    public void Repeat(int rounds, float interval) =>
        (Particles.Bursts[0].Cycles, Particles.Bursts[0].Interval, Particles.Duration) = (rounds, interval, rounds * interval);

    /// <summary>Runs the handler for each particle in every frame in which the evaluator says so.</summary>
    public void When(Action<CustomTriggerInfo> evaluator, Action<ParticleConditionalInfo> handler) => AddFirst(Trigger.When(evaluator, handler));

    public void EveryFrame(Action<ParticleConditionalInfo> handler) => AddFirst(Trigger.EveryFrame(handler));

    // Steering comes before the turning of the riders.
    private void AddFirst(Trigger trigger) => Dispatcher.globalTriggers = [trigger, .. Dispatcher.globalTriggers];
}
