namespace Vyr.Scripts.Core;

public sealed class SlotInventory
{
    /// <summary>The item's id.</summary>
    public string item = "";

    public CategoryItem cateGory;
    public int quantity;

    /// <summary>The level and price of a piece of equipment.</summary>
    public IExtendData? dataExtend;

    /// <summary>Marks a stand-in for a free cell of an inventory view.</summary>
    public bool Empty { get; set; }

    /// <summary>One weapon of level 1.</summary>
    public static SlotInventory OfWeapon(string weaponID) => new()
    {
        item = weaponID,
        cateGory = CategoryItem.Weapon,
        quantity = 1,
        dataExtend = new WeaponInstance { weaponID = weaponID, statWeaponInstances = [] },
    };

    /// <summary>The same id in another category is another item.</summary>
    public bool Holds(string itemID, CategoryItem categoryItem) => item == itemID && cateGory == categoryItem;
}

/// <summary>An addition or a removal has changed a slot's quantity.</summary>
public readonly record struct BehaviorInventoryEvent(Inventory inventory, int previousQuantity, SlotInventory currentSlot);
