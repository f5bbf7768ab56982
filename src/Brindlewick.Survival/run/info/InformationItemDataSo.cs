namespace Brindlewick.Scripts.UI.InfoItems;

/// <summary>What the item popup shows.</summary>
public sealed class InformationItemDataSo
{
    public EquipmentItem boxInfoItem = null!;

    /// <summary>With a slot, the popup offers to sell it.</summary>
    public SlotInventory? currentSlot;

    /// <summary>Opens the popup of the current scene.</summary>
    public static void Show(EquipmentItem item, SlotInventory? slot = null)
    {
        var register = VariablesAndEventsRegister.Instance;
        register.informationItemDataSoVariable.Value = new InformationItemDataSo { boxInfoItem = item, currentSlot = slot };
        register.onShowBoxInfo.Raise();
    }
}
