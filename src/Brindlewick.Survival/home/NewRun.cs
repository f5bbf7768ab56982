using System.Globalization;

namespace Brindlewick.Scripts.UI;

/// <summary>Sets up a run in the shared variables and the profile. Storing it is left to <see cref="HomeManager.NewGame"/>.</summary>
public static class NewRun
{
    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    /// <summary>Puts the run character on day 1 of the zone save of the current chapter, or of the endless mode. The save keeps its records.</summary>
    public static void Prepare(PlayMode mode, CharacterInstanceSave character)
    {
        var (profile, isStory) = (Register.mainGameSaveData.Value, mode == PlayMode.Story);
        var zone = isStory ? Register.currentZoneLevel.Value : ZoneInstanceSave.EndlessZoneIndex;
        var found = profile.GetListZoneSave(mode, zone);
        var save = found ?? new ZoneInstanceSave { listCharacterClearZone = [] };
        (save.playMode, save.currentZoneIndex, save.currentLevelInZone, save.characterInstanceSave) = (mode, zone, 1, character);

        // The very first endless run starts without a best day.
        var bestDays = save.listBestDayInZone ??= [];
        if ((isStory || found is not null) && !bestDays.Exists(best => best.characterId == character.characterID))
        {
            bestDays.Add(new BestDayInZone { bestOfDay = 1, characterId = character.characterID });
        }

        if (found is null) profile.listZoneSave.Add(save);
        Register.mainInventory.ValueRaw = character.inventory;
    }

    public static void LogStart(bool isEndless)
    {
        var chapter = Register.currentZoneLevel.Value.ToString("00", CultureInfo.InvariantCulture);
        ZelkorLogEventData.Of(isEndless ? "EndlessStart" : "StoryStart", ("chapter", chapter)).Publish();
    }
}
