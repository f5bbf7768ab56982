namespace Brindlewick.Engine.Tweening;

/// <summary>Takes one value from a start to an end.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Action<T> write;
    private Func<T>? readStart;
    private T start;
    private T end;

    internal ValueTween(IDestroyable? target, Func<T>? readStart, Action<T> write, T end, float duration)
        : base(target, duration) => (this.readStart, this.write, this.end) = (readStart, write, end);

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

        write(Blend<T>.Default.Lerp(start, end, Easing.Evaluate(progress)));
    }
}
