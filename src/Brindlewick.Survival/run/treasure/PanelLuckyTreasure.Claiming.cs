/*
 * Settles the prize of a spin, by putting it into the run inventory or by selling it for coins.
 * TryToClaim stores it through Stow, or opens the notice from which SellThis can follow. Either
 * way the free spin leads to the offer of an extra one, and the extra spin ends the panel through
 * ResumeGame. cachePrice links the steps, so TryToClaim has to set it before Stow or SellThis uses
 * it.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI.LuckyTreasure;

public sealed partial class PanelLuckyTreasure
{
    private const float LastPrizeSeconds = 1;

    /// <summary>Says that there is no room, and offers the sale.</summary>
    public UIElement noticeBox = null!;

    public Label priceLucky = null!;

    /// <summary>What the last prize that was claimed would sell for.</summary>
    public int cachePrice;

    private BoxInfoItemHome ResultCard => boxResult.GetInChildren<BoxInfoItemHome>(includeInactive: true)!;

    public void TryToClaim(SceneObject btnClaim)
    {
        var prize = Prize;
        cachePrice = (int)prize.price;
        if (Stow(prize) is not { } slot)
        {
            priceLucky.Text = $"(+{cachePrice}";
            noticeBox.show();
            Log.Info("Warning");
            return;
        }

        FlyTo(slot);
        btnClaim.SetActive(false);
        // The wait leaves the prize's flight time to be seen before the panel closes.
        if (ModeLucky == ExtraSpin) After(Wait.RealSeconds(LastPrizeSeconds), ResumeGame);
        else OfferExtraSpin();

        LogTreasureEvent($"Claim_{prize.ID}");
    }

    public void SellThis()
    {
        var prize = Prize;
        noticeBox.close();
        // Pays the price that TryToClaim cached for this prize.
        RunInventory.Current.AddItem(COIN_ID, CategoryItem.Currency, cachePrice);
        if (ModeLucky == ExtraSpin) ResumeGame();
        else OfferExtraSpin();

        LogTreasureEvent($"Sell_{prize.ID}");
    }

    /// <summary>
    /// A weapon needs a fresh copy, while other items accept a copy below the highest merge level.
    /// A slot without extra data does not match.
    /// </summary>
    private static SlotInventory? FindMergeTarget(Inventory inventory, EquipmentItem prize) => prize is WeaponItem
        ? inventory.FindFreshCopy(prize)
        : inventory.slots.Find(slot => slot.Holds(prize.ID, prize.categoryItem) && slot.dataExtend is { Level: < Inventory.MaxMergeLevel });

    /// <summary>Puts the prize into a free slot or else into a copy of itself. Gives null when neither is there.</summary>
    private SlotInventory? Stow(EquipmentItem prize)
    {
        var inventory = RunInventory.Current;
        // If adding gives no slot despite the free space, the search for a copy below still gets
        // its turn.
        if (inventory.HasFreeSlotFor(prize) && inventory.AddItem(prize, 1) is { } slot)
        {
            // Fills in a price that is still 0 and leaves one already set alone.
            if (slot.dataExtend is ISellItem { Price: 0 } unpriced) unpriced.Price = cachePrice;
            return slot;
        }

        return FindMergeTarget(inventory, prize) is { } copy ? inventory.Absorb(copy, cachePrice) : null;
    }

    private void FlyTo(SlotInventory slot)
    {
        // The slot may have no cell under this panel, and then the prize is stored without a
        // flight.
        var cell = SceneObject.GetAllInChildren<ISlotInventory>().FirstOrDefault(view => view.Data == slot);
        // A level above 1 is taken as the sign that the prize went into a copy.
        if (cell is not null) ItemFlight.Play(ResultCard.icon, SceneObject.Parent!, cell, merged: slot.dataExtend?.Level > 1);
    }

    private void OfferExtraSpin()
    {
        boxResult.close();
        extraSpin.Open();
        // StartSpin hid this button; it returns so that the player can decline the extra spin.
        btnLeave.SetActive(true);
    }
}
