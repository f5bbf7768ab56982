/*
 * Gives the event names and parameter names that make up the records of ZelkorLogEventData. An
 * event name becomes the key of the analytics dictionary and the attribution key, and parameter
 * names label the values. Within one record each parameter name may occur only once, because the
 * attribution side builds a dictionary from them and a repeated name throws. As constants, the
 * texts are copied into assemblies that use them, so those must be rebuilt after a change.
 */
namespace QuobEngine.ZelkorManager;

public static class ZelkorTrackingConstant
{
    // Events
    public const string StartLevel = "Start";
    public const string WinKey = "Win";
    public const string LoseKey = "Lose";
    public const string RevivalKey = "Revival";
    public const string PowerUpTalentKey = "PowerUpTalent";
    public const string PowerUpWeapon = "PowerUpWeapon";
    public const string UnlockCharKey = "UnlockChar";
    public const string UpgradeCharKey = "UpgradeChar";
    public const string DailyRewardKey = "Daily";
    public const string LuckySpinKey = "LuckySpin";
    public const string AchievementDoneKey = "AchievementDone";
    public const string AchievementClaimKey = "AchievementClaim";
    /// <summary>
    /// GemsSpent logs this event in both channels. With position "shop", analytics gets
    /// Gem_Position = shop, while attribution gets talent = shop unless the caller names another
    /// key.
    /// </summary>
    public const string GemEvent = "Gem";
    public const string LuckyTreasureEvent = "LuckyTreasureEvent";

    // Parameters
    public const string ChapterKey = "chapter";
    public const string LevelKey = "level";
    public const string CharacterKey = "character";
    /// <summary>
    /// The text sent is "day", which differs from the constant's name.
    /// </summary>
    public const string DailyRewardClaimKey = "day";
    public const string LuckySpinTimeKey = "time";
    /// <summary>
    /// Also the default second-channel key of GemsSpent, so a change here alters gem records as
    /// well as talent ones.
    /// </summary>
    public const string TalentKey = "talent";
    public const string TalentRankKey = "talent_rank";
    public const string WeaponKey = "weapon";
    public const string ItemKey = "item";
    public const string AchievementKey = "achievement";
    /// <summary>
    /// Not interchangeable with GemEventPosition, whose text has a prefix.
    /// </summary>
    public const string NoelEventPosition = "Position";
    public const string GemEventPosition = "Gem_Position";
    public const string LuckyTreasureParameter = "LuckyTreasureParameter";

    // Reserved: nothing logs these.
    public const string SkipRewardAds = "ad_reward_skip";
    public const string AdWatch5Time = "adwatched_5times";
    public const string DAILY_REWARD_CLICK = "daily_reward_click";
    public const string LUCKY_SPIN_CLICK = "lucky_spin_click";
    /// <summary>
    /// The interstitial and reward families each have a plain, a success and a failed name for
    /// loading and for showing, and one name for closing.
    /// </summary>
    public const string AD_INTERSTITIAL_LOAD = "ad_interstitial_load";
    public const string AD_INTERSTITIAL_LOAD_SUCCESS = "ad_interstitial_load_success";
    public const string AD_INTERSTITIAL_LOAD_FAILED = "ad_interstitial_load_failed";
    public const string AD_INTERSTITIAL_SHOW = "ad_interstitial_show";
    public const string AD_INTERSTITIAL_SHOW_SUCCESS = "ad_interstitial_show_success";
    public const string AD_INTERSTITIAL_SHOW_FAILED = "ad_interstitial_show_failed";
    public const string AD_INTERSTITIAL_CLOSE = "ad_interstitial_close";
    public const string AD_REWARD_LOAD = "ad_reward_load";
    public const string AD_REWARD_LOAD_SUCCESS = "ad_reward_load_success";
    public const string AD_REWARD_LOAD_FAILED = "ad_reward_load_failed";
    public const string AD_REWARD_SHOW = "ad_reward_show";
    public const string AD_REWARD_SHOW_SUCCESS = "ad_reward_show_success";
    public const string AD_REWARD_SHOW_FAILED = "ad_reward_show_failed";
    public const string AD_REWARD_CLOSE = "ad_reward_close";
    /// <summary>
    /// This family has no plain name: AOA_SHOW and AOA_LOAD already carry the success texts.
    /// </summary>
    public const string AOA_SHOW = "aoa_show_success";
    public const string AOA_SHOW_FAIL = "aoa_show_failed";
    public const string AOA_CLOSE = "aoa_close";
    public const string AOA_LOAD = "aoa_load_success";
    public const string AOA_LOAD_FAILED = "aoa_load_failed";
}
