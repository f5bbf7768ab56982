namespace Brindlewick.Scripts.UI;

/// <summary>A day of the calendar has been claimed.</summary>
public readonly record struct DailyRewardEvent(DailyRewardItemInfo? dailyRewardItemInfo);

public sealed class DailyRewardItemInfo
{
    /// <summary>It is this day's turn, although the cool-down may still be running.</summary>
    public bool canClaimData;

    public ItemDailyRewardInfo itemRewardInfo = null!;

    /// <summary>None for upgrade cards.</summary>
    public BaseAbstractItem? item;
}
