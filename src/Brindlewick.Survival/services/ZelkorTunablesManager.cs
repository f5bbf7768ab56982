/*
 * Holds fixed settings and answers questions about them through getters and two day lookups. The
 * first component created in a world registers itself as Instance and is kept across scenes, and
 * screens read the values through it. OffersTakeAll and OffersDouble both go to Lists, which
 * searches a comma-separated text chosen by zone level. With the defaults a day never offers both,
 * since one table holds days such as 4 and 9 and the other only multiples of 5.
 */
namespace QuobEngine.ZelkorManager;

/// <summary>Values that a remote-settings service could tune, under its keys. None is contacted, so these defaults are in force.</summary>
public sealed class ZelkorTunablesManager : Component
{
    public const string ENABLE_OFFLINE_NOTIFY = "enable_offline_notify";
    public const string ENABLE_INTER_AD_WHEN_PASS_LEVEL = "enable_inter_ad_when_pass_level";
    public const string STEP_SHOW_INTER_WIN = "step_show_inter_win";
    public const string STEP_SHOW_INTER_LOSE = "step_show_inter_lose";
    public const string TIME_SPAN_INTER_ADS = "time_span_inter_ads";
    public const string TAKE_ALL_STAT = "TAKE_ALL_STAT";
    public const string DOUBLE_STAT = "DOUBLE_STAT";
    public const string ENABLE_STORY = "enable_story";
    public const string ENABLE_BANNER = "enable_banner";
    public const string LEVEL_SHOW_BANNER = "level_enable_banner";
    public const string CAPPING_FREE_WEAPON = "CAPPING_FREE_WEAPON";
    public const string PACING_FREE_WEAPON = "PACING_FREE_WEAPON";
    public const string ENABLE_AOA = "enable_aoa";
    public const string LEVEL_WIN_LOG_IN_APP_EVENT_2ND = "level_win_log_in_app_event_2nd";

    private const bool _enable_story = true;

    /// <summary>
    /// One holder for each world, so a component made in one world does not become the Instance of
    /// another.
    /// </summary>
    private static readonly PerWorld<ZelkorTunablesManager> instance = new();

    /// <summary>By zone level, the days on which the level-up box offers to take all its cards.</summary>
    public readonly Dictionary<int, string> ConfigTakeAllStat = new()
    {
        [0] = "4,9",
        [1] = "4,9,14",
        [2] = "4,9,14,19",
        [3] = "4,9,14,19,24",
        [4] = "4,9,14,19,24,29",
    };

    /// <summary>By zone level, the days on which it offers to double one.</summary>
    public readonly Dictionary<int, string> ConfigDoubleStat = new()
    {
        [0] = "5",
        [1] = "5,10",
        [2] = "5,10,15",
        [3] = "5,10,15,20",
        [4] = "5,10,15,20,25",
    };

    /// <summary>
    /// Keyed 0 to 4 like the day tables. Indexing with another key throws, so a caller with a
    /// higher level must limit it first or use a lookup with a default.
    /// </summary>
    public readonly Dictionary<int, int> Caping = new() { [0] = 1, [1] = 3, [2] = 5, [3] = 7, [4] = 9 };
    public readonly Dictionary<int, int> Pacing = new() { [0] = 3, [1] = 3, [2] = 3, [3] = 3, [4] = 3 };

    private readonly int _enable_offline_notify = 0;
    private readonly int _enable_inter_ad_when_pass_level = 5;
    private readonly int _step_show_inter_win = 5;
    private readonly int _step_show_inter_lose = 1;
    private readonly int _time_span_inter_ads = 45;
    private readonly bool _enableBanner = false;
    private readonly int _levelShowBanner = 1;
    private readonly bool _enableAOA = false;
    private readonly int _level_win_log_in_app_event_2nd = 3;

    /// <summary>
    /// Null until OnCreate has stored a component, so a caller must allow for that.
    /// </summary>
    public static ZelkorTunablesManager? Instance => instance.Value.OrNull();
    /// <summary>
    /// Static, so it can be asked before any Instance exists, unlike the settings below.
    /// </summary>
    public static bool IsEnableStory => _enable_story;

    public bool EnableBanner => _enableBanner;
    public int LevelEnableBanner => _levelShowBanner;
    public bool EnableAOA => _enableAOA;

    public int GetEnableOfflineNotify() => _enable_offline_notify;

    public int GetEnableInterAdWhenPassLevel() => _enable_inter_ad_when_pass_level;

    public int GetStepShowInterWin() => _step_show_inter_win;

    public int GetStepShowInterLose() => _step_show_inter_lose;

    public int GetTimeSpanInterAds() => _time_span_inter_ads;

    public int GetLevelWinLogInAppEvent2nd() => _level_win_log_in_app_event_2nd;

    public bool OffersTakeAll(int zoneLevel, int day) => Lists(ConfigTakeAllStat, zoneLevel, day);

    /// <summary>
    /// For zone level 1 the text is "5,10", so day 10 gives true and day 15 gives false; from zone
    /// level 2 on, day 15 gives true.
    /// </summary>
    public bool OffersDouble(int zoneLevel, int day) => Lists(ConfigDoubleStat, zoneLevel, day);

    protected override void OnCreate()
    {
        // The first one keeps the place. A later one returns without replacing it and without
        // being kept across scenes.
        if (Instance is not null) return;

        instance.Value = this;
        SceneObject.KeepAcrossScenes();
    }

    /// <summary>
    /// Compares whole entries, so with "4,9,14" day 14 matches but day 1 does not. The entries are
    /// not trimmed, so a space after a comma would stop a match. A zone level without an entry uses
    /// the default text instead of throwing.
    /// </summary>
    private static bool Lists(Dictionary<int, string> daysByZone, int zoneLevel, int day) =>
        daysByZone.GetValueOrDefault(zoneLevel, "").Split(',').Contains(FormattableString.Invariant($"{day}"));
}
