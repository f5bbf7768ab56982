namespace QuobEngine;

/// <summary>A number that runs along a curve over a particle's life, between two values drawn at its birth.</summary>
public sealed class FloatControllerConfig
{
    /// <summary>A range, x to y.</summary>
    public Vector2 start;

    /// <inheritdoc cref="start"/>
    public Vector2 end;

    public Curve curve = Curve.Smooth;

    public static FloatControllerConfig Value(float v) => Between(v, v);

    public static FloatControllerConfig Between(float from, float to, Curve? curve = null) =>
        new() { start = new Vector2(from), end = new Vector2(to), curve = curve ?? Curve.Smooth };

    public FloatInstanceData NewData() => new(new ValueRange(start.X, start.Y).Draw(), new ValueRange(end.X, end.Y).Draw(), curve);
}

public readonly record struct FloatInstanceData(float start, float end, Curve curve)
{
    /// <param name="lifeLeft">1 at birth and 0 at death.</param>
    public float Evaluate(float lifeLeft) => Maths.Lerp(start, end, curve.Evaluate(1 - lifeLeft));
}
