/*
 * Collects notices about the next zone and about newly opened features, then puts them in the
 * register's unlock variable. QueueUnlockNotices runs both checks, which compare the run's zone
 * and day with saved flags and configured rules. The win's own zone flag must be saved before this
 * runs, or the next zone is not announced.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI.BoxWinLose;

public sealed partial class BoxWinLose
{
    /// <summary>By the zone played: the flag that its win sets, and the one that marks the next zone as announced.</summary>
    private static readonly (string Unlocked, string Announced)[] NextZoneKeys =
        [(UnlockZone2, FirstUnlockZone2), (UnlockZone3, FirstUnlockZone3), (UnlockZone4, FirstUnlockZone4), (UnlockZone5, FirstUnlockZone5)];

    private readonly List<UnlockFeatureData> _unlockData = [];

    /// <summary>Leaves the home screen the news of what this run has opened.</summary>
    private void QueueUnlockNotices()
    {
        AnnounceNextZone();
        foreach (var feature in Features()) AnnounceIfOpened(feature);
        Register.unlockFeatureVariable.Value.listUnlockFeature = _unlockData;
    }

    /// <summary>
    /// Works as a table: each row pairs a feature with its saved key, its notice and the variable
    /// that opens it.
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

    private void AnnounceNextZone()
    {
        // Zone counts from 0, so zone 0 looks up UnlockZone2 and zone 3 UnlockZone5. Beyond the
        // table the lookup gives a pair of nulls, which fails the pattern and ends the method.
        if (NextZoneKeys.ElementAtOrDefault(Zone) is not ({ } unlocked, var announced) || !Store.Load(unlocked, false)) return;

        Store.Save(announced, true);
        var notice = new UnlockFeatureData(UnlockFeatureMode.Zone, Zone + 1, Chapters.NameOf(Zone + 1));
        // The zone's flag stays set, so a later call can get here again; Contains keeps an equal
        // notice from being added twice. Features need no such check, as their saved key stops
        // them.
        if (!_unlockData.Contains(notice)) _unlockData.Add(notice);
    }

    private void AnnounceIfOpened(Feature feature)
    {
        var rule = GameConfig.Instance.listUnlockFeature.Find(candidate => candidate.featureId == feature.Id);
        // A feature without a rule stays closed. The zone must match exactly, while the day may be
        // later: a rule for day 3 with DaysPastRule 1 opens from day 4 on, in that zone.
        if (Store.Load(feature.Key, false) || rule is not { ruleUnlock: var (zone, day) } || Zone != zone || Day < day + feature.DaysPastRule) return;

        var name = $"{Translations.Get("name/txt_unlock_title")} {Translations.Get(feature.TitleKey)}";
        _unlockData.Add(new UnlockFeatureData(feature.Mode, feature.Index, name));
        feature.IsOpen.Value = true;
        // The saved key makes this a one-time step, since the check above returns once it is set.
        Store.Save(feature.Key, true);
    }

    /// <param name="DaysPastRule">Some features open on their rule's day, and others on the day after it.</param>
    private sealed record Feature(
        FeatureUnlock Id, string Key, int DaysPastRule, UnlockFeatureMode Mode, int Index, string TitleKey, BoolVariable IsOpen);
}
