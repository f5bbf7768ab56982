namespace Vyr.Scripts.Core;

/// <summary>Every coin pickup brings some more coins, whatever it was worth.</summary>
public sealed class LuckyMoney : Reaction<LuckyMoney, CollectItemEvent>
{
    public int quantity = 1;

    protected override void React(CollectItemEvent collected, Character owner)
    {
        if (collected.owner == owner && collected.item.ID == VyrUltis.Constant.COIN_ID) owner.Data.inventory.AddItem(collected.item, quantity, null);
    }

    protected override void CopyTo(LuckyMoney copy) => copy.quantity = quantity;
}
