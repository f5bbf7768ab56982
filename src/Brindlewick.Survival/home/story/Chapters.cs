using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>The story zones as the home screens see them. A chapter's id is its zone's id, and its number is one more.</summary>
public static class Chapters
{
    public const string UnlockHint = "Complete chapter {0} to unlock!";

    /// <summary>Of chapters 1 to 4: chapter 0 is always open.</summary>
    public static StoredFlag[] UnlockFlags =>
    [
        new(UnlockZone2, Register.isUnlockZone2),
        new(UnlockZone3, Register.isUnlockZone3),
        new(UnlockZone4, Register.isUnlockZone4),
        new(UnlockZone5, Register.isUnlockZone5),
    ];

    /// <summary>Of chapters 0 to 4.</summary>
    public static StoredFlag[] SeenFlags =>
    [
        new(FirstUnlockZone1, Register.isFirstUnlockZone1),
        new(FirstUnlockZone2, Register.isFirstUnlockZone2),
        new(FirstUnlockZone3, Register.isFirstUnlockZone3),
        new(FirstUnlockZone4, Register.isFirstUnlockZone4),
        new(FirstUnlockZone5, Register.isFirstUnlockZone5),
    ];

    public static ZoneData[] Zones => Register.levelData.zoneData;

    /// <summary>The chapter last chosen or played. A save that names one the data lacks falls back on the nearest.</summary>
    public static int StoredId => Math.Clamp(SaveStore.Current.Load(SaveCurrentZoneStoryPlay, 0), 0, Zones.Length - 1);

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public static void LoadUnlockFlags() => Array.ForEach(UnlockFlags, flag => flag.Load());

    public static bool IsLocked(int id) => id != 0 && UnlockFlags.ElementAtOrDefault(id - 1)?.Variable.Value != true;

    /// <summary>
    /// Chooses the chapter for every screen of home. The stored run belongs to the chapter that was current, and is given up
    /// when another is chosen; choosing that one again must not cost it.
    /// </summary>
    public static void MakeCurrent(int id)
    {
        if (id != StoredId) Register.canContinue.Value = false;

        // Stored first: the variable's listeners read the key.
        SaveStore.Current.Save(SaveCurrentZoneStoryPlay, id);
        Register.currentZoneLevel.Value = id;
    }

    public static ZoneData? ZoneOf(int id) => Array.Find(Zones, zone => zone.zoneId == id);

    public static ZoneInstanceSave? SaveOf(int id) =>
        Register.mainGameSaveData.Value.listZoneSave.Find(save => save.currentZoneIndex == id && save.playMode == PlayMode.Story);

    public static int BestDayOf(int id) => SaveOf(id)?.listBestDayInZone?.Max(best => (int?)best.bestOfDay) ?? 0;

    public static string NameOf(int id) => Translations.Find($"chapter/{id}") ?? ZoneOf(id)?.zoneName ?? "";

    /// <summary>"Chapter 2".</summary>
    public static string NumberOf(int id) => $"{Translations.Get("name/txt_chapter")} {id + 1}";

    /// <summary>"Chapter 2: The Lake".</summary>
    public static string TitleOf(int id) => $"{NumberOf(id)}: {NameOf(id)}";

    /// <summary>"Day 3". Chinese counts before the word.</summary>
    public static string DayText(int day) =>
        Translations.Language == "zh-CN" ? $"第 {day} {Translations.Get("name/txt_day")}" : $"{Translations.Get("name/txt_day")} {day}";

    /// <summary>A chapter's id is the number of the chapter before it.</summary>
    public static string UnlockHintOf(int id) => Translations.Format("name/txt_unlock_chapter", id);
}

/// <summary>A shared flag and the save key that it mirrors.</summary>
public sealed record StoredFlag(string Key, BoolVariable Variable)
{
    public void Load() => Variable.Value = SaveStore.Current.Load(Key, false);

    public void Set()
    {
        SaveStore.Current.Save(Key, true);
        Variable.Value = true;
    }
}
