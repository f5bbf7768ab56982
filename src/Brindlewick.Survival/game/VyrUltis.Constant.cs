/*
 * Holds the texts by which the game names its items, stats, pools, scenes, store products and
 * saved values. They are compile-time constants, and nested classes group some of them by subject.
 * Most stand alone, but some are joined to another text: a prefix before a product's name, a
 * suffix after a character's id, a zone number after a save key. A pool can also be chosen through
 * PoolEnum, which GetPoolNameFromEnum turns into the pool's text. A saved value is found by the
 * text of its key, so changing that text puts values stored under the old one out of reach.
 */
namespace Vyr.Scripts.Core;

public static partial class VyrUltis
{
    /// <summary>The ids, save keys and names that the whole game shares.</summary>
    public static class Constant
    {
        // Items.
        public const string COIN_ID = "Coin";
        public const string GEM_ID = "Gem";
        public const string UPGRADE_CARD_ID = "UpgradeCard";
        public const string NOEL_HAT_ID = "NoelHat";

        /// <summary>Follows a character's id to make the id of its pieces.</summary>
        public const string PiecesId = "_Pieces";

        /// <summary>The state of the description that tells how a character is earned.</summary>
        public const string UNLOCK_RULE = "UnlockRule";

        /// <summary>The text shown when a video pack is granted.</summary>
        public const string BuyIapSuccess = "des/txt_bought_pack_success";

        // Stats.
        public const string STAT_HEALTH_ID = "Health";
        /// <summary>
        /// FindStat compares whole ids, so this one does not answer a search for "Health", although
        /// it contains that word.
        /// </summary>
        public const string STAT_HEAL_HEALTH_ID = "HealHealth";
        public const string STAT_DAMAGE_ID = "Damage";
        public const string STAT_RANGE_DAMAGE_ID = "RangeDamage";
        public const string STAT_RANGE_ATTACK_ID = "RangeAttack";
        public const string STAT_DODGE_ID = "Dodge";
        public const string STAT_ARMOR_ID = "Armor";
        public const string STAT_CRITICAL_ID = "Critical";
        public const string STAT_CRITICAL_DAMAGE_ID = "CriticalDamage";
        public const string STAT_SPEED_MOVE_ID = "SpeedMove";
        public const string STAT_LIVES_PROJECTILE_ID = "LivesProjectile";
        /// <summary>
        /// The text differs from the constant's name: a stat entry must carry "ForceBackRange" for
        /// FindStat to match it.
        /// </summary>
        public const string STAT_KNOCK_BACK_ID = "ForceBackRange";
        public const string STAT_SPEED_ATTACK_ID = "SpeedAttack";
        public const string STAT_DURATION_ID = "Duration";
        /// <summary>
        /// Here too the text goes its own way: an entry with the id "CoinBonus" would not be found,
        /// one with "RangeCollect" is.
        /// </summary>
        public const string STAT_COIN_BONUS_ID = "RangeCollect";

        // Pools.
        public const string POOL_COMMON = "Common";
        /// <summary>
        /// Some pool names are plural and others are not, so a name cannot be worked out from its
        /// constant and has to be taken from here.
        /// </summary>
        public const string POOL_BULLET = "Bullets";
        public const string POOL_VFX = "VFX";
        public const string POOL_CHARACTER = "Characters";
        public const string POOL_DROP_ITEM = "DropItem";
        public const string POOL_EFFECT = "Effect";
        public const string POOL_WEAPON = "Weapon";

        // Save keys of records.
        public const string SAVE_TAG_SAVE_MAIN_DATA = "SaveMainData";
        /// <summary>
        /// Story and endless have a key each, so that storing one mode's record does not overwrite
        /// the other's.
        /// </summary>
        public const string SaveTagSaveSelectDataStory = "SelectDataStory";
        public const string SaveTagSaveSelectDataEndless = "SelectDataEndless";
        public const string SaveDataContinueStory = "SaveDataContinueStory";
        public const string SaveDataContinueEndless = "SaveDataContinueEndless";
        public const string SaveIapCountWatchVideo = "SaveIapCountWatchVideo";

        // Save keys that are followed by a zone number.
        public const string SAVE_TAG_LIST_UPGRADE = "LIST_UPGRADE";
        /// <summary>
        /// Only the stem of a key: the number that follows keeps the values of zones 1 and 2 apart.
        /// </summary>
        public const string CurrentCapping = "CurrentCapping";
        public const string CurrentPacing = "CurrentPacing";

        // Save keys of the last run.
        public const string SAVE_TAG_LEVEL = "Level";
        public const string SaveCanContinue = "CanContinue";
        public const string SaveCanContinueEndless = "CanContinueEndless";
        public const string SaveCurrentZonePlay = "SaveCurrentZonePlay";
        public const string SaveCurrentZoneStoryPlay = "SaveCurrentZoneStoryPlay";
        public const string SaveLastLevelPlayStoryMode = "LastLevelPlay";
        public const string Revive = "PlayerRevive";
        public const string ReviveEndless = "PlayerReviveEndless";
        /// <summary>
        /// The story key does not name its mode in its text, "RunKills"; only the endless one does.
        /// A key built by adding "Story" would find nothing.
        /// </summary>
        public const string RunKillsStory = "RunKills";
        public const string RunKillsEndless = "RunKillsEndless";

