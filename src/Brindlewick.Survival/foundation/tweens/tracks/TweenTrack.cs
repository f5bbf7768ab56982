namespace QuobEngine.Tween;

/// <summary>One property that follows a timeline, within a window of its time.</summary>
public abstract class TweenTrack
{
    public bool enabled = true;

    /// <summary>Whether the track shows its start before the window, rather than leave the target alone.</summary>
    public bool _holdBeforeStart = true;

    public bool _holdAfterEnd = true;
    public Easing _interpolator;

    /// <summary>The time at which the track was last sampled.</summary>
    public float cacheSample;

    private float _minNormalizedTime;
    private float _maxNormalizedTime = 1;

    public float minNormalizedTime
    {
        get => _minNormalizedTime;
        set => _maxNormalizedTime = Math.Max(_maxNormalizedTime, _minNormalizedTime = Maths.Clamp01(value));
    }

    public float maxNormalizedTime
    {
        get => _maxNormalizedTime;
        set => _minNormalizedTime = Math.Min(_minNormalizedTime, _maxNormalizedTime = Maths.Clamp01(value));
    }

    public TweenTrack Eased(Easing easing)
    {
        _interpolator = easing;
        return this;
    }

    /// <summary>Of several tracks on one property, all but the first should not hold before their start.</summary>
    public TweenTrack During(float min, float max, bool holdBefore = true, bool holdAfter = true)
    {
        (minNormalizedTime, maxNormalizedTime, _holdBeforeStart, _holdAfterEnd) = (min, max, holdBefore, holdAfter);
        return this;
    }

    public void Sample(float time)
    {
        var (min, max) = (_minNormalizedTime, _maxNormalizedTime);
        if (time >= min && (cacheSample < min || cacheSample == 0)) onEnterAnimation();
        cacheSample = time;
        if ((time < min && !_holdBeforeStart) || (time > max && !_holdAfterEnd)) return;

        Interpolate(_interpolator.Evaluate(time >= max ? 1 : Maths.InverseLerp(min, max, time)));
    }

    public virtual void onEnterAnimation() { }

    public virtual void setTarget(SceneObject root) { }

    public virtual void Reset() => cacheSample = 0;

    public abstract void Interpolate(float factor);
}
