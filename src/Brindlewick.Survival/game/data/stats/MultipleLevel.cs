/*
 * Grows a base value by compound rates looked up in a table of starting levels, walking from level
 * 2 up to the level asked for.
 */
namespace Vyr.Scripts.Core;

/// <summary>Every level compounds its row's rate: 0.1 is a tenth more.</summary>
public sealed class MultipleLevel : IMathUpLevel
{
    public ConfigUnitLevel[] extraEachLevel = [new(2, 1)];

    public double GetValueAtLevel(double baseUnit, int level)
    {
        var value = baseUnit;
        var rate = 0.0;
        // Base 100 with rows (2, 0.1) and (4, 0.5) gives 121 at level 3 and 181.5 at level 4;
        // level 1 or below skips the loop.
        for (var step = 2; step <= level; step++)
        {
            rate = RateStartingAt(step) ?? rate;
            value *= 1 + rate;
        }

        return value;
    }

    public string GetStringExtraAtLevel(double baseUnit, int level) =>
        IMathUpLevel.FormatGain(GetValueAtLevel(baseUnit, level) - GetValueAtLevel(baseUnit, Math.Max(level - 1, 1)));

    private double? RateStartingAt(int level)
    {
        foreach (var row in extraEachLevel)
        {
            if (row.fromLevel == level) return row.value;
        }

        return null;
    }
}
