namespace Brindlewick.Scripts.SoScript;

/// <summary>The seven-day calendar.</summary>
public sealed class DailyRewardContainer : GlobalConfig<DailyRewardContainer>
{
    public List<ItemDailyRewardInfo> listItemReward = [];

    /// <summary>Stands for a day that pays gems.</summary>
    public BaseItem gemItem = null!;

    public List<CharacterPieces> listPieces = [];
}

public sealed class ItemDailyRewardInfo
{
    /// <summary>The day, 1 to 7.</summary>
    public int index;

    public int quantity;
    public RewardType rewardType;
    public Sprite? iconGem;
    public CharacterItem? characterItem;

    public bool isShowIcon() => rewardType is RewardType.Currency or RewardType.UpgradeCard;
}
