namespace Zelkor.Audio;

/// <summary>An <see cref="AudioActionFeedback"/> that is a component, and owns its sounds itself.</summary>
public sealed class ZelkorAudioBehaviorFeedBack : Component, IFeedbackComponent
{
    public AudioAction audioAction = new();
    public bool stopAction;
    public AudioAction stopAudioAction = new();

    public void OnPlay(Vector3 position, float intensity) => audioAction.PlayOrStop(SceneObject);

    public void OnStop() => audioAction.StopThen(stopAction ? stopAudioAction : null, SceneObject);
}
