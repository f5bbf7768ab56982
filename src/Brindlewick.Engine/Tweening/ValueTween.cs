namespace Brindlewick.Engine.Tweening;

/// <summary>Takes one value from a start to an end.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Action<T> write;
    private Func<T>? readStart;
    private T start;
    private T end;
    private bool endIsOffset;

    internal ValueTween(IDestroyable? target, Func<T>? readStart, Action<T> write, T end, float duration)
        : base(target, duration) => (this.readStart, this.write, this.end) = (readStart, write, end);

    /// <summary>Starts from this value, which is shown at once, even if the tween is delayed.</summary>
    public ValueTween<T> From(T value)
    {
        Between(value, end);
        write(value);
        return this;
    }

    /// <summary>Takes the end as an offset from the start.</summary>
    public ValueTween<T> Relative()
    {
        endIsOffset = true;
        return this;
    }

    /// <summary>Gives the tween a new course, usually before a <see cref="Tween.Restart"/>.</summary>
    public ValueTween<T> Between(T from, T to)
    {
        (start, end, readStart) = (from, to, null);
        return this;
    }

    private protected override void Show(float progress)
    {
        // Read as late as possible: a delay or an earlier step of a sequence may have changed it.
        if (readStart is not null) Between(readStart(), end);

        var blend = Blend<T>.Default;
        write(blend.Lerp(start, endIsOffset ? blend.Add(start, end) : end, Easing.Evaluate(progress)));
    }
}
