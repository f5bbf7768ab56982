namespace Brindlewick.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. Its parts follow its clock, its pauses and its end.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;
    private float shownProgress;

    internal TweenSequence(IDestroyable? target) : base(target, 0)
    {
    }

    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Runs the tween alongside the one added last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence Insert(float start, Tween tween)
    {
        if (tween.Laps < 0) throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));

        tween.Kill();
        parts.Insert(parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        lastStart = start;
        Duration = Math.Max(Duration, start + (float)tween.TotalTime);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public TweenSequence InsertCallback(float time, Action callback) => Insert(time, Tweens.After(Target, 0, callback));

    private protected override void BeginLap()
    {
        shownProgress = 0;
        foreach (var part in parts) part.Tween.Rewind();
    }

    private protected override void Show(float progress)
    {
        var backwards = progress < shownProgress;
        shownProgress = progress;

        // At the end every part must finish, whatever rounding did to the sum of their lengths.
        var time = progress >= 1 ? double.PositiveInfinity : progress * Duration;
        for (int i = 0, thisRun = run; i < parts.Count && run == thisRun; i++)
        {
            var (start, tween) = parts[backwards ? parts.Count - 1 - i : i];
            tween.Seek(time - start);
        }
    }
}
