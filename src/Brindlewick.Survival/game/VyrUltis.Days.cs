namespace Vyr.Scripts.Core;

public static partial class VyrUltis
{
    private const int ScorePerDay = 1000;

    private static int Today => VariablesAndEventsRegister.Instance.currentLevel.Value;

    /// <summary>Takes a day counted from 1 across all story zones to its index inside its own zone; 0 past the last.</summary>
    public static int GetIndexFromLevelInZone(int level)
    {
        foreach (var zone in LevelDataContainer.Instance.zoneData)
        {
            if (level <= zone.levels.Length) return level - 1;
            level -= zone.levels.Length;
        }

        return 0;
    }

    public static int GetIndexFromLevelInZoneEndless(int level) =>
        level > LevelDataContainer.Instance.endlessData.zoneEndless.levels.Length ? 0 : level - 1;

    public static ZoneData GetCurrentZoneByIndex(int indexZone) => LevelDataContainer.Instance.zoneData[indexZone];

    public static long CalculateScore(int day, int totalEnemy) => (day * ScorePerDay) + totalEnemy;
}
