namespace Brindlewick.Scripts.SoScript.SaveData;

/// <summary>The run in progress in one zone and mode, and the records set there.</summary>
public sealed class ZoneInstanceSave
{
    /// <summary>The zone index under which endless runs are saved.</summary>
    public const int EndlessZoneIndex = 99;

    public int currentZoneIndex;

    /// <summary>The day, from 1.</summary>
    public int currentLevelInZone;

    public CharacterInstanceSave characterInstanceSave = null!;
    public PlayMode playMode;
    public List<ClearZoneStoryModeData> listCharacterClearZone = null!;
    public List<BestDayInZone> listBestDayInZone = null!;
}

public sealed class BestDayInZone
{
    public int bestOfDay;
    public string? characterId;

    public override string ToString() => $"Character: {characterId}";
}

public sealed class ClearZoneStoryModeData
{
    public int zoneId;
    public string? characterId;

    public override string ToString() => $"Zone: {zoneId}";
}
