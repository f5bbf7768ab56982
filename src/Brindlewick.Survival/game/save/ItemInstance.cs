/*
 * Keeps the level, price and slot index of one held item in public fields, which the interface
 * properties read and write directly, so there is a single copy of each value.
 */
namespace Vyr.Scripts.Core;

public sealed class ItemInstance : IExtendData, ISellItem
{
    /// <summary>The item's id, despite the name.</summary>
    public string? weaponID;

    public int levelItem = 1;
    public int priceHistory;
    public int indexSlot;

    public int IndexSlot { get => indexSlot; set => indexSlot = value; }

    public int Level { get => levelItem; set => levelItem = value; }

    /// <summary>
    /// Fixed, whereas a WeaponInstance works it out from the days it has left.
    /// </summary>
    public bool TemporaryItem => false;

    public int Price { get => priceHistory; set => priceHistory = value; }
}
