namespace Vyr.Scripts.Core;

/// <summary>One stat of a character, or the amount of a booster.</summary>
public sealed class StatConfig
{
    [IdOf(typeof(StatItem))]
    public string StatID = "";

    /// <summary>The value at level 1.</summary>
    public double baseUnit;

    /// <summary>Growth with a hero's upgrade level, or with an enemy's level.</summary>
    public IMathUpLevel? mathLevel;

    /// <summary>Above this the stat is no longer offered on level-up cards; 0 for no limit.</summary>
    public double maxUnit;

    public double Factor = 1;
    public bool highlight;

    private StatItem? _statItem;

    public StatItem statItem => _statItem?.ID == StatID ? _statItem : (_statItem = StatCollection.Instance.FindStat(StatID))!;

    public double GetValueAtLevel(int level) => mathLevel.Grow(baseUnit, level) * Factor;

    /// <summary>A hero's own value: its upgrade level, then the cards taken in the run.</summary>
    public double GetValueAtLevel(StatInstance stat, int levelCharacter)
    {
        var value = GetValueAtLevel(levelCharacter);

        // A percent stat starts one lowest card ahead; a flat one counts the levels that no card explains as lowest cards.
        value += CardGain(value, 0) * (statItem.percent ? 1 : stat.levelStat - 1 - stat.historyUpLevel.Count);
        foreach (var card in stat.historyUpLevel) value += CardGain(value, card.Y);
        return value * Factor;
    }

    private double CardGain(double value, int rank)
    {
        var ranks = statItem.listLevelUpRank;
        if (ranks.Count == 0) return 0;

        // A save may hold a rank that the data no longer has.
        var amount = ranks[Math.Clamp(rank, 0, ranks.Count - 1)].levelUpRank;
        return statItem.percent ? value * amount / 100 : amount;
    }
}

/// <summary>The highest total that a stat may reach.</summary>
public sealed class MaxStatConfig
{
    [IdOf(typeof(StatItem))]
    public string StatID = "";

    public double maxStat;
}
