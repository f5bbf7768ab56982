namespace Brindlewick.Engine.Feedbacks;

/// <summary>
/// What the player sees and hears when something happens: steps that start together, each after its own delay. It
/// costs nothing between plays.
/// </summary>
public sealed class FeedbackPlayer(params IEnumerable<FeedbackStep> steps) : Component
{
    public List<FeedbackStep> Steps = [.. steps];
    public bool PlayOnEnable;

    public T? FirstStep<T>() where T : FeedbackStep => (T?)Steps.Find(static step => step is T);

    public void Play() => Play(Transform.Position);

    public void Play(Vector3 position, float intensity = 1)
    {
        if (!Enabled || IsDestroyed) return;

        for (var i = 0; i < Steps.Count; i++) Steps[i].Play(this, position, intensity);
        foreach (var component in SceneObject.Components)
        {
            if (component is IFeedbackComponent step && component.Enabled) step.OnPlay(position, intensity);
        }
    }

    public void Stop()
    {
        if (IsDestroyed) return;

        for (var i = 0; i < Steps.Count; i++) Steps[i].Stop(this);
        foreach (var component in SceneObject.Components)
        {
            if (component is IFeedbackComponent step && component.Enabled) step.OnStop();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    // Not a stop: a death cry outlives the body, but a pooled copy must not come back squashed.
    protected override void OnDisable()
    {
        foreach (var step in Steps) step.Interrupt();
    }
}

/// <summary>A step that is a component of its own, played by the <see cref="FeedbackPlayer"/> on its object.</summary>
public interface IFeedbackComponent
{
    void OnPlay(Vector3 position, float intensity);

    void OnStop();
}
