namespace Vyr.Scripts.Core;

/// <summary>Every zone with its days.</summary>
public sealed class LevelDataContainer : GlobalConfig<LevelDataContainer>
{
    /// <summary>The story zones, in order.</summary>
    public ZoneData[] zoneData = [];

    public EndlessData endlessData = new();

    public IEnumerable<ZoneData> AllZones => [.. zoneData, endlessData.zoneEndless, endlessData.zoneFallBack, endlessData.zoneBossFallBack];
}

public sealed class EndlessData
{
    /// <summary>The days that are played in order.</summary>
    public ZoneData zoneEndless = new();

    /// <summary>The days that are drawn at random once those are used up.</summary>
    public ZoneData zoneFallBack = new();

    /// <summary>Drawn from instead on every fifth day.</summary>
    public ZoneData zoneBossFallBack = new();

    /// <summary>Levels that an enemy gets on top, past the days of <see cref="zoneEndless"/>.</summary>
    public List<EnemySelector> enemies = [];

    public EnemySelector? GetEnemyInfo() => enemies.FirstOrDefault();

    /// <summary>An enemy's level on a day past those of <see cref="zoneEndless"/>; null on any other.</summary>
    public int? LevelPastTheEnd(string? enemyID, int day)
    {
        var daysPast = day - zoneEndless.levels.Length;
        if (daysPast <= 0) return null;

        foreach (var enemy in enemies)
        {
            if (enemy.enemyID == enemyID) return daysPast + enemy.level;
        }

        return daysPast;
    }
}
