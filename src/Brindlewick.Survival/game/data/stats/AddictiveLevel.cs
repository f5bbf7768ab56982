/*
 * Works out a stat's value at a level from rows that each hold from their own level until the next
 * row's begins.
 */
namespace Vyr.Scripts.Core;

/// <summary>Every level adds its row's value.</summary>
public sealed class AddictiveLevel : IMathUpLevel
{
    /// <summary>In ascending order of level.</summary>
    public ConfigUnitLevel[] extraEachLevel = [new(2, 1)];

    public double GetValueAtLevel(double baseUnit, int level)
    {
        var gain = 0.0;
        for (var i = 0; i < extraEachLevel.Length; i++)
        {
            var row = extraEachLevel[i];
            if (row.fromLevel > level) continue;

            var upTo = i + 1 < extraEachLevel.Length ? Math.Min(level, extraEachLevel[i + 1].fromLevel - 1) : level;
            // With value 1 from level 2 and value 3 from level 5, level 6 gains 1 * 3 for levels 2
            // to 4 and 3 * 2 for 5 and 6, so 9.
            gain += row.value * (upTo - row.fromLevel + 1);
        }

        return baseUnit + gain;
    }

    /// <summary>
    /// Shows the step of the latest row reached, not the total gain; before the first row it is 0.
    /// </summary>
    public string GetStringExtraAtLevel(double baseUnit, int level) =>
        IMathUpLevel.FormatGain(extraEachLevel.TakeWhile(row => row.fromLevel <= level).LastOrDefault()?.value ?? 0);
}
