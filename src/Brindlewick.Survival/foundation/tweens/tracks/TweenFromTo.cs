namespace QuobEngine.Tween;

/// <summary>A track that takes a value from <see cref="from"/> to <see cref="to"/>.</summary>
public abstract class TweenFromTo<T> : TweenTrack where T : struct
{
    /// <summary>Whether the track starts from the value that it finds as it enters its window.</summary>
    public bool runtimeFrom;

    /// <summary>Whether <see cref="to"/> is an offset from the start.</summary>
    public bool additive;

    public T from;
    public T to;

    private T? cacheFrom;

    public abstract T current { get; set; }

    public TweenFromTo<T> FromCurrent(bool additive = false)
    {
        (runtimeFrom, this.additive) = (true, additive);
        return this;
    }

    public virtual T Addictive(T a, T b) => Blend<T>.Default.Add(a, b);

    public override void onEnterAnimation() => cacheFrom = current;

    public override void Interpolate(float factor)
    {
        var start = runtimeFrom ? cacheFrom ?? current : from;
        current = Blend<T>.Default.Lerp(start, additive ? Addictive(start, to) : to, factor);
    }
}

/// <summary>A from-to track on a member of a <typeparamref name="TTarget"/>. Without a target it does nothing.</summary>
public abstract class TweenFromTo<T, TTarget> : TweenFromTo<T> where T : struct where TTarget : class, IDestroyable
{
    public TTarget? target;

    public sealed override T current
    {
        get => target.Exists() ? Read(target) : WithoutTarget;
        set
        {
            if (target.Exists()) Write(target, value);
        }
    }

    protected virtual T WithoutTarget => default;

    public override void setTarget(SceneObject root) => target = root as TTarget ?? root.Transform as TTarget ?? root.Get<TTarget>();

    protected abstract T Read(TTarget source);

    protected abstract void Write(TTarget destination, T value);
}
