namespace Vyr.Scripts.Core;

/// <summary>Does one thing again and again, after a wait each time. Its clock runs on while its owner is paused.</summary>
public abstract class RepeatingEffect<T> : BaseUseItemController<T> where T : RepeatingEffect<T>, new()
{
    private Routine? timer;

    /// <summary>Seconds of game time.</summary>
    protected abstract DoubleValueLevel Interval { get; }

    public override void OnStart() => timer = Owner?.StartRoutine(Repeat(Interval, Tick));

    public override void OnDestroy() => timer?.Stop();

    protected abstract void Tick();
}
