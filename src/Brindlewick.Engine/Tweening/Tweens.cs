/*
 * Builds tweens for the current world and controls them in bulk. Constructing a tween already
 * enlists it with the world's TweenRunner, so it needs no start call, and options chained onto it
 * still count because it is first shown in a later step. The bulk methods walk that runner's list,
 * which also holds tweens that have just ended, hence the checks of IsAlive.
 */
namespace Brindlewick.Engine.Tweening;

/// <summary>Makes the current world's tweens, and finds them again by id or by target.</summary>
public static class Tweens
{
    /// <summary>A count that keeps growing is a leak.</summary>
    public static int AliveCount => Listed.Count(tween => tween.IsAlive);

    private static List<Tween> Listed => World.Current.Service<TweenRunner>().Listed;

    /// <summary>From whatever the value is when the tween begins.</summary>
    public static ValueTween<T> To<T>(IDestroyable? target, Func<T> read, Action<T> write, T end, float seconds) where T : struct =>
        new(target, read, write, end, seconds);

    /// <summary>
    /// Between supplies the start at once, so nothing is read from the target when the tween
    /// begins.
    /// </summary>
    public static ValueTween<T> Value<T>(IDestroyable? target, T start, T end, float seconds, Action<T> write) where T : struct =>
        new ValueTween<T>(target, null, write, end, seconds).Between(start, end);

    /// <summary>
    /// Its duration is zero until parts are added; left empty, it completes in its first step.
    /// </summary>
    public static TweenSequence Sequence(IDestroyable? target) => new(target);

    /// <summary>A delayed call. Unlike a routine it goes on while its target is inactive.</summary>
    public static Tween After(IDestroyable? target, float seconds, Action call) => Sequence(target).AppendInterval(seconds).OnComplete(call);

    public static ValueTween<Vector3> TweenPosition(this Transform transform, Vector3 end, float seconds) =>
        To(transform, () => transform.Position, value => transform.Position = value, end, seconds);

    public static ValueTween<Vector3> TweenLocalPosition(this Transform transform, Vector3 end, float seconds) =>
        To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds);

    public static ValueTween<Vector3> TweenScale(this Transform transform, Vector3 end, float seconds) =>
        To(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, seconds);

    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        To(group, () => group.Alpha, value => group.Alpha = value, end, seconds);

    public static ValueTween<float> TweenFill(this Image image, float end, float seconds) =>
        To(image, () => image.FillAmount, value => image.FillAmount = value, end, seconds);

    public static void Pause(object idOrTarget) => ForEach(idOrTarget, static tween => tween.Pause());

    public static void Play(object idOrTarget) => ForEach(idOrTarget, static tween => tween.Play());

    public static void Kill(object idOrTarget) => ForEach(idOrTarget, static tween => tween.Kill());

    public static void KillAll() => Listed.ForEach(static tween => tween.Kill());

    private static void ForEach(object idOrTarget, Action<Tween> action)
    {
        // Pause, Play and Kill only set flags; an action that enlisted a new tween would change
        // the list and break this loop.
        foreach (var tween in Listed)
        {
            // Ids match by Equals, targets by reference. Insert kills a tween that joins a
            // sequence, so here only the sequence itself answers.
            if (tween.IsAlive && (idOrTarget.Equals(tween.Id) || idOrTarget == tween.Target)) action(tween);
        }
    }
}
