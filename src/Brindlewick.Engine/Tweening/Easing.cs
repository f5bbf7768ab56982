namespace Brindlewick.Engine.Tweening;

/// <summary>How progress from 0 to 1 is paced: by an <see cref="Ease"/> or by a <see cref="Curve"/>. The default is linear.</summary>
public readonly record struct Easing(Ease Ease, Curve? Curve = null)
{
    private const float Overshoot = 1.70158f;

    public static implicit operator Easing(Ease ease) => new(ease);

    public static implicit operator Easing(Curve curve) => new(Ease.Linear, curve);

    public float Evaluate(float t)
    {
        if (Curve is not null) return Curve.Evaluate(t);
        if (Ease == Ease.Linear || t is <= 0 or >= 1) return Maths.Clamp01(t);

        // Each family is listed as in, out, in-out, and all three follow from its "in" shape.
        var variant = ((int)Ease - 1) % 3;
        var family = Ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((1 - t) * 20 / 3),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        _ => BounceHeight(2.75f * (1 - t)),
    };

    /// <summary>A ball dropped from 1 that lands at time 1; each bounce lasts half as long as the one before.</summary>
    private static float BounceHeight(float time)
    {
        var (peak, reach) = time switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return (reach * reach) - ((time - peak) * (time - peak));
    }
}

public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InCirc, OutCirc, InOutCirc,
    InExpo, OutExpo, InOutExpo,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}
