/*
 * Lets a grid cell be selected only while it holds a piece, and plays its particles on an upgrade.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>A cell of the item grid.</summary>
public sealed class SlotEquipmentItemInventoryBehaviour : InventorySlotView
{
    public override void setData(SlotInventory data)
    {
        base.setData(data);
        Get<Selectable>()?.Interactable = Held is not null;
    }

    public override void Upgrade() => GetInChildren<ParticaleAnimator>()?.Play();
}
