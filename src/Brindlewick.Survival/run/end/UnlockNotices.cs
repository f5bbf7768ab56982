/*
 * Works out what a story run has opened and turns it into notices for the home screen. Queue
 * starts one list and passes it first to the check for the next zone, then to the check for each
 * feature. Each check that succeeds adds its notice and saves its flag. The finished list then
 * goes to the register. Day and zone are read from the register at the moment of each check, so
 * Queue has to run while they still describe the run that was played.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI.BoxWinLose;

/// <summary>Opens the home features that a story run has earned, and leaves the home screen the news.</summary>
internal static class UnlockNotices
{
    /// <summary>By the zone played: the flag that its win sets, and the one that marks the next zone as announced.</summary>
    private static readonly (string Unlocked, string Announced)[] NextZoneKeys =
        [(UnlockZone2, FirstUnlockZone2), (UnlockZone3, FirstUnlockZone3), (UnlockZone4, FirstUnlockZone4), (UnlockZone5, FirstUnlockZone5)];

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static SaveStore Store => SaveStore.Current;
    private static int Day => Register.currentLevel.Value;
    private static int Zone => Register.currentZoneLevel.Value;

    public static void Queue()
    {
        List<UnlockFeatureData> notices = [];
        AnnounceNextZone(notices);
        foreach (var feature in Features()) AnnounceIfOpened(feature, notices);
        // Assigned even when it is empty, so notices of an earlier run do not stay behind.
        Register.unlockFeatureVariable.Value.listUnlockFeature = notices;
    }

    /// <summary>
    /// The order here is the order of the feature notices.
    /// </summary>
    private static Feature[] Features() =>
    [
        new(FeatureUnlock.Achievement, UnlockAchievement, DaysPastRule: 1, UnlockFeatureMode.Normal, 0,
            "name/txt_achievement_title", Register.isUnlockFeatureAchievement),
        new(FeatureUnlock.LuckySpin, UnlockLuckySpin, DaysPastRule: 0, UnlockFeatureMode.Normal, 1,
            "name/txt_lucky_spin_title", Register.isUnlockFeatureLuckySpin),
        new(FeatureUnlock.ModeEndless, UnlockModeEndless, DaysPastRule: 0, UnlockFeatureMode.Endless, 0,
            "name/txt_endless_mode_title", Register.isUnlockFeatureModeEndless),
        new(FeatureUnlock.LeaderBoard, UnlockLeaderBoard, DaysPastRule: 1, UnlockFeatureMode.Normal, 2,
            "name/txt_leaderboard_title", Register.isUnlockFeatureLeaderBoard),
    ];

    private static void AnnounceNextZone(List<UnlockFeatureData> notices)
    {
        // The index is the zone played, so zone 0 looks at UnlockZone2 and announces zone 1. Past
        // the last pair ElementAtOrDefault gives two nulls, which fail the pattern. The win has to
        // save its flag before this runs.
        if (NextZoneKeys.ElementAtOrDefault(Zone) is not ({ } unlocked, var announced) || !Store.Load(unlocked, false)) return;

        Store.Save(announced, true);
        notices.Add(new UnlockFeatureData(UnlockFeatureMode.Zone, Zone + 1, Chapters.NameOf(Zone + 1)));
    }

    private static void AnnounceIfOpened(Feature feature, List<UnlockFeatureData> notices)
    {
        var rule = GameConfig.Instance.listUnlockFeature.Find(candidate => candidate.featureId == feature.Id);
        // The saved key lets a feature through only once, and a feature without a rule stays shut.
        // The zone must match exactly, while the day is a minimum: a rule for day 5 with
        // DaysPastRule 1 opens from day 6.
        if (Store.Load(feature.Key, false) || rule is not { ruleUnlock: var (zone, day) } || Zone != zone || Day < day + feature.DaysPastRule) return;

        var name = $"{Translations.Get("name/txt_unlock_title")} {Translations.Get(feature.TitleKey)}";
        notices.Add(new UnlockFeatureData(feature.Mode, feature.Index, name));
        feature.IsOpen.Value = true;
        Store.Save(feature.Key, true);
    }

    /// <param name="DaysPastRule">Some features open on their rule's day, and others on the day after it.</param>
    private sealed record Feature(
        FeatureUnlock Id, string Key, int DaysPastRule, UnlockFeatureMode Mode, int Index, string TitleKey, BoolVariable IsOpen);
}
