/*
 * Keeps the hero on show, the selected hero and the chosen weapon in step, and paints the page
 * from them. Writing chooseCharacter runs ChooseCharacter, which sets the previewed hero and the
 * weapon variables and, for another hero or a forced repaint, builds the preview run and calls
 * ShowDetails. New run data and a new chosen weapon both lead to UpdateWeaponSelect. Language and
 * inventory changes go through Refresh, which leaves the figure and the run alone. The painting
 * methods read choosingCharacter, so ChooseCharacter must have run before them.
 */
using System.Globalization;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI.Characters;

/// <summary>The roster of heroes, and beside it the one on show with what can be done for it.</summary>
public sealed partial class BoxChooseCharacter : BaseBox<CharacterTabItemUI, CharacterItem>
{
    private const int StartingCoins = 150;

    /// <summary>
    /// Written only by ChooseCharacter; other code reads it through choosingCharacter, which
    /// asserts that it is set.
    /// </summary>
    private static readonly PerWorld<CharacterItem> Previewed = new();

    /// <summary>Indexes into <see cref="characterItems"/>: the hero on show, and the one selected.</summary>
    public IntVariable chooseCharacter = null!, selectCharacter = null!;

    public Variable<string?> weaponPreview = null!, weaponChoosing = null!;
    public List<CharacterItem> characterItems = [];

    public SceneObject attachmentModel = null!;
    public SceneObject comingSoonObj = null!;
    public Label nameCharacter = null!;
    public Label txtCharacterLevel = null!;
    public Image levelBar = null!;
    public Label descriptionCharacter = null!;
    public SceneObject objBestDay = null!;
    public Label txtBestDay = null!;
    public BoxBuffClass boxBuffClass = null!;

    public Image iconWeapon = null!;
    public Image weaponSlot1 = null!;
    public Label weaponName = null!;
    public BoxRankWeaponSelect boxRankWeaponSelect = null!;
    public BoxSelectWeapon boxSelectWeapon = null!;

    /// <summary>The hero's weapons in small, on the page itself.</summary>
    public BaseBox<ItemSelectWeapon, ListWeaponItem> weaponStrip = null!;

    /// <summary>
    /// The hero last painted in full, by which ChooseCharacter can skip the run, the model and the
    /// details when the same hero comes again.
    /// </summary>
    private CharacterItem? cacheChooseCharacter;

    /// <summary>The chosen weapon of the hero on show.</summary>
    private WeaponItem ShownWeapon => choosingCharacter.WeaponEntry(weaponChoosing.Value)?.defaultWeapon ?? choosingCharacter.FirstWeapon;

    /// <summary>The hero last previewed.</summary>
    public static CharacterItem choosingCharacter => Previewed.Value!;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    private static MainGameData Profile => Register.mainGameSaveData.Value;

    /// <summary>
    /// Looks at the story mode's save whatever mode is being played, and may be null.
    /// </summary>
    private static ZoneInstanceSave? CurrentZoneSave => Profile.GetListZoneSave(PlayMode.Story, Register.currentZoneLevel.Value);

