namespace Brindlewick.Scripts.SoScript;

/// <summary>The daily reward just claimed.</summary>
public sealed class CurrentDailyRewardClaimData
{
    public string id = "";
    public Sprite? icon;
    public int quantity;
    public RewardType rewardType;
}
