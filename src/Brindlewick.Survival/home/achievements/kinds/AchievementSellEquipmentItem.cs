/*
 * Counts sales of equipment and weapons, adding one for each sale event; a slot of any other
 * category adds nothing.
 */
namespace Vyr.Scripts.Core;

public sealed class AchievementSellEquipmentItem : EventAchievement<AchievementSellEquipmentItem, SellItemEvent>
{
    public DoubleValueLevel countSell = null!;

    public override double Destination => AtLevel(countSell);

    protected override void Count(SellItemEvent sale)
    {
        if (sale.slot.cateGory is CategoryItem.ItemEquip or CategoryItem.Weapon) Current++;
    }
}