    /// <summary>
    /// Reads what follows the first nine characters, so Character12 gives 12; the prefix is
    /// counted, not compared. Capping the start at the ID's length turns a shorter ID into an empty
    /// span instead of an exception, and whatever does not parse gives 0.
    /// </summary>
    public static int GetCharacterIndex(string characterId) =>
        int.TryParse(characterId.AsSpan(Math.Min(characterId.Length, "Character".Length)), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public void OnChooseCharacter() => ChooseCharacter(repaint: false);

    /// <summary>
    /// The value of chooseCharacter must be a valid index into characterItems. Without repaint, a
    /// hero who is already on show gets only the class box, the weapon variables and the name
    /// renewed.
    /// </summary>
    public void ChooseCharacter(bool repaint)
    {
        UpdateViewClassInfo();
        // Set before the weapon variables, because the listener on weaponChoosing reads the hero
        // through ShownWeapon.
        var hero = Previewed.Value = characterItems[chooseCharacter.Value];
        var stored = hero.GetOrAddWeaponConfig().weaponID;
        // A config that holds no weapon yet falls back to the hero's first one. Preview and choice
        // start out equal.
        weaponPreview.Value = weaponChoosing.Value = string.IsNullOrEmpty(stored) ? hero.FirstWeapon.ID : stored;
        nameCharacter.Text = hero.Name;
        if (hero == cacheChooseCharacter && !repaint) return;

        cacheChooseCharacter = hero;
        attachmentModel.SetActive(!hero.isComingSoon);
        comingSoonObj.SetActive(hero.isComingSoon);
        // A coming hero gets no run, so userDataVariable keeps the one previewed before.
        if (!hero.isComingSoon)
        {
            PreviewRun();
            hero.ShowModel(attachmentModel);
        }

        ShowDetails();
        boxRankWeaponSelect.HideNoticeUnlockNewWeapon();
    }

    public void OnChangeTab(int index)
    {
        // Tab 0 is the roster and loads the heroes again; any other index only fills the weapon
        // box.
        if (index != 0)
        {
            boxSelectWeapon.DataSource = [.. choosingCharacter.defaultWeapons];
            return;
        }

        DataSource = characterItems = Register.characterCollection.Heroes;
        ChooseCharacter(repaint: false);
    }

    public void UpdateViewClassInfo() => boxBuffClass.DataSource = [.. Register.classItemCollection.classCharacters.Select(ClassItemInfo.Of)];

    /// <summary>Tells of the weapon that a run from this box starts with.</summary>
    public void ShowWeaponInfo() => InformationItemDataSo.Show(ShownWeapon);

    public void ShowSelectWeapon()
    {
        boxSelectWeapon.boxSelectedWeapon.show();
        boxSelectWeapon.DataSource = [.. choosingCharacter.defaultWeapons];
        // Only the preview moves to the first weapon; weaponChoosing, and with it ShownWeapon,
        // stays as chosen.
        weaponPreview.Value = choosingCharacter.FirstWeapon.ID;
        boxRankWeaponSelect.HideNoticeUnlockNewWeapon();
    }

    public void UpdateWeaponSelect()
    {
        UpdateShowWeaponSelectItem(ShownWeapon);
        weaponStrip.DataSource = [.. choosingCharacter.defaultWeapons];
    }

    public void UpdateShowWeaponSelectItem(WeaponItem weapon)
    {
        iconWeapon.Sprite = weaponSlot1.Sprite = weapon.Icon;
        weaponName.Text = $"{Translations.Get("name/txt_desWeapon")} {weapon.Name}";
        boxRankWeaponSelect.UpdateRankWeapon(weapon.rank);
    }

    protected override void OnEnable()
    {
        // Each opening returns to the selected hero. This is set before the listener is added, so
        // the full paint is left to the forced call at the end.
        chooseCharacter.Value = selectCharacter.Value;
        DataSource = characterItems = Register.characterCollection.Heroes;
        chooseCharacter.AddListener(OnChooseCharacter);
        Register.userDataVariable.AddListener(UpdateWeaponSelect);
        weaponChoosing.AddListener(UpdateWeaponSelect);
        Translations.LanguageChanged.AddListener(Refresh);
        EventBus.AddListener<BehaviorInventoryEvent>(OnInventoryEvent);

        // The profile may have changed while the box was closed.
        ChooseCharacter(repaint: true);
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable listener for listener; one left behind would keep repainting a closed
        // box.
        chooseCharacter.RemoveListener(OnChooseCharacter);
        Register.userDataVariable.RemoveListener(UpdateWeaponSelect);
        weaponChoosing.RemoveListener(UpdateWeaponSelect);
        Translations.LanguageChanged.RemoveListener(Refresh);
        EventBus.RemoveListener<BehaviorInventoryEvent>(OnInventoryEvent);
        objBestDay.SetActive(false);
    }

    /// <summary>The run that Play starts: the hero on show with the weapon on show, which the weapon box may since have changed.</summary>
    private void PreviewRun()
    {
        var hero = choosingCharacter;
        var run = CharacterInstanceSave.NewRun(hero.ID, ShownWeapon.ID, hero.UpgradeLevel);
        // Called for its effect alone: the new run gets an entry for each of the hero's stats.
        foreach (var stat in hero.stats) run.GetOrAddStat(stat.StatID);
        Register.userDataVariable.Value = run;

        // The coin count writes through to the main inventory, which until now may be that of a stored run.
        Register.mainInventory.ValueRaw = run.inventory;
        // A new run must already hold a coin slot, or Find returns null here. The slot and the
        // coin count are both set to 150, so that the purse and its display agree.
        run.inventory.slots.Find(slot => slot.item == COIN_ID)!.quantity = StartingCoins;
        Register.currentCoin.Value = StartingCoins;
    }

    private void OnInventoryEvent(BehaviorInventoryEvent change)
    {
        // A change to another inventory, such as the previewed run's, repaints nothing.
        if (change.inventory == Profile.inventory) Refresh();
    }

    /// <summary>Brings everything but the figure up to date.</summary>
    private void Refresh()
    {
        DataSource = characterItems;
        UpdateViewClassInfo();
        UpdateWeaponSelect();
        ShowDetails();
    }

    private void ShowDetails()
    {
        var hero = choosingCharacter;
        nameCharacter.Text = hero.Name;
        txtCharacterLevel.SetNumber(hero.UpgradeLevel);
        // Level 3 of 12 fills a quarter of the bar. The cast avoids an integer division, which
        // would give 0 until the last level, and Math.Max keeps a maximum of 0 from dividing by
        // zero.
        levelBar.FillAmount = hero.UpgradeLevel / (float)Math.Max(1, hero.maxLevelWithPieces);
        // The text is looked up under a key such as Level3, and a missing one leaves the label
        // empty. The colour tag must be replaced, or it would show as plain text.
        descriptionCharacter.Text = hero.isComingSoon
            ? Translations.Find("name/txt_comingsoon") ?? ""
            : (hero.GetDescription($"Level{hero.UpgradeLevel}") ?? "").ReplaceTag(BoxUpgradeCardCharacter.Tag, BoxUpgradeCardCharacter.DefaultColor);
        ShowSelectButtons(hero);
        ShowBuyButtons(hero);
        ShowUpgradeButton(hero);
        ShowBestDay(hero);
    }

    private void ShowBestDay(CharacterItem hero)
    {
        // The zone save, its list and the hero's entry may each be missing; any of these hides the
        // label.
        var best = hero.IsOwned ? CurrentZoneSave?.listBestDayInZone?.Find(day => day.characterId == hero.ID) : null;
        objBestDay.SetActive(best is not null);
        if (best is not null) txtBestDay.Text = $"{Translations.Get("name/txt_best_of_day")} {Chapters.DayText(best.bestOfDay)}";
    }
}