        // Save keys of counters and dates.
        public const string PLAY_TIME_SINCE_INSTALL = "PLAY_TIME_SINCE_INSTALL";
        public const string FirstOpenDay = "first_opened_day";
        /// <summary>
        /// A separate entry from "first_opened_day": writing one does not change the other.
        /// </summary>
        public const string FirstOpenDayInTime = "FirstOpenDayInTime";
        public const string SaveWatchAds5Time = "SaveWatchAds5Time";
        public const string SaveDailyReward = "DailyReward";
        public const string SaveDailyRewardTime = "SaveDailyRewardTime";
        public const string BestScore = "BestScore";

        // Save keys of things that happen once.
        public const string SHOW_RATING = "SHOW_RATING";
        public const string ShowInAppReview = "ShowInAppReview";
        public const string FirstDialogue = "FirstDialogue";
        public const string FirstTimePlay = "FirstTimePlay";
        public const string FirstTimeReceiveDailyReward = "FirstTimeReceiveDailyReward";
        public const string FirstMerge = "FirstMerge";
        public const string FirstUnlockZone1 = "FirstUnlockZone1";
        public const string FirstUnlockZone2 = "FirstUnlockZone2";
        public const string FirstUnlockZone3 = "FirstUnlockZone3";
        public const string FirstUnlockZone4 = "FirstUnlockZone4";
        public const string FirstUnlockZone5 = "FirstUnlockZone5";
        /// <summary>
        /// These begin at zone 2, while the FirstUnlockZone keys begin at zone 1. The number is
        /// part of each text, so a further zone needs a constant of its own in both rows.
        /// </summary>
        public const string UnlockZone2 = "UnlockZone2";
        public const string UnlockZone3 = "UnlockZone3";
        public const string UnlockZone4 = "UnlockZone4";
        public const string UnlockZone5 = "UnlockZone5";
        public const string UnlockAchievement = "UnlockAchievement";
        public const string UnlockLuckySpin = "UnlockLuckySpin";
        public const string UnlockModeEndless = "UnlockModeEndless";
        public const string UnlockLeaderBoard = "UnlockLeaderBoard";

        /// <summary>
        /// The members are numbered by position, from 0 for POOL_COMMON to 6 for POOL_WEAPON. Add
        /// new ones at the end: one put before POOL_VFX would take its number 2, and a choice kept
        /// as a number would then mean another pool.
        /// </summary>
        public enum PoolEnum
        {
            POOL_COMMON,
            POOL_BULLET,
            POOL_VFX,
            POOL_CHARACTER,
            POOL_DROP_ITEM,
            POOL_EFFECT,
            POOL_WEAPON,
        }

        /// <summary>
        /// With PoolEnum in front a name is the enum member, and without it the string constant, so
        /// PoolEnum.POOL_BULLET gives "Bullets". ToString would give "POOL_BULLET" instead. A value
        /// outside the enum, such as 7, gives an empty text and does not throw, and a new member
        /// does the same until it has an arm here.
        /// </summary>
        public static string GetPoolNameFromEnum(PoolEnum pool) => pool switch
        {
            PoolEnum.POOL_COMMON => POOL_COMMON,
            PoolEnum.POOL_BULLET => POOL_BULLET,
            PoolEnum.POOL_VFX => POOL_VFX,
            PoolEnum.POOL_CHARACTER => POOL_CHARACTER,
            PoolEnum.POOL_DROP_ITEM => POOL_DROP_ITEM,
            PoolEnum.POOL_EFFECT => POOL_EFFECT,
            PoolEnum.POOL_WEAPON => POOL_WEAPON,
            _ => "",
        };

        public static class SceneName
        {
            public const string HomeScene = "Home";
            /// <summary>
            /// The text is the name to load the scene by, so it has to change together with the
            /// scene's own name and not with this constant's.
            /// </summary>
            public const string BattleScene = "SampleScene";
        }

        /// <summary>
        /// Each id is joined at compile time, so it is still a constant and can serve as a case
        /// label in a switch over product ids.
        /// </summary>
        public static class PackageIdIap
        {
            public const string VipPack = Prefix + "vippacknew";
            public const string DailyPack = Prefix + "dailypack";
            public const string RecommendPack = Prefix + "recommendpack";
            public const string CharX5 = Prefix + "charx5";
            public const string CharX10 = Prefix + "charx10";
            public const string CharX50 = Prefix + "charx50";
            public const string CharX200 = Prefix + "charx200";
            public const string GemX10 = Prefix + "gemx10";
            public const string GemX100 = Prefix + "gemx100";
            public const string GemX500 = Prefix + "gemx500";
            public const string GemX2000 = Prefix + "gemx2000";
            public const string FreePack = Prefix + "freepack";

            /// <summary>
            /// Constants may be used above their declaration. A change here changes each id in this
            /// class, and a store finds a product by its exact id.
            /// </summary>
            private const string Prefix = "com.brindlewick.survival.";
        }

        /// <summary>
        /// The class name is not part of the keys. A key added here must differ in its own text
        /// from those of the other groups.
        /// </summary>
        public static class LuckySpinKey
        {
            public const string LastTimeRoll = "LastTimeRoll";
            public const string TotalLuckyRolled = "TotalLuckyRolled";
            public const string RollCountToday = "RollCountToday";
        }

        public static class NoelEventKey
        {
            public const string LastTimeWatchFree = "LastTimeWatchFree";
            public const string WatchCountToday = "WatchCountToday";
        }
    }
}
