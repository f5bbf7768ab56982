namespace Vyr.Scripts.Core;

/// <summary>A number that may grow with a level.</summary>
public sealed class DoubleValueLevel
{
    public double baseUnit;
    public IMathUpLevel? mathLevelUp;

    public static implicit operator DoubleValueLevel(float value) => new() { baseUnit = value };

    public double GetValueLevel(int level) => mathLevelUp.Grow(baseUnit, level);
}
