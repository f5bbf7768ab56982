using static QuobEngine.ZelkorManager.ZelkorLogEventData;
using static QuobEngine.ZelkorManager.ZelkorTrackingConstant;

namespace Vyr.Scripts.Core;

// What the run tells the analytics hub.
public sealed partial class GameCoreManager
{
    private const string HeroIdPrefix = "Character";

    private (string Name, object Value)[] RunParameters =>
    [
        (ChapterKey, TwoDigits(IsEndless ? ZoneInstanceSave.EndlessZoneIndex : Register.currentZoneLevel.Value)),
        (LevelKey, TwoDigits(Day)),
        (CharacterKey, TwoDigits(GetCharacterIndex(Player.Data.characterID ?? ""))),
    ];

    /// <summary>The number in a hero's id; 0 when it has none.</summary>
    public static int GetCharacterIndex(string characterId) => characterId[Math.Min(HeroIdPrefix.Length, characterId.Length)..].toInt();

    public void LogEventStartLevel() => ZelkorLogEventData.Of(StartLevel, RunParameters).Publish();

    public void LogLevelFail() => ZelkorLogEventData.Of(LoseKey, RunParameters).Publish();

    public void LogLevelComplete()
    {
        var record = ZelkorLogEventData.Of(WinKey, RunParameters);
        record.attributionLogEventData = LogEventWinAttributionObject();
        record.Publish();
    }

    /// <summary>The first and third day of a story zone have keys of their own.</summary>
    public ZelkorAttributionLogEventData LogEventWinAttributionObject()
    {
        var isMilestone = !IsEndless && Register.currentZoneLevel.Value >= 0 && Day is 1 or 3;
        return ZelkorAttributionLogEventData.Of(isMilestone ? $"Win_level_{TwoDigits(Day)}" : WinKey, RunParameters);
    }
}
