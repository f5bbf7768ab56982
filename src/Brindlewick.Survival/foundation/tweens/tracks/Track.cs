/*
 * Builds tracks that move one property of a target between two values. Each factory supplies a
 * reader and a writer for its property and ends in Member, which wraps them in a MemberTrack. The
 * other tween classes then need no knowledge of the property. For a property without a factory
 * here, call Member directly.
 */
namespace QuobEngine.Tween;

/// <summary>The common tracks, each from a first value to a second.</summary>
public static class Track
{
    /// <summary>In the parent's space.</summary>
    public static TweenFromTo<Vector3> Position(Transform target, Vector3 from, Vector3 to) =>
        Member(target, from, to, t => t.LocalPosition, (t, value) => t.LocalPosition = value);

    /// <summary>
    /// The lambdas take the target as a parameter instead of capturing it, so they work on whatever
    /// target the track passes in.
    /// </summary>
    public static TweenFromTo<Vector2> AnchoredPosition(RectTransform target, Vector2 from, Vector2 to) =>
        Member(target, from, to, t => t.AnchoredPosition, (t, value) => t.AnchoredPosition = value);

    public static TweenFromTo<Vector2> Size(RectTransform target, Vector2 from, Vector2 to) =>
        Member(target, from, to, t => t.SizeDelta, (t, value) => t.SizeDelta = value);

    public static TweenFromTo<Vector3> Scale(Transform target, Vector3 from, Vector3 to) =>
        Member(target, from, to, t => t.LocalScale, (t, value) => t.LocalScale = value);

    /// <summary>
    /// Scales x and y alike and holds z at 1: 0.8 to 1 runs from (0.8, 0.8, 1) to (1, 1, 1).
    /// </summary>
    public static TweenFromTo<Vector3> Scale(Transform target, float from, float to) =>
        Scale(target, new Vector3(from, from, 1), new Vector3(to, to, 1));

    /// <summary>Degrees in the plane; 0 to 720 is two whole turns.</summary>
    public static TweenFromTo<float> Rotation(Transform target, float from, float to) =>
        Member(target, from, to, t => Maths.DeltaAngle(0, t.LocalAngle), (t, value) => t.LocalAngle = value);

    public static TweenFromTo<Color> Tint(Graphic target, Color from, Color to) =>
        Member(target, from, to, t => t.Color, (t, value) => t.Color = value);

    public static TweenFromTo<Color> Tint(Renderer target, Color from, Color to) =>
        Member(target, from, to, t => t.Color, (t, value) => t.Color = value);

    public static TweenFromTo<float> Alpha(CanvasGroup target, float from, float to) =>
        Member(target, from, to, t => t.Alpha, (t, value) => t.Alpha = value);

    public static TweenFromTo<float> Alpha(Graphic target, float from, float to) =>
        Member(target, from, to, t => t.Alpha, (t, value) => t.Alpha = value);

    /// <summary>
    /// Goes through the whole colour, reading it afresh on each write. Tint on the same renderer
    /// writes that colour too, so when both run in one timeline, the track later in the list
    /// decides the alpha.
    /// </summary>
    public static TweenFromTo<float> Alpha(Renderer target, float from, float to) =>
        Member(target, from, to, t => t.Color.A, (t, value) => t.Color = t.Color.WithAlpha(value));

    /// <summary>Any number, vector or colour of any component.</summary>
    public static TweenFromTo<T> Member<T, TTarget>(TTarget target, T from, T to, Func<TTarget, T> read, Action<TTarget, T> write)
        where T : struct where TTarget : class, IDestroyable =>
        new MemberTrack<T, TTarget>(read, write) { target = target, from = from, to = to };

    /// <summary>
    /// Joins the two delegates to the base class's Read and Write, which spares a subclass for each
    /// property. The target must be a destroyable class, and the value a struct.
    /// </summary>
    private sealed class MemberTrack<T, TTarget>(Func<TTarget, T> read, Action<TTarget, T> write) : TweenFromTo<T, TTarget>
        where T : struct where TTarget : class, IDestroyable
    {
        protected override T Read(TTarget source) => read(source);

        protected override void Write(TTarget destination, T value) => write(destination, value);
    }
}
