namespace Vyr.Scripts.Core;

/// <summary>A map and the days that are played on it. A <c>level</c> is a day of the zone, from 1.</summary>
public sealed class ZoneData
{
    public int zoneId;
    public string zoneName = "";
    public AssetReference<Sprite> zoneBackground;
    public AssetReference<Sprite> zoneIcon;
    public MapInfo MapInfo;

    /// <summary>Day 1 comes first.</summary>
    public LevelData[] levels = [];

    /// <summary>Filled once, when the battle scene starts.</summary>
    public PoolObject[] pools = [];

    /// <summary>
    /// Built once, when the battle scene starts, as large as a day may need them at once, so that none grows while it is
    /// played. They stand in for the copies that a pool would otherwise build, and change nothing of what it hands out.
    /// </summary>
    public PoolObject[] spares = [];

    public void Preload(int level, bool startScene)
    {
        foreach (var pool in startScene ? pools : []) pool.objectTemplate.CreatOrExpandPool(pool.poolName, pool.poolSize);
        foreach (var pool in startScene ? spares : []) Pools.Get(pool.poolName).Stock(pool.objectTemplate, pool.poolSize);
        var day = levels[level - 1];
        foreach (var enemy in day.poolEnemy) enemy.Preload();

        // Beyond what the data asks for, spares for all that the day's rules may send.
        var ahead = new PoolOrder(day.limitEnemy);
        foreach (var enemy in day.EnemiesSent()) enemy.Order(ahead);
        ahead.Stock();
    }

    /// <summary>Builds the map, which is the same on every day.</summary>
    public SceneObject Init(int level) =>
        VyrUltis.LoadAssets(MapInfo.titleMap)?.Instantiate() ?? throw new InvalidOperationException($"Zone {zoneId} has no map.");

    public void SpawnCharacter(int level) => levels[level - 1].SpawnCharacter(MapInfo);
}

public struct MapInfo
{
    /// <summary>The width and height inside the walls.</summary>
    public Vector2 sizeMap;

    /// <summary>The spawn bands 1 to 3, each from its smallest radius to its largest.</summary>
    public Vector2 R2, R3, R4;

    public AssetReference<Template> titleMap;
}
