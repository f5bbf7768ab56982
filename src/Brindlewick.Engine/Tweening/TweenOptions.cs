namespace Brindlewick.Engine.Tweening;

/// <summary>Sets a tween up in the expression that makes it.</summary>
public static class TweenOptions
{
    public static T Eased<T>(this T tween, Easing easing) where T : Tween
    {
        tween.Easing = easing;
        return tween;
    }

    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.StartDelay = seconds;
        return tween;
    }

    /// <summary>Without a number of laps, for ever.</summary>
    public static T Looped<T>(this T tween, int laps = -1, bool yoyo = false) where T : Tween
    {
        (tween.Laps, tween.Yoyo) = (laps, yoyo);
        return tween;
    }

    /// <summary>Keeps playing while the game is paused.</summary>
    public static T InRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        tween.RealTime = realTime;
        return tween;
    }

    public static T WithId<T>(this T tween, object id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
