/*
 * Holds the counters for heroes unlocked and daily rewards claimed. The first takes its number
 * from the profile, both at Init and at each unlock, while the second adds one per claim event.
 */
namespace Vyr.Scripts.Core;

public sealed class AchievementCountUnlockCharacter : EventAchievement<AchievementCountUnlockCharacter, UnlockCharacterEvent>
{
    public DoubleValueLevel countUnlock = null!;

    public override double Destination => AtLevel(countUnlock);

    public override void Init(AchievementInstance instance)
    {
        base.Init(instance);
        // Set after the base has taken the record, so the heroes already owned replace the count
        // it held.
        instance.current = Profile.listCharacter.Count;
    }

    // A chapter's reward is announced before it is in the profile.
    protected override void Count(UnlockCharacterEvent unlock) =>
        Current = 1 + Profile.listCharacter.Count(owned => owned.characterId != unlock.idCharacter);
}

public sealed class AchievementDailyReward : EventAchievement<AchievementDailyReward, DailyRewardEvent>
{
    public DoubleValueLevel dailyRewardCount = null!;

    public override double Destination => AtLevel(dailyRewardCount);

    protected override void Count(DailyRewardEvent claim)
    {
        // A claim event without reward info is not counted.
        if (claim.dailyRewardItemInfo is not null) Current++;
    }
}
