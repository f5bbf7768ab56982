/*
 * Runs the weapon panel of the hero held by BoxChooseCharacter. selectWeapon holds the ID being
 * looked at and selectedWeapon the ID chosen; a change of the first calls SetDataBoxInfo, which
 * redraws the card, price, layers and buttons. Unlock leads to a free unlock, a purchase or the
 * shop, and both kinds of unlock end in Select, which copies the previewed ID into the choice.
 */
namespace Brindlewick.Scripts.UI.Characters;

/// <summary>The weapons of the hero on show, to look at, unlock and choose.</summary>
public sealed class BoxSelectWeapon : BaseBox<ItemSelectWeapon, ListWeaponItem>
{
    /// <summary>The weapon on show, and the one chosen.</summary>
    public Variable<string?> selectWeapon = null!, selectedWeapon = null!;

    public UIElement boxSelectedWeapon = null!;
    public BoxInfoItemHome boxInfoItem = null!;

    /// <summary>The select button under the list; the card beside it has none, so that the choice shows once.</summary>
    public SceneObject selectWeaponObj = null!;

    /// <summary>The mark that takes its place for the chosen weapon.</summary>
    public UIElement selectedWeaponObj = null!;

    public SceneObject unlockLayer = null!, unlockedLayer = null!;

    /// <summary>Its parent is hidden once the weapon is free.</summary>
    public Label priceText = null!;

    public override List<ListWeaponItem> DataSource
    {
        get => base.DataSource;
        set
        {
            base.DataSource = value;
            // The list is stored first, so that listeners set off by this assignment find the new
            // rows. An existing preview is kept; an empty list sets none.
            if (string.IsNullOrEmpty(selectWeapon.Value) && value is [var first, ..]) selectWeapon.Value = first.defaultWeapon.ID;
        }
    }

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    private static CharacterItem Hero => BoxChooseCharacter.choosingCharacter;

    /// <summary>
    /// Null when the previewed ID is not in the hero's list, so callers have to allow for that.
    /// </summary>
    private ListWeaponItem? Previewed => DataSource.Find(entry => entry.defaultWeapon.ID == selectWeapon.Value);

    public void SetDataBoxInfo()
    {
        // The pattern fails for a null list as well as an empty one, so enabling before the data
        // has come does nothing.
        if (DataSource is not [var first, ..]) return;

        var entry = Previewed;
        var isUnlocked = Hero.HasUnlocked(entry);
        // With no stored choice the first weapon counts as chosen: for a list of A and B,
        // previewing A gives true and B gives false. ItemSelectWeapon applies the same rule
        // through Index == 0.
        var isChosen = selectWeapon.Value == (string.IsNullOrEmpty(selectedWeapon.Value) ? first.defaultWeapon.ID : selectedWeapon.Value);
        ShowChoice(selectWeaponObj, selectedWeaponObj, isUnlocked, isChosen);
        unlockLayer.SetActive(!isUnlocked);
        unlockedLayer.SetActive(isUnlocked);
        // The layers and buttons are set even without an entry; what follows needs its weapon and
        // price.
        if (entry is null) return;

        boxInfoItem.setData(entry.defaultWeapon);
        priceText.SceneObject.Parent!.SetActive(!IsFree(entry));
        priceText.Text = StringUtils.addDotMoney(entry.weaponUnlockPrice);
        // Unlocking changes what the row's notice mark depends on, so the row works it out again.
        Item[entry].OnUpdateNotice();
    }

    public void Select()
    {
        if (!Hero.HasUnlocked(Previewed)) return;

        selectedWeapon.Value = selectWeapon.Value;
        repaint();
        // OnEnable listens to selectWeapon alone, so a change of selectedWeapon needs this direct
        // call to swap the button for the mark.
        SetDataBoxInfo();
    }

    public void Unlock()
    {
        if (!Hero.IsOwned)
        {
            Popups.ShowMessage(Translations.Get("des/txt_need_to_bought_character"));
            return;
        }

        // Stops a second tap from paying again for a weapon that is already unlocked.
        if (Previewed is not { } entry || Hero.HasUnlocked(entry)) return;

        // The level is tried before the gems. For unlock level 5 and price 300, a hero at level 5
        // pays nothing; at level 4, 300 gems buy it and 299 lead to the shop.
        if (IsFree(entry)) UnlockAndSelectWeapon(entry);
        else if (Register.currentGem.Value >= entry.weaponUnlockPrice) Buy(entry);
        else GoToShop();
    }

    public void UnlockAndSelectWeapon(ListWeaponItem weapon)
    {
        // The unlock has to be recorded and the preview moved before Select, which refuses a
        // locked weapon and copies the previewed ID.
        Hero.GetOrAddWeaponConfig().unlockWeapon.Add(weapon.defaultWeapon.ID);
        selectWeapon.Value = weapon.defaultWeapon.ID;
        Select();
    }

    protected override void OnEnable()
    {
        // Drawn once by hand, since changes made while the panel was disabled reached no listener.
        SetDataBoxInfo();
        selectWeapon.AddListener(SetDataBoxInfo);
    }

    protected override void OnDisable()
    {
        selectWeapon.RemoveListener(SetDataBoxInfo);
        // Without a notice, the rows' OnUpdateNotice returns before it can show a mark.
        Register.noticeUnlockNewWeaponVariable.Value = null!;
    }

    private static bool IsFree(ListWeaponItem entry) => Hero.UpgradeLevel >= entry.weaponUnlockLevel;

    private static void ShowChoice(SceneObject button, UIElement mark, bool isUnlocked, bool isChosen)
    {
        // Three outcomes: locked and not chosen shows neither, unlocked but not chosen shows the
        // button, and chosen shows the mark.
        button.SetActive(isUnlocked && !isChosen);
        if (isChosen) mark.show();
        else mark.close(true);
    }

    private void Buy(ListWeaponItem entry)
    {
        Account.Spend(RewardType.Currency, entry.weaponUnlockPrice);
        UnlockAndSelectWeapon(entry);
        ZelkorLogEventData.GemsSpent("Weapon").Publish();
    }

    private void GoToShop()
    {
        boxSelectedWeapon.close();
        Register.onTabShopChoose.Value = PanelHomeBottom.ShopTab;
    }
}
