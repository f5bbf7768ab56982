namespace Vyr.Scripts.Core;

/// <summary>One day.</summary>
public sealed class LevelData
{
    /// <summary>Spawning waits while this many entities are alive.</summary>
    public int limitEnemy = 300;

    /// <summary>In seconds.</summary>
    public float timeLevel = 60;

    public PositionSpawnInMap[] spawnInfo = [];

    /// <summary>The enemies whose pools are filled before the day starts.</summary>
    public EnemySelectorPool[] poolEnemy = [];

    /// <summary>Starts a timeline for each spawn rule.</summary>
    public void SpawnCharacter(MapInfo mapInfo)
    {
        Vector2[] bands = [mapInfo.R2, mapInfo.R3, mapInfo.R4, mapInfo.sizeMap];
        foreach (var rule in spawnInfo)
        {
            Tweens.After(GameCoreManager.Instance, rule.time, () => rule.SpawnCharacter(bands)).WithId(GameCoreManager.SpawnTimelines);
        }
    }
}

public sealed class EnemySelectorPool
{
    /// <summary>Not every enemy has all its shots in the air at once.</summary>
    private const float ShotsInUse = 0.8f;

    [IdOf(typeof(EnemyCharacterItem))]
    public string enemyID = null!;

    public int poolSize = 1;

    /// <summary>Fills the pools of the enemy, its weapon and what that weapon fires.</summary>
    public void Preload()
    {
        var enemy = EnemySelector.DefinitionOf(enemyID);
        enemy.Model?.CreatOrExpandPool(VyrUltis.Constant.POOL_CHARACTER, poolSize);
        if (enemy.weapon is not { } weapon) return;

        foreach (var pool in weapon.pools) pool.objectTemplate.CreatOrExpandPool(pool.poolName, (int)(pool.poolSize * poolSize * ShotsInUse));
        weapon.Model?.CreatOrExpandPool(VyrUltis.Constant.POOL_WEAPON, poolSize);
    }
}
