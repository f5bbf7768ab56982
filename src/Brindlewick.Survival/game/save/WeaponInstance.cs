/*
 * Holds the state of one weapon in an inventory: its level, price, slot, days left and stats.
 * Definitions are not kept in the instance but looked up by id on each read, so they can be null
 * when nothing is found.
 */
namespace Vyr.Scripts.Core;

public sealed class WeaponInstance : IExtendData, ISellItem
{
    /// <summary>
    /// A loan has to start with no more days than this, or TemporaryItem takes the weapon for a
    /// permanent one.
    /// </summary>
    private const int LongestLoan = 99;

    public string? weaponID;
    public int levelWeapon = 1;
    public int priceHistory;
    public int indexSlot;
    public List<WeaponStatInstance>? statWeaponInstances;

    /// <summary>Counts down only for a weapon on loan.</summary>
    public int dayLeft = 999;

    public int IndexSlot { get => indexSlot; set => indexSlot = value; }

    public int Level { get => levelWeapon; set => levelWeapon = value; }

    /// <summary>
    /// With 99 days left a weapon is on loan, with 100 it is not. The default of 999 lies above the
    /// limit, so a weapon is permanent unless dayLeft is lowered.
    /// </summary>
    public bool TemporaryItem => dayLeft <= LongestLoan;

    public int Price { get => priceHistory; set => priceHistory = value; }

    /// <summary>
    /// Also null when the lookup returns something other than a WeaponItem.
    /// </summary>
    public WeaponItem? WeaponItem => VyrUltis.GetItem(weaponID, CategoryItem.Weapon) as WeaponItem;
}

public sealed class WeaponStatInstance
{
    public string StatID = "";
    public int levelStat = 1;

    public WeaponStatItem? StatInfo => WeaponStatCollection.Instance.GetStat(StatID);
}
