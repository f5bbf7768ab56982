/*
 * Paints one hero's portrait with its marks, and turns a press into an index. The box hands over
 * the hero through setData, which ends in UpdateView; while enabled, the portrait also repaints
 * when the shown or the selected index changes, so that the highlight moves on its own. Choose
 * only writes the shared index, and BoxChooseCharacter, listening to it, does the rest. New cards
 * or pieces change neither index, so their marks follow when the box sets its data again.
 */
namespace Brindlewick.Scripts.UI.Characters;

/// <summary>A portrait in the roster, with the marks that invite the player to act.</summary>
public sealed class CharacterTabItemUI : BaseItem<CharacterItem>
{
    /// <summary>The hero on show, and the one selected.</summary>
    public IntVariable currentChooseCharacterIndex = null!, selectCharacter = null!;

    public SceneObject chooseLayer = null!, selectLayer = null!, lockLayer = null!;

    /// <summary>Says that the hero has cleared the current chapter, despite the name.</summary>
    public SceneObject bestOfDay = null!;

    public SceneObject canBuyCharacter = null!, canUpgrade = null!;
    public Label nameCharacterLabel = null!;
    public Image iconComingSoon = null!;
    public SkeletonGraphic skeletonGraphic = null!;
    public Image iconClass = null!;

    /// <summary>For a layout that tells more of the hero.</summary>
    public readonly Signal<CharacterItem> onHeroShown = new();

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public override void setData(CharacterItem data)
    {
        base.setData(data);
        UpdateView();
    }

    public void Choose() => currentChooseCharacterIndex.Value = Index;

    public void OnChooseClassInfo()
    {
        if (Data.classCharacter is { } heroClass) ClassItemInfo.Of(heroClass).Show();
    }

    /// <summary>
    /// A hero without a next cost gets false, since a comparison with null never holds.
    /// </summary>
    public bool CanUpgradeCharacter() => Account.UpgradeCards >= Data.NextUpgradeCost;

    /// <summary>
    /// One affordable rule is enough. Ownership is not looked at here; UpdateView tests it first.
    /// </summary>
    public bool CanBuyCharacter() => Data.characterUnlockRule.Any(rule => Data.CanAfford(rule));

    public bool IsShowBestOfDay()
    {
        var zone = Register.currentZoneLevel.Value;
        // A missing zone save or list counts as no clears.
        var clears = Register.mainGameSaveData.Value.GetListZoneSave(PlayMode.Story, zone)?.listCharacterClearZone ?? [];
        return Register.modeGame.Value != PlayMode.Endless && clears.Exists(clear => clear.characterId == Data.ID && clear.zoneId == zone);
    }

    public void UpdateView()
    {
        var hero = Data;
        var owned = hero.IsPlayable;
        // Matched by ID through the selected index, where an index out of range gives null and so
        // no match. The layer for the hero on show compares this item's own index instead.
        selectLayer.SetActive(Register.characterCollection.Heroes.ElementAtOrDefault(selectCharacter.Value)?.ID == hero.ID);
        chooseLayer.SetActive(currentChooseCharacterIndex.Value == Index);
        lockLayer.SetActive(!owned);
        canUpgrade.SetActive(owned && CanUpgradeCharacter());
        bestOfDay.SetActive(owned && IsShowBestOfDay());
        // A coming hero is not offered, even when one of the rules could be paid.
        canBuyCharacter.SetActive(!owned && !hero.isComingSoon && CanBuyCharacter());
        iconClass.Sprite = hero.classCharacter?.Icon;
        nameCharacterLabel.Text = hero.Name;
        ShowPortrait(hero);
        onHeroShown.Invoke(hero);
    }

    protected override void OnEnable()
    {
        currentChooseCharacterIndex.AddListener(UpdateView);
        selectCharacter.AddListener(UpdateView);
    }

    protected override void OnDisable()
    {
        currentChooseCharacterIndex.RemoveListener(UpdateView);
        selectCharacter.RemoveListener(UpdateView);
        // OnEnable does not paint, so these marks stay off until setData or a change of index runs
        // UpdateView.
        foreach (var mark in new[] { chooseLayer, bestOfDay, lockLayer, canBuyCharacter, canUpgrade, iconComingSoon.SceneObject }) mark.SetActive(false);
    }

    /// <summary>
    /// UpdateView comes here at each change of index, so the skeleton data is assigned only when it
    /// differs from what the figure already has.
    /// </summary>
    private void ShowPortrait(CharacterItem hero)
    {
        iconComingSoon.SceneObject.SetActive(hero.isComingSoon);
        skeletonGraphic.SceneObject.SetActive(!hero.isComingSoon);
        if (hero.isComingSoon) iconComingSoon.Sprite = hero.iconComingSoon;
        else if (skeletonGraphic.Data != hero.skeletonDataAsset) skeletonGraphic.Data = hero.skeletonDataAsset;
    }
}
