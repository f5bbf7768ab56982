namespace Brindlewick.Engine;

/// <summary>A constant, written <c>2f</c>, or a range to draw from, written <c>(1f, 3f)</c>.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    public static implicit operator ValueRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}
