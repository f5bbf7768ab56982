/*
 * Adds optional bounds to numeric variables by overriding Limit, with one sealed type for each
 * number type in use.
 */
namespace QuobEngine.Observables;

/// <summary>A variable that can be held between two bounds.</summary>
public abstract class NumberVariable<T> : Variable<T> where T : struct, INumber<T>
{
    public bool isClamped;
    public T minValue;
    public T maxValue;

    /// <summary>
    /// T.Clamp throws if minValue is above maxValue, so keep them in order when isClamped is on.
    /// Bounds left at their default of 0 turn each value into 0.
    /// </summary>
    protected override T Limit(T value) => isClamped ? T.Clamp(value, minValue, maxValue) : value;
}

public sealed class IntVariable : NumberVariable<int>;

public sealed class LongVariable : NumberVariable<long>;

public sealed class FloatVariable : NumberVariable<float>;
