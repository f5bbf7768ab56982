namespace Brindlewick.Engine.Feedbacks;

/// <summary>A step that disturbs something for a while and leaves it as it was, however it ends.</summary>
public abstract class TimedFeedback(float duration) : FeedbackStep
{
    private Tween? tween;
    private bool isDisturbing;

    protected float Intensity { get; private set; }

    public override void Interrupt()
    {
        base.Interrupt();
        tween?.Kill();
        Settle();
    }

    protected sealed override void OnPlay(Vector3 position, float intensity)
    {
        (Intensity, isDisturbing) = (intensity, true);
        tween ??= Tweens.Value(Owner, 0f, 1f, duration, Show).Eased(Ease.Linear).InRealTime(RealTime).OnComplete(Settle);
        tween.Restart();
    }

    /// <summary>Shows the disturbance at <paramref name="progress"/>, 0 to 1.</summary>
    protected abstract void Show(float progress);

    protected abstract void Restore();

    private void Settle()
    {
        if (isDisturbing) Restore();
        isDisturbing = false;
    }
}
