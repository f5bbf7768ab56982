namespace QuobEngine.Tween;

/// <summary>Raises an event at every sample, not only the first, whose value is 0.8 or more.</summary>
public sealed class TweenEventTrigger : TweenFromTo<float>
{
    private const float Threshold = 0.8f;

    public readonly Signal onEvent = new();

    public TweenEventTrigger() => to = 1;

    public override float current
    {
        get => 0;
        set
        {
            if (value >= Threshold) onEvent.Invoke();
        }
    }
}
