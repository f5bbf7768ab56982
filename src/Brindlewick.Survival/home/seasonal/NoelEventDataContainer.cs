namespace Brindlewick.Scripts.SoScript.Noel;

/// <summary>The seasonal shop.</summary>
public sealed class NoelEventDataContainer : GlobalConfig<NoelEventDataContainer>
{
    public List<NoelEventItemData> listNoelItem = [];
    public int freeVideoWatchInDay;
    public CharacterItem characterReward = null!;
}

public sealed class NoelEventItemData
{
    /// <summary>The free entry, which gives hats a few times a day.</summary>
    public bool isWatchVideo;

    /// <summary>In hats.</summary>
    public long priceValue;

    /// <summary>The amount granted.</summary>
    public long priceReward;

    public bool isCharacterReward;
    public RewardType rewardType;
    public Sprite? iconType;
    public int currentWatchVideoInDay;
}
