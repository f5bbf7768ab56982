/*
 * Listens for ShowUpgradeEvent while enabled, keeps the slot it names and opens the offer for it.
 * A rewarded video and a gem payment both end in Accept, which upgrades the weapon in that slot
 * and closes the container. The slot is set only by the event, so nothing may be accepted before
 * one has come.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>Offers to take a weapon that was just bought straight to level 2.</summary>
public sealed class PanelLuckyUpgrade : Component
{
    private const int UpgradedLevel = 2;

    public UIElement container = null!;

    /// <summary>The weapon before and after.</summary>
    public Image icon1 = null!, icon2 = null!, bgRank1 = null!, bgRank2 = null!;

    /// <summary>Covers the offer while its video runs.</summary>
    public SceneObject blockTouch = null!;

    public VideoOrGemsOffer offer = null!;

    private SlotWeaponInventoryBehaviour slot = null!;

    public Button LuckyWithAds => offer.btnVideo;
    public Button LuckyWithGem => offer.btnGems;
    public Label txtLuckyWithGem => offer.txtPrice;

    public void CheckButton() => offer.Open();

    public void SetPriceGem() => offer.ShowPrice();

    public void WatchADS()
    {
        blockTouch.SetActive(true);
        offer.WatchVideo(Accept, onNoReward: () => blockTouch.SetActive(false));
    }

    public void LuckyUpgradeWithGem() => offer.PayGems("UpgradeWeapon", Accept);

    public void LucyUpgrade()
    {
        var weapon = slot.Data;
        // Needs a weapon instance that has its definition; anything else is left unchanged.
        if (weapon.dataExtend is not WeaponInstance { WeaponItem: { } definition } data) return;

        // The definition's price is added to what the instance already carries: 30 with a
        // definition at 20 becomes 50.
        data.Price += (int)VyrUltis.GetPriceItem(definition);
        RunInventory.Current.Reequip(weapon, UpgradedLevel);
        slot.Upgrade();
    }

    protected override void OnEnable() => EventBus.AddListener<ShowUpgradeEvent>(OnShowUpgrade);

    protected override void OnDisable() => EventBus.RemoveListener<ShowUpgradeEvent>(OnShowUpgrade);

    private void OnShowUpgrade(ShowUpgradeEvent request)
    {
        slot = request.slot;
        icon1.Sprite = icon2.Sprite = slot.icon.Sprite;
        // Both sides get the same pictures, since the upgrade changes the level and not the item.
        bgRank1.Sprite = bgRank2.Sprite = VyrUltis.GetEquipmentItem(slot.Data)?.bgRankIcon;
        blockTouch.SetActive(false);
        container.show();
        CheckButton();
    }

    private void Accept()
    {
        // Also reached by the gem payment, for which the cover was never raised.
        blockTouch.SetActive(false);
        LucyUpgrade();
        container.close();
    }
}
