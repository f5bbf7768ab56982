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

    /// <summary>Every enemy that the day's rules send, up to the cap of each kind: as many as may be out at once.</summary>
    public IEnumerable<EnemySelectorPool> EnemiesSent()
    {
        var sent = new Dictionary<string, int>();
        foreach (var rule in spawnInfo)
        {
            var members = rule.singleEntity ? 1 : rule.formation.Members;
            for (var member = 0; member < members; member++)
            {
                var enemy = rule.singleEntity ? rule.enemyIDs[0] : rule.enemyIDs[member % rule.enemyIDs.Length];
                sent[enemy.enemyID] = sent.GetValueOrDefault(enemy.enemyID) + rule.loopCount;
            }
        }

        return sent.Select(pair => new EnemySelectorPool { enemyID = pair.Key, poolSize = Math.Min(pair.Value, limitEnemy) });
    }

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

    /// <summary>
    /// Orders the copies of the enemy, its weapons, those of its skills and what they fire, and as much for the heirs that
    /// it leaves as it dies, as many of them as its kind may leave at once.
    /// </summary>
    public void Order(PoolOrder order) => Order(order, withDefaultWeapons: true, lineage: []);

    private void Order(PoolOrder order, bool withDefaultWeapons, HashSet<string> lineage)
    {
        var enemy = EnemySelector.DefinitionOf(enemyID);
        order.Add(enemy.Model, VyrUltis.Constant.POOL_CHARACTER, poolSize, isOneAnEnemy: true);
        var skillWeapons = enemy.SkillController.OfType<IWeaponSkill>().Select(skill => skill.HeldWeapon);
        var defaultWeapons = withDefaultWeapons ? enemy.defaultWeapons.Select(entry => entry.defaultWeapon) : [];
        foreach (var weapon in defaultWeapons.Append(enemy.weapon).Concat(skillWeapons).OfType<WeaponItem>())
        {
            foreach (var pool in weapon.pools) order.Add(pool.objectTemplate, pool.poolName, (int)(pool.poolSize * poolSize * ShotsInUse));
            order.Add(weapon.Model, VyrUltis.Constant.POOL_WEAPON, poolSize, isOneAnEnemy: true);
        }

        // An heir that would in its turn leave one of its forebears is not ordered twice over.
        if (!lineage.Add(enemyID)) return;

        foreach (var (heir, each) in enemy.SkillController.OfType<SpawnCharacterOnDeath>().SelectMany(split => split.Heirs()).CountBy(heir => heir))
        {
            if (!lineage.Contains(heir)) new EnemySelectorPool { enemyID = heir, poolSize = poolSize * each }.Order(order, withDefaultWeapons: false, lineage);
        }

        lineage.Remove(enemyID);
    }
}

/// <summary>
/// Copies wanted in the pools, added up over all who share a template: enemies of several kinds may hold the same weapon.
/// Of what each enemy has one of, no more are out at once than the day has room for.
/// </summary>
public sealed class PoolOrder(int mostEnemies)
{
    private readonly Dictionary<(Template Template, string Pool), (int Count, bool IsOneAnEnemy)> copies = [];

    public void Add(Template? template, string pool, int count, bool isOneAnEnemy = false)
    {
        if (template is not null) copies[(template, pool)] = (copies.GetValueOrDefault((template, pool)).Count + count, isOneAnEnemy);
    }

    /// <summary>Builds the copies as spares, which change nothing of what the pools hand out.</summary>
    public void Stock()
    {
        foreach (var ((template, pool), (count, isOneAnEnemy)) in copies)
        {
            Pools.Get(pool).Stock(template, isOneAnEnemy ? Math.Min(count, mostEnemies) : count);
        }
    }
}
