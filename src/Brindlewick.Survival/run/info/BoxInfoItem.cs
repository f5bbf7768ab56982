/*
 * Shows a held item at its own level and works out what its sale pays. setData computes the price
 * and SetTextSell keeps it in currentCoin, where the popup's sale handler reads it.
 */
namespace Brindlewick.Scripts.UI.InfoItems;

/// <summary>An item that the hero holds, with its stars and a button that sells it.</summary>
public sealed class BoxInfoItem : ItemView<SlotInventory>
{
    private const double ResaleShare = 0.75;

    public Label priceItem = null!;

    /// <summary>Sells, despite the name.</summary>
    public Button btnBuy = null!;

    public Action<BoxInfoItem>? OnSellEvent;

    /// <summary>Under one parent.</summary>
    public SceneObject[] stars = [];

    /// <summary>What the sale pays.</summary>
    public long currentCoin;

    private int Level => Data.dataExtend?.Level ?? 1;

    public override void setData(SlotInventory data)
    {
        // Must come first, because Level and Worth read Data.
        base.setData(data);
        var item = (EquipmentItem)VyrUltis.GetItem(data)!;
        ShowItem(item, Level);
        // Replaces the description that ShowItem has just set, so it has to follow it.
        if (Level > 1) des.Text = item.GetDescription($"Level{Level}") ?? "";

        // The cast rounds down: a piece bought for 50 sells for 37.
        SetTextSell((long)(Worth(item) * ResaleShare));
        CurrentStar();
        btnBuy.SceneObject.SetActive(data.dataExtend is not { TemporaryItem: true });
    }

    public void SellItem() => OnSellEvent?.Invoke(this);

    public void SetTextSell(long price)
    {
        currentCoin = price;
        var amount = StringUtils.convertMoneyAndAddText(price);
        priceItem.Text = $"{Translations.Get("name/txt_button_sell")} <color=green>+{amount}</color> <sprite=currency/coin>";
    }

    public void CurrentStar() => InventorySlotView.ShowStars(stars, Level);

    /// <summary>
    /// No recorded price, or 0, falls back to the item's list price. A loan is worth nothing, and
    /// its case must stand before the general one.
    /// </summary>
    private double Worth(EquipmentItem item) => (Data.dataExtend as ISellItem)?.Price switch
    {
        null or 0 => VyrUltis.GetPriceItem(item, 1),
        RunInventory.PriceOfLoan => 0,
        int paid => paid,
    };
}
