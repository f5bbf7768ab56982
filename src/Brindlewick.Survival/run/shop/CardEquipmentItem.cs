namespace Brindlewick.Scripts.UI;

/// <summary>One of the shop's cards: an item, its price, and a video in place of coins that are short.</summary>
public sealed class CardEquipmentItem : ItemView<EquipmentItem>
{
    /// <summary>For the scene's flourish when a reveal stops on the real item.</summary>
    public readonly Signal onRevealed = new();

    public Label priceItem = null!;
    public Button btnBuy = null!;
    public Button btnBuyADS = null!;

    /// <summary>Tells why a card that the coins would cover cannot be bought.</summary>
    public SceneObject noRoom = null!;

    /// <summary>In the video's place, when the coins are short and the shop gives no more cards for videos for now.</summary>
    public Label noFree = null!;

    public Action<CardEquipmentItem>? OnBuyEvent;
    public Action<CardEquipmentItem>? OnBuySecondChoiceEvent;

    private bool _canBought;
    private Tween? reveal;

    /// <summary>Whether the video may be offered.</summary>
    public bool AllowFree { get; set; }

    public Label categoryWeapon => rank;
    public bool rolling => reveal is not null;

    private static IntVariable Coins => VariablesAndEventsRegister.Instance.currentCoin;

    public static string GetWeaponIndex(string id) => string.Concat(id.Skip("Weapon".Length));

    public static string GetItemIndex(string id) => string.Concat(id.Skip("Item".Length));

    public override void setData(EquipmentItem data)
    {
        StopReveal();
        base.setData(data);
        SetData(data);
    }

    /// <summary>Shows a face, which during a reveal is not the card's own item.</summary>
    public void SetData(EquipmentItem item)
    {
        ShowItem(item);
        priceItem.Text = StringUtils.convertMoneyAndAddText((long)VyrUltis.GetPriceItem(item));
        UpdateViewBuy();
    }

    public void UpdateViewBuy()
    {
        if (Data is null) return;

        var affordable = VyrUltis.GetPriceItem(Data) <= Coins.Value;
        _canBought = RunInventory.Current.Fits(Data);
        btnBuy.Interactable = _canBought && affordable && !rolling;
        btnBuyADS.SceneObject.SetActive(_canBought && !affordable && !rolling && AllowFree);
        noFree.SceneObject.SetActive(_canBought && !affordable && !rolling && !AllowFree);
        noRoom.SetActive(!_canBought && !rolling);
    }

    public void Roll(float delay)
    {
        StopReveal();
        reveal = SlotMachine.Spin(this, SlotMachine.DrawFaces(EquipmentItemCollection.Instance.items), Data, delay, SetData, EndReveal);
        UpdateViewBuy();
    }

    public void Buy()
    {
        var (name, index) = Data.categoryItem switch
        {
            CategoryItem.ItemEquip => (ZelkorTrackingConstant.ItemKey, GetItemIndex(Data.ID)),
            CategoryItem.Weapon => (ZelkorTrackingConstant.WeaponKey, GetWeaponIndex(Data.ID)),
            _ => ("", ""),
        };
        OnBuyEvent?.Invoke(this);
        ZelkorLogEventData.Of(ZelkorTrackingConstant.PowerUpWeapon, (name, index)).Publish();
    }

    public void BuySecondChoice()
    {
        if (_canBought) OnBuySecondChoiceEvent?.Invoke(this);
        else Popups.ShowMessage(Translations.Get("des/txt_out_of_slot"));
    }

    public void ShowWeaponInfo() => InformationItemDataSo.Show(Data);

    protected override void OnEnable()
    {
        Coins.AddListener(UpdateViewBuy);
        EventBus.AddListener<BehaviorInventoryEvent>(OnInventoryEvent);
    }

    protected override void OnDisable()
    {
        StopReveal();
        Coins.RemoveListener(UpdateViewBuy);
        EventBus.RemoveListener<BehaviorInventoryEvent>(OnInventoryEvent);
    }

    private void EndReveal()
    {
        reveal = null;
        ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_purchase);
        SetData(Data);
        onRevealed.Invoke();
    }

    private void StopReveal()
    {
        reveal?.Kill();
        reveal = null;
    }

    private void OnInventoryEvent(BehaviorInventoryEvent change) => UpdateViewBuy();
}
