namespace Brindlewick.Scripts.UI;

/// <summary>What one row of a stat list shows.</summary>
public sealed class StatInfo
{
    public StatConfig stat = null!;
    public StatInstance? statInstance;
    public BoosterStat[] BoosterStats = [];
}

/// <summary>The stat that has just gained a level.</summary>
public sealed class LevelUpStatInfoDataSo
{
    public StatInfo statInfo = null!;
}
