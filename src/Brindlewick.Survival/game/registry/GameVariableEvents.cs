/*
 * Gives each kind of shared game value a signal type of its own. The variable type for the same
 * payload names the signal as its second type argument, so the two declarations have to agree on
 * the payload, nullability included. The classes are empty, and what they do comes from Signal.
 */
namespace QuobEngine.Observables;

public sealed class GameStateEvent : Signal<GameState>;

public sealed class ModeGameEvent : Signal<PlayMode>;

public sealed class MainGameDataEvent : Signal<MainGameData>;

public sealed class CharacterInstanceSaveEvent : Signal<CharacterInstanceSave>;

public sealed class InventoryEvent : Signal<Inventory>;

/// <summary>
/// The one payload here that may be null, so a listener has to check it before use.
/// RewardEndGameDataVariable repeats the same nullable type.
/// </summary>
public sealed class RewardEndGameDataEvent : Signal<RewardEndGameData?>;

public sealed class DialogNotificationDataSoEvent : Signal<DialogNotificationDataSo>;

public sealed class InformationItemDataSoEvent : Signal<InformationItemDataSo>;

public sealed class LevelUpStatInfoDataSoEvent : Signal<LevelUpStatInfoDataSo>;

public sealed class NoticeUnlockNewWeaponEvent : Signal<NoticeUnlockNewWeapon>;

public sealed class UnlockFeatureEvent : Signal<UnlockFeature>;

public sealed class ChapterDataEvent : Signal<ChapterData>;

public sealed class CurrentDailyRewardClaimDataEvent : Signal<CurrentDailyRewardClaimData>;

public sealed class IapCurrentDataSoEvent : Signal<IapCurrentDataSo>;

public sealed class IapSaveDataEvent : Signal<IapSaveData>;

public sealed class InfoClassCharacterEventDataEvent : Signal<InfoClassCharacterEventData>;

public sealed class AchievementDataContainerEvent : Signal<AchievementDataContainer>;

public sealed class LeaderBoardCurrentPositionDataEvent : Signal<LeaderBoardCurrentPositionData>;

public sealed class ListPlayerInfoEvent : Signal<ListPlayerInfo>;

public sealed class PlayerInfoEvent : Signal<PlayerInfo>;

public sealed class PlayerInfoSendDataEvent : Signal<PlayerInfoSendData>;
