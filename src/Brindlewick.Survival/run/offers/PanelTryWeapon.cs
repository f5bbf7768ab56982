namespace Brindlewick.Scripts.UI;

/// <summary>Holds the run to offer a weapon of a high rank on loan until the day ends.</summary>
public sealed class PanelTryWeapon : Component
{
    private const int RanksAboveZone = 2;

    private static readonly PerWorld<List<SlotInventory>> Displaced = new();

    /// <summary>For the scene, which tells of the weapon on offer.</summary>
    public readonly Signal<WeaponItem> onOffered = new();

    public UIElement container = null!;
    public Image icon = null!;
    public Image bgRank = null!;

    /// <summary>Covers the offer while its video runs.</summary>
    public SceneObject blockTouch = null!;

    /// <summary>Waits for the player to be ready once the offer has closed.</summary>
    public SceneObject touchGame = null!;

    public VideoOrGemsOffer offer = null!;

    private WeaponItem currentWeapon = null!;
    private int waitingOffers;

    /// <summary>The hero's own weapons that today's loans have pushed out.</summary>
    public static List<SlotInventory> cacheSlot => Displaced.Value ??= [];

    public Button buttonTryWeaponWithAds => offer.btnVideo;
    public Button buttonTryWeaponWithGem => offer.btnGems;
    public Label txtTryWeaponWithGem => offer.txtPrice;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public static void ReturnDisplacedWeapons()
    {
        foreach (var slot in cacheSlot) RunInventory.Current.AddItem(slot.item, slot.cateGory, 1, slot.dataExtend);
        cacheSlot.Clear();
    }

    public void CheckButton() => offer.Open();

    public void SetPriceGem() => offer.ShowPrice();

    public void WatchADS()
    {
        if (!VideoOrGemsOffer.AdsEnabled)
        {
            VideoOrGemsOffer.ShowNoVideoNotice(container.close);
            return;
        }

        blockTouch.SetActive(true);
        offer.WatchVideo(Accept, onNoReward: () => blockTouch.SetActive(false));
    }

    public void TryWeaponWithGem() => offer.PayGems("TryWeapon", Accept);

    public void TryWeaponComplete()
    {
        var weapons = RunInventory.Current.SlotsOf(CategoryItem.Weapon);
        if (weapons.Count >= RunInventory.WeaponSlots) Displace(weapons.MinBy(slot => (VyrUltis.GetEquipmentItem(slot)?.rank, slot.dataExtend?.Level))!);

        var loan = currentWeapon.NewInstance();
        (loan.priceHistory, loan.dayLeft) = (RunInventory.PriceOfLoan, 1);
        RunInventory.Current.AddItem(currentWeapon, 1, loan);
    }

    public void TouchGame()
    {
        touchGame.SetActive(false);
        Register.gameState.Value = GameState.Playing;
    }

    protected override void OnEnable() => EventBus.AddListener<TryWeaponEvent>(OnTryWeapon);

    protected override void OnDisable() => EventBus.RemoveListener<TryWeaponEvent>(OnTryWeapon);

    // An offer waits for play: closing it resumes the day, which must not happen under another screen or once the day is over.
    protected override void OnLateFrame()
    {
        if (waitingOffers == 0 || Register.gameState.Value != GameState.Playing) return;

        waitingOffers--;
        if (DrawWeapon() is { } weapon) Open(weapon);
    }

    /// <summary>Where no hero's weapon has the zone's rank, the nearest rank serves.</summary>
    private static WeaponItem? DrawWeapon()
    {
        var wanted = Register.currentZoneLevel.Value + RanksAboveZone;
        var nearest = EquipmentItemCollection.Instance.items.OfType<WeaponItem>()
            .GroupBy(weapon => weapon.rank).MinBy(rank => Math.Abs(rank.Key - wanted));
        return nearest is null ? null : Rng.Pick([.. nearest]);
    }

    private static void Displace(SlotInventory weakest)
    {
        if (weakest.dataExtend is not { TemporaryItem: true }) cacheSlot.Add(weakest);
        RunInventory.Current.RemoveItem(weakest, 1);
    }

    private void OnTryWeapon(TryWeaponEvent pickup) => waitingOffers++;

    private void Open(WeaponItem weapon)
    {
        currentWeapon = weapon;
        (icon.Sprite, bgRank.Sprite) = (weapon.Icon, weapon.bgRankIcon);
        container.show();
        onOffered.Invoke(weapon);
        Register.gameState.Value = GameState.Pause;
        touchGame.SetActive(false);
        CheckButton();
    }

    private void Accept()
    {
        blockTouch.SetActive(false);
        TryWeaponComplete();
        container.close();
    }
}
