namespace Vyr.Scripts.Core;

/// <summary>Equipment that attacks. Its first model is the weapon object.</summary>
public sealed class WeaponItem : EquipmentItem
{
    /// <summary>The weapon takes no place in the ring around its holder.</summary>
    public bool ignorePosition;

    public bool meleeWeapon;
    public WeaponCategory WeaponCategory;

    /// <summary>At level 1.</summary>
    public WeaponStatConfig[] stats = [];

    /// <summary>At level 2, 3 and so on; the last serves every higher level.</summary>
    public WeaponStatConfigGroup[] groupRankStats = [];

    /// <summary>What its shots and effects need.</summary>
    public PoolObject[] pools = [];

    /// <summary>In gems.</summary>
    public int priceUnlock;

    public WeaponItem() => categoryItem = CategoryItem.Weapon;

    public WeaponStatConfig[] StatsAtLevel(int level) =>
        level < 2 || groupRankStats.Length == 0 ? stats : groupRankStats[Math.Min(level - 2, groupRankStats.Length - 1)].stats;

    /// <summary>Gives the weapon the stat controllers of the instance's level.</summary>
    public void InitData(Character character, Weapon weapon, WeaponInstance instance)
    {
        foreach (var config in StatsAtLevel(instance.levelWeapon))
        {
            var saved = SavedStat(instance, config.StatID);
            config.statItem.InitData(character, weapon, saved ?? new WeaponStatInstance { StatID = config.StatID }, config);
        }
    }

    public override WeaponInstance NewInstance() =>
        new() { weaponID = ID, statWeaponInstances = [], priceHistory = (int)VyrUltis.GetPriceItem(this) };

    private static WeaponStatInstance? SavedStat(WeaponInstance instance, string statID)
    {
        if (instance.statWeaponInstances is not { } saved) return null;

        foreach (var stat in saved)
        {
            if (stat.StatID == statID) return stat;
        }

        return null;
    }
}

public sealed class WeaponStatConfigGroup
{
    public WeaponStatConfig[] stats = [];
}
