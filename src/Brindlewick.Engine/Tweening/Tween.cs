namespace Brindlewick.Engine.Tweening;

/// <summary>
/// A change over time, made by <see cref="Tweens"/>. It plays from the moment it is made, on scaled time, and ends
/// without a word when its target is destroyed. One that has ended can be kept and restarted, which allocates nothing.
/// </summary>
public abstract class Tween
{
    private readonly Scene? scene;
    private double elapsed;
    private int lap;
    private bool hasBegun;

    /// <summary>Counts up with every kill and restart, so that a step can tell when its own callback did either.</summary>
    private protected int run;

    private protected Tween(IDestroyable? target, float duration)
    {
        Target = target;
        Duration = duration;
        scene = target is null ? World.Current.Scenes.Active : null;
        Enlist();
    }

    /// <summary>Without one, the tween ends with the scene that it was made in.</summary>
    public IDestroyable? Target { get; }

    public object? Id { get; set; }

    /// <summary>Seconds for one lap.</summary>
    public float Duration { get; set; }

    public float StartDelay { get; set; }
    public Easing Easing { get; set; } = Ease.OutQuad;

    /// <summary>Negative for no end.</summary>
    public int Laps { get; set; } = 1;

    /// <summary>Whether every other lap runs backwards.</summary>
    public bool Yoyo { get; set; }

    public bool RealTime { get; set; }
    public Action? Updated { get; set; }
    public Action? Completed { get; set; }

    /// <summary>Playing or paused: neither complete nor killed.</summary>
    public bool IsAlive { get => field && !IsOrphaned; private set; }

    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsAlive && !IsPaused;
    public bool IsComplete { get; private set; }

    internal bool IsListed { get; set; }

    internal double TotalTime => Laps < 0 ? double.PositiveInfinity : StartDelay + ((double)Duration * Laps);

    private bool IsOrphaned => Target?.IsDestroyed ?? !scene!.IsLoaded;

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Plays from the beginning, also after the tween has ended.</summary>
    public void Restart()
    {
        Rewind();
        IsPaused = false;
        Enlist();
    }

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Kill()
    {
        IsAlive = false;
        run++;
    }

    /// <summary>Jumps to the end. An endless tween has none, and is killed.</summary>
    public void Complete()
    {
        if (IsAlive && Laps >= 0) Seek(TotalTime);
        else Kill();
    }

    internal void Advance(Clock clock)
    {
        var seconds = RealTime ? clock.RealDelta : clock.Delta;
        if (seconds > 0) Seek(elapsed + seconds);
    }

    internal void Rewind()
    {
        (elapsed, lap, hasBegun, IsComplete) = (0, 0, false, false);
        run++;
        BeginLap();
    }

    /// <summary>Shows the state at <paramref name="time"/> seconds, the delay included.</summary>
    internal void Seek(double time)
    {
        var isAtEnd = time >= TotalTime;
        elapsed = time;
        if (IsOrphaned || (isAtEnd && IsComplete) || (time < StartDelay && !hasBegun)) return;

        var thisRun = run;
        hasBegun = time >= StartDelay;
        ShowLaps(Math.Max(0, time - StartDelay), isAtEnd);
        if (run == thisRun) Updated?.Invoke();
        if (run != thisRun) return;

        IsComplete = isAtEnd;
        if (!isAtEnd) return;

        IsAlive = false;
        Completed?.Invoke();
    }

    /// <summary>Shows the state at <paramref name="progress"/>, 0 to 1, of a lap.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void BeginLap() { }

    private void ShowLaps(double time, bool isAtEnd)
    {
        var laps = isAtEnd || Duration <= 0 ? Math.Max(1, Laps) : time / Duration;
        var newLap = isAtEnd ? Math.Max(0, Laps - 1) : (int)laps;
        for (var thisRun = run; lap < newLap; lap++)
        {
            Show(Directed(1));
            if (run != thisRun) return;
            if (!Yoyo) BeginLap();
        }

        lap = newLap;
        Show(Directed((float)(laps - lap)));
    }

    private float Directed(float progress) => Yoyo && lap % 2 == 1 ? 1 - progress : progress;

    private void Enlist()
    {
        IsAlive = true;
        World.Current.Service<TweenRunner>().Add(this);
    }
}
