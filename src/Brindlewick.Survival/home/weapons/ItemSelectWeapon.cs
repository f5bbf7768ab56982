/*
 * Draws one weapon row and reports a tap on it. setData fills in the fixed parts, while
 * UpdateSelect sets the two selection frames and OnUpdateNotice the notice mark. Select only
 * writes the weapon's ID to selectWeaponID; the rows listen to that variable while enabled, so the
 * old row drops its frame as the new one takes it.
 */
namespace Brindlewick.Scripts.UI.Characters;

/// <summary>One weapon of the hero on show.</summary>
public sealed class ItemSelectWeapon : BaseItem<ListWeaponItem>
{
    /// <summary>The weapon on show, and the one chosen.</summary>
    public Variable<string?> selectWeaponID = null!, selectedWeaponID = null!;

    /// <summary>
    /// Optional, like nameLabel: a row without it skips that step.
    /// </summary>
    public SceneObject? selectWeapon;
    public SceneObject selectedWeapon = null!;
    public Image icon = null!;
    public Image boxRank = null!;
    public Label? nameLabel;
    public SceneObject objLock = null!;
    public Label txtLock = null!;

    /// <summary>The upgrade level at which the weapon is free.</summary>
    public Label txtUnlockLevel = null!;

    public SceneObject iconNoticeNewWeaponUnlock = null!;

    public bool IsUnlock => Hero.HasUnlocked(Data);

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    private static CharacterItem Hero => BoxChooseCharacter.choosingCharacter;

    private WeaponItem Weapon => Data.defaultWeapon;

    public override void setData(ListWeaponItem data)
    {
        // Has to come first, since Weapon and IsUnlock read Data.
        base.setData(data);
        UpdateSelect();
        (icon.Sprite, boxRank.Sprite) = (Weapon.Icon, Weapon.bgRankIcon);
        nameLabel?.Text = Weapon.Name;
        txtLock.Text = "";
        txtUnlockLevel.Text = Translations.Format("heroes/level_n", data.weaponUnlockLevel);
        objLock.SetActive(!IsUnlock);
    }

    public void Select() => selectWeaponID.Value = Weapon.ID;

    public void UpdateSelect()
    {
        // OnEnable can call this before setData has given the row its weapon.
        if (Data is null) return;

        selectWeapon?.SetActive(selectWeaponID.Value == Weapon.ID);
        // With no stored choice the first row is marked, the same rule as in BoxSelectWeapon.
        selectedWeapon.SetActive(string.IsNullOrEmpty(selectedWeaponID.Value) ? Index == 0 : selectedWeaponID.Value == Weapon.ID);
        // Hidden first because OnUpdateNotice leaves the mark untouched when there is no notice.
        iconNoticeNewWeaponUnlock.SetActive(false);
        OnUpdateNotice();
    }

    public void OnUpdateNotice()
    {
        if (Register.noticeUnlockNewWeaponVariable.Value is not { } notice || Data is null) return;

        // The hero needs a weapon entry for this ID besides the weapon being locked; without one
        // the mark stays off.
        var isLocked = !IsUnlock && Hero.WeaponEntry(Weapon.ID) is not null;
        var isAnnounced = notice.characterID == Hero.ID && notice.weaponUnlock == Weapon;
        // Either reason is enough. With a price of 200, 250 gems show the mark even if the notice
        // names another weapon; 150 gems show it only on the weapon announced.
        iconNoticeNewWeaponUnlock.SetActive(isLocked && (isAnnounced || Register.currentGem.Value >= Weapon.priceUnlock));
    }

    protected override void OnEnable()
    {
        UpdateSelect();
        selectWeaponID.AddListener(UpdateSelect);
        Register.noticeUnlockNewWeaponVariable.AddListener(OnUpdateNotice);
    }

    protected override void OnDisable()
    {
        // selectedWeaponID has no listener here; a new choice reaches the rows through the repaint
        // in BoxSelectWeapon.Select.
        selectWeaponID.RemoveListener(UpdateSelect);
        Register.noticeUnlockNewWeaponVariable.RemoveListener(OnUpdateNotice);
        iconNoticeNewWeaponUnlock.SetActive(false);
    }
}
