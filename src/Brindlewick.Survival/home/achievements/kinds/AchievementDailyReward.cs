/*
 * Counts daily reward claims, adding one for each event that carries reward info and nothing when
 * that info is null.
 */
namespace Vyr.Scripts.Core;

public sealed class AchievementDailyReward : EventAchievement<AchievementDailyReward, DailyRewardEvent>
{
    public DoubleValueLevel dailyRewardCount = null!;

    public override double Destination => AtLevel(dailyRewardCount);

    protected override void Count(DailyRewardEvent claim)
    {
        if (claim.dailyRewardItemInfo is not null) Current++;
    }
}
