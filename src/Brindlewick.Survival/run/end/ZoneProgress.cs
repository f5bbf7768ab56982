/*
 * Keeps a save record for each story zone and brings it up to date when a run ends. Record looks
 * up the current zone's entry, or adds one, then raises the best day and, after a win, notes the
 * hero's clear. The changes are made to the objects that the register holds, and storing them is
 * left to the caller's side.
 */
namespace Brindlewick.Scripts.UI.BoxWinLose;

/// <summary>Enters the run that has just ended in its zone's record of best days and clears.</summary>
internal static class ZoneProgress
{
    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    /// <summary>An endless run is played away from the story's zones, even though the chapter chosen at home is still current.</summary>
    public static void Record(bool won)
    {
        if (Register.modeGame.Value == PlayMode.Endless) return;

        var zone = Register.currentZoneLevel.Value;
        var record = Register.mainGameSaveData.Value.listZoneSave.Find(save => save.currentZoneIndex == zone) ?? AddRecord(zone);
        RecordBestDay(record);
        if (won) RecordClear(record);
    }

    /// <summary>
    /// The entry is added to the save before it is returned, so what the caller changes afterwards
    /// is part of the save.
    /// </summary>
    private static ZoneInstanceSave AddRecord(int zone)
    {
        var character = Register.userDataVariable.Value;
        var record = new ZoneInstanceSave
        {
            currentZoneIndex = zone,
            currentLevelInZone = Register.currentLevel.Value,
            characterInstanceSave = character,
            playMode = Register.modeGame.Value,
            listBestDayInZone = [new BestDayInZone { bestOfDay = 1, characterId = character.characterID }],
            listCharacterClearZone = [],
        };
        Register.mainGameSaveData.Value.listZoneSave.Add(record);
        return record;
    }

    private static void RecordBestDay(ZoneInstanceSave record)
    {
        var heroId = record.characterInstanceSave.characterID;
        // A missing list is created on the record itself, so the entry added below is kept.
        var bestDays = record.listBestDayInZone ??= [];
        if (bestDays.Find(entry => entry.characterId == heroId) is not { } best) bestDays.Add(best = new BestDayInZone { characterId = heroId });
        // A shorter run never lowers the mark: with a best of 7, a run that ends on day 4 leaves
        // 7.
        best.bestOfDay = Math.Max(best.bestOfDay, Register.currentLevel.Value);
    }

    private static void RecordClear(ZoneInstanceSave record)
    {
        var heroId = Register.userDataVariable.Value.characterID;
        var clears = record.listCharacterClearZone ??= [];
        // One clear for each hero in a zone; winning it again adds nothing.
        if (clears.Exists(clear => clear.characterId == heroId)) return;

        clears.Add(new ClearZoneStoryModeData { characterId = heroId, zoneId = record.currentZoneIndex });
    }
}
