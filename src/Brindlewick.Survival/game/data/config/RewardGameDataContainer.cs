namespace Brindlewick.Scripts.UI.RewardData;

/// <summary>What a run pays into the profile when it ends.</summary>
public sealed class RewardGameDataContainer : GlobalConfig<RewardGameDataContainer>
{
    public List<RewardZoneInfo> listReward = [];

    /// <summary>The endless mode counts as zone 0.</summary>
    public List<RewardZoneInfo> listRewardEndless = [];

    public RewardZoneInfo? GetRewardByZoneID(int id) => listReward.Find(zone => zone.zoneID == id);

    public RewardZoneInfo? GetRewardEndlessByZoneID(int id) => listRewardEndless.Find(zone => zone.zoneID == id);
}

public sealed class RewardZoneInfo
{
    public int zoneID;

    /// <summary>Unlocked by clearing the zone.</summary>
    public CharacterItem? characterItem;

    public List<RewardInfo> infoReward = [];

    /// <summary>The zone's last day, which pays its character.</summary>
    public int levelRewardCharacter => LevelDataContainer.Instance.zoneData.First(zone => zone.zoneId == zoneID).levels.Length;
}

/// <summary>The reward of a run that ends on day <see cref="index"/>.</summary>
public sealed class RewardInfo
{
    public int index;
    public int gemReward;

    /// <summary>The range of upgrade cards.</summary>
    public Vector2 randomPieces = new(2, 5);
}
