namespace Brindlewick.Engine.Feedbacks;

/// <summary>Calls whatever it is wired to.</summary>
public sealed class CallFeedback(Action play, Action? stop = null) : FeedbackStep
{
    /// <summary>Switches an object on with the play and off with the stop.</summary>
    public static CallFeedback Showing(SceneObject target) => new(() => target.SetActive(true), () => target.SetActive(false));

    protected override void OnPlay(Vector3 position, float intensity) => play();

    protected override void OnStop() => stop?.Invoke();
}
