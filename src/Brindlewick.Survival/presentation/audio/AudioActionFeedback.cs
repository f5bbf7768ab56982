namespace Zelkor.Audio;

/// <summary>A feedback step that plays a sound or music. Stopping it stops the sounds that it started.</summary>
public sealed class AudioActionFeedback : FeedbackStep
{
    public AudioAction audioAction = new();

    /// <summary>Whether <see cref="stopAudioAction"/> runs when the step is stopped.</summary>
    public bool stopAction;

    public AudioAction stopAudioAction = new();

    protected override void OnPlay(Vector3 position, float intensity) => audioAction.PlayOrStop(Owner.SceneObject);

    protected override void OnStop() => audioAction.StopThen(stopAction ? stopAudioAction : null, Owner.SceneObject);
}
