namespace Brindlewick.Scripts.UI.InfoItems;

/// <summary>What the item popup shows.</summary>
public sealed class InformationItemDataSo
{
    public EquipmentItem boxInfoItem = null!;

    /// <summary>With a slot, the popup offers to sell it.</summary>
    public SlotInventory? currentSlot;
}
