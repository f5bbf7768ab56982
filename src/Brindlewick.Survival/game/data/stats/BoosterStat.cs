namespace Vyr.Scripts.Core;

/// <summary>A bonus to one stat of a character.</summary>
public sealed class BoosterStat : IBaseStatController
{
    public StatConfig stat = new();

    /// <summary>The amount is a percentage of the character's base value.</summary>
    public bool percent;

    public int Level { get; set; } = 1;
    public string StatID => stat.StatID;
    public double CurrentStatValue => stat.GetValueAtLevel(Level);
    public double GetAllValueSameStat { get; set; }

    public static BoosterStat Flat(string statID, double amount) => new() { stat = new StatConfig { StatID = statID, baseUnit = amount } };

    public void OnRefreshData() { }

    public BoosterStat Clone() => new()
    {
        stat = new StatConfig { StatID = stat.StatID, baseUnit = stat.baseUnit, mathLevel = stat.mathLevel },
        percent = percent,
    };
}
