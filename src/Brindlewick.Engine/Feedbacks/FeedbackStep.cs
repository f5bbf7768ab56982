namespace Brindlewick.Engine.Feedbacks;

/// <summary>One thing that a <see cref="FeedbackPlayer"/> does.</summary>
public abstract class FeedbackStep
{
    /// <summary>Seconds from the play to this step.</summary>
    public float Delay;

    /// <summary>Whether the step always plays at intensity 1.</summary>
    public bool ConstantIntensity;

    /// <summary>Whether the step's times go on in a pause.</summary>
    public bool RealTime;

    private Tween? wait;
    private Vector3 pendingPosition;
    private float pendingIntensity;

    /// <summary>Set from the first play or stop on.</summary>
    public FeedbackPlayer Owner { get; private set; } = null!;

    /// <summary>Drops what is pending and puts back whatever the step was in the middle of changing.</summary>
    public virtual void Interrupt() => wait?.Kill();

    internal void Play(FeedbackPlayer owner, Vector3 position, float intensity)
    {
        Owner = owner;

        (pendingPosition, pendingIntensity) = (position, ConstantIntensity ? 1 : intensity);
        if (Delay > 0) (wait ??= Tweens.After(owner, Delay, PlayPending).InRealTime(RealTime)).Restart();
        else PlayPending();
    }

    internal void Stop(FeedbackPlayer owner)
    {
        Owner = owner;
        Interrupt();
        OnStop();
    }

    protected abstract void OnPlay(Vector3 position, float intensity);

    protected virtual void OnStop() { }

    private void PlayPending() => OnPlay(pendingPosition, pendingIntensity);
}
