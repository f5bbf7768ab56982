/*
 * Binds the generic variable, collection and event types to the game's own payloads, so that the
 * register can declare its shared state with plain type names. Each variable type joins a payload
 * to the signal type of that payload, and adding a variable therefore takes two declarations, the
 * signal and the variable. The classes are empty and inherit their behaviour.
 */
namespace QuobEngine.Observables;

public sealed class GameStateVariable : Variable<GameState, GameStateEvent>;

public sealed class ModeGameVariable : Variable<PlayMode, ModeGameEvent>;

public sealed class MainGameDataVariable : Variable<MainGameData, MainGameDataEvent>;

public sealed class CharacterInstanceSaveVariable : Variable<CharacterInstanceSave, CharacterInstanceSaveEvent>;

public sealed class InventoryVariable : Variable<Inventory, InventoryEvent>;

/// <summary>
/// Null is a legal value here, so readers have to allow for it.
/// </summary>
public sealed class RewardEndGameDataVariable : Variable<RewardEndGameData?, RewardEndGameDataEvent>;

public sealed class DialogNotificationDataSoVariable : Variable<DialogNotificationDataSo, DialogNotificationDataSoEvent>;

public sealed class InformationItemDataSoVariable : Variable<InformationItemDataSo, InformationItemDataSoEvent>;

public sealed class LevelUpStatInfoDataSoVariable : Variable<LevelUpStatInfoDataSo, LevelUpStatInfoDataSoEvent>;

public sealed class NoticeUnlockNewWeaponVariable : Variable<NoticeUnlockNewWeapon, NoticeUnlockNewWeaponEvent>;

public sealed class UnlockFeatureVariable : Variable<UnlockFeature, UnlockFeatureEvent>;

public sealed class ChapterDataVariable : Variable<ChapterData, ChapterDataEvent>;

public sealed class CurrentDailyRewardClaimDataVariable : Variable<CurrentDailyRewardClaimData, CurrentDailyRewardClaimDataEvent>;

public sealed class IapCurrentDataSoVariable : Variable<IapCurrentDataSo, IapCurrentDataSoEvent>;

public sealed class IapSaveDataVariable : Variable<IapSaveData, IapSaveDataEvent>;

public sealed class InfoClassCharacterEventDataVariable : Variable<InfoClassCharacterEventData, InfoClassCharacterEventDataEvent>;

public sealed class AchievementDataContainerVariable : Variable<AchievementDataContainer, AchievementDataContainerEvent>;

public sealed class LeaderBoardCurrentPositionDataVariable : Variable<LeaderBoardCurrentPositionData, LeaderBoardCurrentPositionDataEvent>;

public sealed class ListPlayerInfoVariable : Variable<ListPlayerInfo, ListPlayerInfoEvent>;

public sealed class PlayerInfoVariable : Variable<PlayerInfo, PlayerInfoEvent>;

public sealed class PlayerInfoSendDataVariable : Variable<PlayerInfoSendData, PlayerInfoSendDataEvent>;

/// <summary>
/// A collection is bound to its element type alone and needs no signal type beside it.
/// </summary>
public sealed class AchievementDataCollection : Collection<AchievementData>;

public sealed class WeaponItemCategoryDataSoCollection : Collection<WeaponItemCategoryDataSo>;

/// <summary>
/// Built on GameEvent with a payload rather than on Variable, so there is no signal type to declare
/// for it.
/// </summary>
public sealed class ReRollEventGameEvent : GameEvent<ReRollEvent>;
