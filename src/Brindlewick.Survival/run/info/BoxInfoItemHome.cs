/*
 * Fills a card that offers no sale, from a bare item at level 1 or from a slot at its own level.
 */
namespace Brindlewick.Scripts.UI.InfoItems;

/// <summary>An item to look at.</summary>
public sealed class BoxInfoItemHome : ItemView<EquipmentItem>
{
    public override void setData(EquipmentItem data) => Show(data, level: 1);

    public void setData(SlotInventory slot) => Show((EquipmentItem)VyrUltis.GetItem(slot)!, slot.dataExtend?.Level ?? 1);

    private void Show(EquipmentItem item, int level)
    {
        base.setData(item);
        ShowItem(item, level);
    }
}
