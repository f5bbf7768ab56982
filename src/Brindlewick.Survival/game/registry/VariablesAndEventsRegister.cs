/*
 * Gathers the shared variables, events and collections in one object, which Account reaches
 * through Instance and GameManager through a field. The readonly fields fix which variable is
 * shared while its Value changes, so a listener stays attached to the same object for as long as
 * the register lives. At launch GameManager loads the profile, level and gem count, and then works
 * out which features are open. The tables at the end are passed on from their own singletons.
 */
namespace Vyr.Scripts.Core;

/// <summary>The state that scenes, screens and managers share. Every launch starts from the values given here.</summary>
public sealed class VariablesAndEventsRegister : GlobalConfig<VariablesAndEventsRegister>
{
    // The run, or the one about to start.
    public readonly CharacterInstanceSaveVariable userDataVariable = new();
    public readonly InventoryVariable mainInventory = new();
    public readonly GameStateVariable gameState = new();
    public readonly ModeGameVariable modeGame = new();
    public readonly SceneObjectCollection worldEntities = new();
    public readonly IntVariable totalEnemyKill = new();
    /// <summary>
    /// Authored as true, and GameManager loads nothing over it, so a launch starts with it set.
    /// </summary>
    public readonly BoolVariable canRevive = new() { AuthoredValue = true };
    public readonly BoolVariable isShowInterstitialAdsWin = new();

    /// <summary>The day, from 1.</summary>
    public readonly IntVariable currentLevel = new() { AuthoredValue = 1 };

    /// <summary>The zone's index, from 0.</summary>
    public readonly IntVariable currentZoneLevel = new();

    /// <summary>Mirrors the run inventory's coins, and a write changes them.</summary>
    public readonly IntVariable currentCoin = new();

    // The profile.
    public readonly MainGameDataVariable mainGameSaveData = new();
    /// <summary>
    /// Mirrors the gems in the profile's inventory. GameManager refreshes it after a load and on
    /// inventory events but, unlike currentCoin, does not listen to it, so a write here leaves the
    /// profile's gems as they were. Change gems through Account.
    /// </summary>
    public readonly LongVariable currentGem = new();
    /// <summary>
    /// GameManager listens to this flag and the next, and stores each under a key of its own, apart
    /// from the profile.
    /// </summary>
    public readonly BoolVariable canContinue = new();
    public readonly BoolVariable canContinueEndless = new();

    /// <summary>The day of the calendar that can be claimed next.</summary>
    public readonly IntVariable currentDailyReward = new() { AuthoredValue = 1 };

    // What is open to the player.
    public readonly BoolVariable isUnlockZone2 = new();
    public readonly BoolVariable isUnlockZone3 = new();
    public readonly BoolVariable isUnlockZone4 = new();
    public readonly BoolVariable isUnlockZone5 = new();
    /// <summary>
    /// GameManager's LoadUnlockFeatureCondition overwrites these four from flags in the store, so a
    /// value set only here lasts until its next call.
    /// </summary>
    public readonly BoolVariable isUnlockFeatureAchievement = new();
    public readonly BoolVariable isUnlockFeatureLuckySpin = new();
    public readonly BoolVariable isUnlockFeatureModeEndless = new();
    public readonly BoolVariable isUnlockFeatureLeaderBoard = new();

    // Whether the player has seen a zone open.
    public readonly BoolVariable isFirstUnlockZone1 = new();
    public readonly BoolVariable isFirstUnlockZone2 = new();
    public readonly BoolVariable isFirstUnlockZone3 = new();
    public readonly BoolVariable isFirstUnlockZone4 = new();
    public readonly BoolVariable isFirstUnlockZone5 = new();

