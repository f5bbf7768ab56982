/*
 * Sells the shop's cards, for coins or for a rewarded video. Both ways go through OnClaim, which
 * stores the item, plays its flight to the inventory, drops it from the lock list and hides the
 * card; the coin path charges after that succeeds, and the video path then counts a free card. A
 * bought weapon leads on to the merging lesson or to a lucky-upgrade offer. The offered ranks
 * gather in _luckyRanksOffered and reach the store through KeepLuckyUpgradesOffered, which SaveRun
 * calls.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

public sealed partial class PanelUpgrade
{
    /// <summary>In one run of a zone.</summary>
    private const int MostLuckyUpgradesInAZone = 3;

    private static Inventory Inventory => RunInventory.Current;

    /// <summary>
    /// The id is that of the first weapon slot with a merge partner in the list. Without one it is
    /// the empty string, and the result is false.
    /// </summary>
    public static bool CheckMergeAble(out string id)
    {
        var weapons = Inventory.SlotsOf(CategoryItem.Weapon);
        id = weapons.Find(one => weapons.Exists(other => RunInventory.CanMerge(one, other)))?.item ?? "";
        return id.Length > 0;
    }

    public void ShowTutorialMerge(string id)
    {
        foreach (var picture in iconsTutorial) picture.Sprite = VyrUltis.GetItem(id, CategoryItem.Weapon)?.Icon;
        tutorialElement.show();
    }

    public void OnBuyEvent(CardEquipmentItem card)
    {
        var price = VyrUltis.GetPriceItem(card.Data);
        // OnClaim runs after the coin check has passed, so a purchase that is too dear leaves the
        // inventory untouched. A refused claim costs nothing and plays the same sound.
        if (price <= Inventory.GetQuantity(COIN_ID, CategoryItem.Currency) && OnClaim(card))
        {
            Inventory.AddItem(COIN_ID, CategoryItem.Currency, -(int)price);
        }
        else
        {
            ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_negative);
        }
    }

    public void OnBuyWatchADSEvent(CardEquipmentItem card)
    {
        if (VideoOrGemsOffer.AdsEnabled) ZelkorVessamoSdkManager.Instance.ShowRewardVideo(() => ClaimForVideo(card));
        else VideoOrGemsOffer.ShowNoVideoNotice();
    }

    /// <summary>Puts the card's item into the run inventory. False, with nothing changed, when it does not fit.</summary>
    public bool OnClaim(CardEquipmentItem card)
    {
        var item = card.Data;
        if (!card.IsRunning || !Inventory.Fits(item)) return false;

        var price = (int)VyrUltis.GetPriceItem(item);
        // Read before the item is added, since adding may take the last slot. Without a free slot
        // a fresh copy must absorb the item, and the ! relies on Fits having vouched for one.
        var merged = !Inventory.HasFreeSlotFor(item);
        if ((merged ? Inventory.Absorb(Inventory.FindFreshCopy(item)!, price) : AddNew(item, price)) is not { } slot) return false;

        ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_purchase);
        // A slot found in the weapon view marks the purchase as a weapon. One found in neither
        // view gets no flight.
        var weaponRow = weaponView.Item.GetValueOrDefault(slot);
        if ((weaponRow ?? (ISlotInventory?)itemView.Item.GetValueOrDefault(slot)) is { } cell) ItemFlight.Play(card.icon, SceneObject, cell, merged);
        if (weaponRow is not null)
        {
            // While the lesson is still due it takes the place of the lucky upgrade, even if there
            // is nothing to merge yet.
            if (_firstMerger) TeachMerging();
            else if (!merged) OfferLuckyUpgrade(weaponRow, item.rank);
        }

        // Takes out one entry, so the same item on another card stays listed.
        _listLockItem.Remove(item);
        card.hide();
        return true;
    }

    /// <summary>
    /// The slot keeps the card's price even when a video paid for it. A null slot passes through
    /// and makes OnClaim return false.
    /// </summary>
    private static SlotInventory? AddNew(EquipmentItem item, int price)
    {
        var slot = Inventory.AddItem(item, 1);
        if (slot?.dataExtend is ISellItem sellable) sellable.Price = price;
        return slot;
    }

    /// <summary>A story run that begins on day 1 has had no lucky upgrade yet.</summary>
    public static void ForgetLuckyUpgrades(int zone) => Store.Save(SAVE_TAG_LIST_UPGRADE + zone, new List<int>());

    /// <summary>
    /// Each rank is offered once, up to the zone's limit: after ranks 0 and 2, another 2 is
    /// refused, a 1 is accepted, and then nothing more is.
    /// </summary>
    private void OfferLuckyUpgrade(SlotWeaponInventoryBehaviour row, int rank)
    {
        if (!VideoOrGemsOffer.AdsEnabled || Register.modeGame.Value != PlayMode.Story) return;

        // The local is the same list as the field, so the rank added below is what
        // KeepLuckyUpgradesOffered later writes.
        var offeredRanks = _luckyRanksOffered ??= Store.Load(SAVE_TAG_LIST_UPGRADE + Zone, new List<int>());
        if (offeredRanks.Count >= MostLuckyUpgradesInAZone || offeredRanks.Contains(rank)) return;

        offeredRanks.Add(rank);
        EventBus.Trigger(new ShowUpgradeEvent(row));
    }

    /// <summary>
    /// Saved with the run, in the same flush, as the free cards are: a visit cut short by the game's end is played again, and
    /// the upgrade that its offer gave was never kept, so the offer must not count as made either.
    /// </summary>
    private void KeepLuckyUpgradesOffered()
    {
        // Null means that this visit never read the list, so the stored one stands.
        if (_luckyRanksOffered is not null) Store.Save(SAVE_TAG_LIST_UPGRADE + Zone, _luckyRanksOffered);
    }

    private void TeachMerging()
    {
        // With no pair to show, the flag stays set and the next weapon bought tries again.
        if (!CheckMergeAble(out var id)) return;

        ShowTutorialMerge(id);
        Store.Save(FirstMerge, _firstMerger = false);
    }

    private void ClaimForVideo(CardEquipmentItem card)
    {
        if (!OnClaim(card)) return;

        // Replaced after a successful claim, and the cards still running are then refreshed
        // because their free offer may have ended.
        _freeCards = _freeCards.WithOneTaken();
        foreach (var other in cardItemChoose.Where(other => other.IsRunning))
        {
            OfferFreeCard(other);
            other.UpdateViewBuy();
        }
    }

    private void OfferFreeCard(CardEquipmentItem card)
    {
        card.AllowFree = _freeCards.AreOffered;
        card.noFree.Text = _freeCards.NextAfterDay is { } day ? Translations.Format("shop/free_after", day) : Translations.Get("shop/free_none");
    }
}
