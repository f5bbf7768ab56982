namespace Brindlewick.Playtest;

/// <summary>The bot in the shop. It does one thing at a time, since any of them may bring up another screen.</summary>
internal sealed class Shopper(Playthrough playthrough, Player player, Habits habits)
{
    /// <summary>How much better a card must be for something to be sold to make room.</summary>
    private const double WorthASale = 1.5;

    private const float PopupSeconds = 0.5f;

    private readonly PanelUpgrade shop = playthrough.World.Scenes.Find<PanelUpgrade>()!;

    private static Inventory Bag => RunInventory.Current;
    private static int Coins => Playthrough.Register.currentCoin.Value;
    private IEnumerable<CardEquipmentItem> Cards => shop.cardItemChoose.Where(card => card.IsRunning).OrderByDescending(card => Taste.Of(card.Data));

    public void DoNextThing()
    {
        if (Cards.Any(card => card.rolling) || Cards.Any(TryBuy) || TryMerge() || TryVideo() || TryReRoll()) return;

        player.TryPress("Continue");
    }

    private bool TryBuy(CardEquipmentItem card)
    {
        if (VyrUltis.GetPriceItem(card.Data) > Coins) return false;
        if (Bag.Fits(card.Data)) return player.TryPress(card.btnBuy);

        return (card.Data is WeaponItem && TryMerge()) || TrySellFor(card.Data);
    }

    /// <summary>Two weapons do more than the one that they make, so they are merged only to free a place.</summary>
    private bool TryMerge()
    {
        var weapons = Bag.SlotsOf(CategoryItem.Weapon);
        if (weapons.Count < RunInventory.WeaponSlots) return false;

        return weapons.Any(one => weapons.Find(other => RunInventory.CanMerge(one, other)) is { } twin && player.TryDrag(CellOf(one), CellOf(twin)));
    }

    private bool TrySellFor(EquipmentItem wanted)
    {
        var weakest = Bag.SlotsOf(wanted.categoryItem).Where(slot => slot.dataExtend is { TemporaryItem: false }).MinBy(Taste.Of);
        if (weakest is null || Taste.Of(wanted) < WorthASale * Taste.Of(weakest) || !player.TryPress(CellOf(weakest))) return false;

        playthrough.Wait(PopupSeconds);
        player.Press("Sell");
        return true;
    }

    private bool TryVideo() => habits.WatchesVideos && Cards.Any(card => player.TryPress(card.btnBuyADS));

    /// <summary>Only with enough left over for a card like those just seen.</summary>
    private bool TryReRoll()
    {
        var price = shop.btnReRoll.GetInChildren<Label>()!.Text.toInt();
        return Coins - price >= shop.cardItemChoose.Average(card => VyrUltis.GetPriceItem(card.Data)) && player.TryPress(shop.btnReRoll);
    }

    private Component CellOf(SlotInventory slot) => slot.cateGory == CategoryItem.Weapon ? shop.weaponView.Item[slot] : shop.itemView.Item[slot];
}