    // Requests to the screens.
    public readonly GameEvent startNewGame = new();
    public readonly GameEvent goGameEvent = new();
    public readonly GameEvent showRating = new();
    public readonly GameEvent showBoxChooseCharacter = new();
    public readonly GameEvent onShowBoxInfo = new();
    public readonly InformationItemDataSoVariable informationItemDataSoVariable = new();
    public readonly DialogNotificationDataSoVariable dialogNotificationDataSoVariable = new();
    public readonly LevelUpStatInfoDataSoVariable levelUpStatInfoDataSoVariable = new();
    public readonly CurrentDailyRewardClaimDataVariable currentDailyRewardClaimDataVariable = new();
    public readonly IapCurrentDataSoVariable iapCurrentDataSoVariable = new();
    public readonly NoticeUnlockNewWeaponVariable noticeUnlockNewWeaponVariable = new();
    /// <summary>
    /// Holds the unlocked hero's data, not a flag, and its type allows null, so check the value
    /// before reading characterRewardEndGame.
    /// </summary>
    public readonly RewardEndGameDataVariable showUnlockCharacterInGame = new();
    public readonly InfoClassCharacterEventDataVariable infoClassCharacterEventDataVariable = new();
    /// <summary>
    /// Starts with an empty object, so a reader can use its members before the first write.
    /// </summary>
    public readonly UnlockFeatureVariable unlockFeatureVariable = new() { AuthoredValue = new() };
    public readonly BoolVariable showingBannerBgVariable = new();

    /// <summary>Selects a tab of the home scene's bottom bar; 0 is the shop.</summary>
    public readonly IntVariable onTabShopChoose = new();

    // The leaderboard.
    public readonly PlayerInfoSendDataVariable playerInfoSendDataVariable = new() { AuthoredValue = new() };
    /// <summary>
    /// The leaderboard variables are each authored with an empty object, so a screen that reads
    /// them before any data has arrived finds blank values and not null.
    /// </summary>
    public readonly PlayerInfoVariable playerInfoVariable = new() { AuthoredValue = new() };
    public readonly ListPlayerInfoVariable listPlayerInfoVariable = new() { AuthoredValue = new() };
    public readonly LeaderBoardCurrentPositionDataVariable leaderBoardCurrentPositionDataVariable = new() { AuthoredValue = new() };

    // Analytics.
    public readonly ZelkorLogEventDataVariables logAnalyticsEventString = new();
    public readonly ZelkorAttributionLogEventDataVariables logAttributionEvent = new();
    public readonly IntVariable logAnalyticsEventCountEnemy = new();
    public readonly IntVariable logAnalyticsEventCountCoin = new();
    /// <summary>
    /// GameManager sets this counter and the next back to 0 at launch, so they cover one sitting.
    /// The ad count that it loads from the store is CountAdsWatch.
    /// </summary>
    public readonly IntVariable videoRewardAdsCount = new();
    public readonly IntVariable interstitialAdsCount = new();

    // The authored tables.
    public WeaponItemCategoryDataSoCollection weaponItemCategoryDataSoCollection = new();

    /// <summary>
    /// From here on the tables are forwarded and not held: each read asks the table's singleton
    /// again, so the register cannot keep an outdated one. They have no setter, whereas
    /// weaponItemCategoryDataSoCollection is a field of the register and can be replaced.
    /// </summary>
    public CharacterCollection characterCollection => CharacterCollection.Instance;
    public CharacterPiecesCollection characterPiecesCollection => CharacterPiecesCollection.Instance;
    public ClassItemCollection classItemCollection => ClassItemCollection.Instance;
    public WeaponCollection weaponCollection => WeaponCollection.Instance;
    public StatCollection statCollection => StatCollection.Instance;
    public WeaponStatCollection weaponStatCollection => WeaponStatCollection.Instance;
    public CommonItemCollection commonCollection => CommonItemCollection.Instance;
    public EquipmentItemCollection equipmentItemCollection => EquipmentItemCollection.Instance;
    public GameConfig gameConfig => GameConfig.Instance;
    public LevelDataContainer levelData => LevelDataContainer.Instance;
    public RewardGameDataContainer rewardGameDataContainer => RewardGameDataContainer.Instance;
    public DailyRewardContainer dailyRewardContainer => DailyRewardContainer.Instance;
    public IapContainer iapContainer => IapContainer.Instance;
    public NoelEventDataContainer noelContainer => NoelEventDataContainer.Instance;
}
