/*
 * Decides which home features are open, using one stored flag for each feature. A condition that
 * holds sets the flag, and the answer is then read from the flag, so the condition need not hold
 * again later. All four features open with a zone, and two of them also by the day reached. The
 * day rule reads currentLevel, so the profile has to be loaded first.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Vyr.Scripts.Core;

public sealed partial class GameManager
{
    /// <summary>Works out which home features are open. One that has opened stays open.</summary>
    public void LoadUnlockFeatureCondition()
    {
        var register = VariablesAndEventsRegister;
        register.isUnlockFeatureAchievement.Value = IsOpen(UnlockAchievement, UnlockZone2, HasPassedDayOf(FeatureUnlock.Achievement));
        register.isUnlockFeatureLuckySpin.Value = IsOpen(UnlockLuckySpin, UnlockZone2);
        register.isUnlockFeatureModeEndless.Value = IsOpen(UnlockModeEndless, UnlockZone3);
        register.isUnlockFeatureLeaderBoard.Value = IsOpen(UnlockLeaderBoard, UnlockZone4, HasPassedDayOf(FeatureUnlock.LeaderBoard));
    }

    private static bool IsOpen(string featureKey, string zoneKey, bool hasPassedDay = false)
    {
        // Only true is ever written here, so a condition that fails leaves an earlier opening in
        // place.
        if (hasPassedDay || Store.Load(zoneKey, false)) Store.Save(featureKey, true);
        return Store.Load(featureKey, false);
    }

    /// <summary>
    /// The stored zone must equal the rule's zone, and the day must be later than the rule's day.
    /// For a rule of zone 0 and day 5, day 6 in zone 0 passes, while day 5 in zone 0 and day 6 in
    /// zone 1 do not.
    /// </summary>
    private bool HasPassedDayOf(FeatureUnlock feature) =>
        VariablesAndEventsRegister.gameConfig.listUnlockFeature.FirstOrDefault(rule => rule.featureId == feature) is { ruleUnlock: var (zone, day) }
        && Store.Load(SaveCurrentZonePlay, 0) == zone
        && VariablesAndEventsRegister.currentLevel.Value > day;
}
