namespace Vyr.Scripts.Core;

/// <summary>An enemy as a spawn rule wants it.</summary>
public sealed class EnemySelector
{
    [IdOf(typeof(EnemyCharacterItem))]
    public string enemyID = null!;

    public int level = 1;
    public float scale = 1;

    /// <summary>Degrees round the colour wheel.</summary>
    public float hue;

    public static EnemyCharacterItem DefinitionOf(string enemyID) =>
        VyrUltis.GetCharacter(enemyID) as EnemyCharacterItem ?? throw new InvalidOperationException($"There is no enemy {enemyID}.");

    /// <summary>Orders the enemy from the run's controller, on a dead one's record when there is one.</summary>
    public void Spawn(Vector3 position, Func<List<ItemWithQuantity>> itemDrop, bool isBoss)
    {
        var run = GameCoreManager.Instance!;
        var record = FindRecord(run.CacheDataEnemy) ?? NewRecord();

        // A reused record takes this rule's size and hue too, or a crate could come back with a boss's.
        (record.levelCharacter, record.scale, record.hue) = (level, scale, hue);
        foreach (var stat in record.statInstances) stat.levelStat = level;
        run.SpawnEnemy(record, GameCoreManager.EnemyTeam, GameLayers.Enemies, position, itemDrop, isBoss);
    }

    /// <summary>A record with the enemy's stats and weapons.</summary>
    public CharacterInstanceSave NewRecord(bool withDefaultWeapons = true)
    {
        var enemy = DefinitionOf(enemyID);
        var record = new CharacterInstanceSave { characterID = enemyID, levelCharacter = level, statInstances = [], inventory = new Inventory() };
        foreach (var stat in enemy.stats) record.GetOrAddStat(stat.StatID).levelStat = level;
        foreach (var entry in withDefaultWeapons ? enemy.defaultWeapons : [])
        {
            record.inventory.slots.Add(SlotInventory.OfWeapon(entry.defaultWeapon.ID));
        }

        if (enemy.weapon is { } weapon) record.inventory.slots.Add(SlotInventory.OfWeapon(weapon.ID));
        return record;
    }

    public override string ToString() => VyrUltis.GetCharacter(enemyID)?.Name ?? enemyID;

    private CharacterInstanceSave? FindRecord(List<CharacterInstanceSave> records)
    {
        foreach (var record in records)
        {
            if (record.characterID == enemyID) return record;
        }

        return null;
    }
}
