namespace Vyr.Scripts.Core;

/// <summary>Every coin pickup brings some more coins, whatever it was worth.</summary>
public sealed class LuckyMoney : Reaction<LuckyMoney, CollectItemEvent>
{
    public int quantity = 1;

    protected override void React(CollectItemEvent collected, Character owner)
    {
        if (collected.owner == owner) owner.TopUpCoins(collected.item, quantity);
    }

    protected override void CopyTo(LuckyMoney copy) => copy.quantity = quantity;
}
