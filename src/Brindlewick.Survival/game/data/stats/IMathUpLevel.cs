using System.Globalization;

namespace Vyr.Scripts.Core;

/// <summary>How a number grows with a level that starts at 1.</summary>
public interface IMathUpLevel
{
    double GetValueAtLevel(double baseUnit, int level);

    /// <summary>The gain at this level, as the player reads it.</summary>
    string GetStringExtraAtLevel(double baseUnit, int level);

    // Fifteen digits hide the noise of binary fractions.
    protected static string FormatGain(double gain) => string.Create(CultureInfo.InvariantCulture, $"+{gain:G15}");
}

public static class MathUpLevel
{
    /// <summary>Without a formula the value stays at its base.</summary>
    public static double Grow(this IMathUpLevel? formula, double baseUnit, int level) => formula?.GetValueAtLevel(baseUnit, level) ?? baseUnit;
}

/// <summary>One row of a growth table. It holds until the next row begins.</summary>
public sealed class ConfigUnitLevel(int from, double valueLevel)
{
    public int fromLevel = from;
    public double value = valueLevel;

    public ConfigUnitLevel() : this(0, 0) { }
}
