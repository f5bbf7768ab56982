namespace Brindlewick.Engine.Tweening;

/// <summary>The arithmetic of a type that can be tweened: a number, a vector or a colour.</summary>
/// <param name="Lerp">Not clamped, so that an easing may overshoot.</param>
public sealed record Blend<T>(Func<T, T, float, T> Lerp, Func<T, T, T> Add)
{
    public static Blend<T> Default { get; } = (Blend<T>)(default(T) switch
    {
        float => (object)new Blend<float>(float.Lerp, (a, b) => a + b),
        int => new Blend<int>((a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), (a, b) => a + b),
        Vector2 => new Blend<Vector2>(Vector2.Lerp, Vector2.Add),
        Vector3 => new Blend<Vector3>(Vector3.Lerp, Vector3.Add),
        Color => new Blend<Color>(Color.Lerp, (a, b) => Color.From(a.ToVector() + b.ToVector())),
        _ => throw new NotSupportedException($"A {typeof(T).Name} cannot be tweened."),
    });
}
