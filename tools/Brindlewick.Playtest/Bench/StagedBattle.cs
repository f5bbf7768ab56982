namespace Brindlewick.Playtest;

/// <summary>
/// A day that never ends, on which a hero who cannot die walks in a circle with six weapons, and every enemy that falls is
/// replaced by the next of the whole cast.
/// </summary>
internal sealed class StagedBattle
{
    private const int EnemyLevel = 10;
    private const int MostArrivalsInAFrame = 10;
    private const float DegreesASecond = 60;

    /// <summary>As long as a day's ready banner shows, after it has readied the pools and before its first enemy comes.</summary>
    public const float ReadySeconds = 2;

    /// <summary>How many of one kind may be out at once, against an even share of the crowd: the tougher ones gather.</summary>
    private const int Gathering = 2;

    private readonly GameCoreManager core = GameCoreManager.Instance!;
    private readonly int enemies;
    private readonly EnemySelector[] cast;
    private readonly List<ItemWithQuantity> drop;
    private readonly HashSet<Weapon> fired = [];
    private int arrivals;

    /// <summary>Takes over a day that is being played.</summary>
    public StagedBattle(int enemies)
    {
        this.enemies = enemies;
        cast = [.. Cast.Enemies.Where(enemy => enemy.ID.StartsWith("Enemy", StringComparison.Ordinal)).Select(enemy => new EnemySelector { enemyID = enemy.ID })];
        drop = [new() { item = (BaseItem)VyrUltis.GetItem(VyrUltis.Constant.COIN_ID, CategoryItem.Currency)!, quantity = 1 }];

        Tweens.Kill(GameCoreManager.SpawnTimelines);
        core.MainPlayer!.Health.SetImmortal(true);
        FillWeaponSlots();
        StockPools();
        foreach (var weapon in core.MainPlayer.SceneObject.GetInChildren<CharacterHandleWeapon>()!.currentHandleWeapons)
        {
            weapon.OnAttackEvent += () => fired.Add(weapon);
        }
    }

    /// <summary>With one weapon of each rank, and then with others.</summary>
    public static void FillWeaponSlots()
    {
        var oneOfEachRank = Cast.Weapons.Where(weapon => weapon.rank > 0).DistinctBy(weapon => weapon.rank).OrderBy(weapon => weapon.rank).Union(Cast.Weapons);
        var free = RunInventory.WeaponSlots - RunInventory.Current.SlotsOf(CategoryItem.Weapon).Count;
        foreach (var weapon in oneOfEachRank.Take(free)) RunInventory.Current.AddItem(weapon, 1);
    }

    /// <summary>
    /// As a day readies the pools for all that its rules send before it begins, has their pictures painted and collects what
    /// that left behind while its banner shows: the spawns here go round the rules, pools that grew in the battle would be
    /// timed as garbage that no day makes, and the cast's pictures as painting that no day leaves to its first frames.
    /// </summary>
    private void StockPools()
    {
        var order = new PoolOrder(enemies);
        var share = (enemies + cast.Length - 1) / cast.Length;
        foreach (var enemy in cast) new EnemySelectorPool { enemyID = enemy.enemyID, poolSize = share * Gathering }.Order(order);
        order.Stock();
        World.Current.Service<Stage>().ForeseePools();
        World.Current.Host.CollectWhileNobodyNotices();
    }

    /// <summary>A battle that has gone quiet would be timed as a fast one.</summary>
    public void RequireThatItRages()
    {
        var (standing, kills) = (core.worldEntities.Count - 1, Playthrough.Register.totalEnemyKill.Value);
        if (fired.Count < RunInventory.WeaponSlots || kills == 0 || standing < enemies - MostArrivalsInAFrame)
        {
            throw new PlaytestFailure($"Only {fired.Count} weapons fired and killed {kills}, with {standing} of {enemies} enemies standing.");
        }
    }

    /// <summary>To be called in every frame.</summary>
    public void KeepUp()
    {
        core.timeCountDown.Value = core.cacheLevelData.timeLevel;
        Player.Steer(Vector2.FromHeading((float)Time.Elapsed * DegreesASecond));
        for (var i = 0; i < MostArrivalsInAFrame && core.worldEntities.Count <= enemies; i++) AddEnemy();
    }

    private void AddEnemy()
    {
        var record = RecordFor(cast[arrivals++ % cast.Length]);
        record.levelCharacter = EnemyLevel;
        core.CacheDataEnemy.Remove(record);
        var place = Rng.Direction * VyrUltis.GetCurrentZoneByIndex(0).MapInfo.sizeMap * Rng.Range(0.3f, 0.42f);
        core.SpawnEnemyImmediately(record, GameCoreManager.EnemyTeam, GameLayers.Enemies, place.XYZ, drop, isBoss: false);
    }

    // As the spawn rules do, a fallen enemy's record serves the next of its kind: new ones would be garbage that the game
    // never makes, and the collector's work would be timed with it.
    private CharacterInstanceSave RecordFor(EnemySelector enemy)
    {
        foreach (var record in core.CacheDataEnemy)
        {
            if (record.characterID == enemy.enemyID) return record;
        }

        return enemy.NewRecord();
    }
}
