/*
 * Carries out what the player can do for the hero on show, which is select, buy, upgrade or start
 * a run, and decides which buttons offer it. Each action checks its own condition again and
 * returns silently when it does not hold, so it does not depend on the state of its button. Buying
 * and upgrading change both the price and the gain before they save the profile, then repaint and
 * log. ShowDetails calls the three Show methods, which read ownership, selection and balances
 * afresh.
 */
using System.Globalization;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI.Characters;

public sealed partial class BoxChooseCharacter
{
    /// <summary>Buys with pieces, or only says how the hero is earned.</summary>
    public SceneObject objButtonBuyCharacter = null!;

    public Button buttonBuy = null!;
    public Label txtPriceValue = null!;
    public Image imgPrice = null!;
    public SceneObject objButtonBuyCharacterGem = null!;

    public SceneObject objButtonSelectCharacter = null!;
    public UIElement objButtonSelectedCharacter = null!;
    public SceneObject objButtonStart = null!;

    public SceneObject objButtonUpgradeCharacter = null!;
    public Button buttonUpgrade = null!;
    public Label txtUpgradeCharacterLevel = null!;
    public Image imgUpgradeCharacter = null!, imgUpgradeCharacterBlack = null!;
    public UIElement boxCharacterUpgrade = null!;

    public void SelectCharacter()
    {
        if (!choosingCharacter.IsPlayable) return;

        selectCharacter.Value = chooseCharacter.Value;
        weaponChoosing.Value = choosingCharacter.WeaponConfig?.weaponID;
        // Forced, because the hero on show has not changed and ChooseCharacter would otherwise
        // return before ShowDetails swaps the select button for the selected mark.
        ChooseCharacter(repaint: true);
    }

    public void BuyCharacter(bool gemWay)
    {
        var hero = choosingCharacter;
        // A gem purchase of a hero without a gem rule falls back to the earning rule.
        var rule = (gemWay ? hero.GemRule : null) ?? hero.EarningRule;
        if (hero.IsOwned || rule is null || !hero.CanAfford(rule)) return;

        // Read from the rule and not from gemWay, since after the fallback the two can differ.
        var paysGems = rule.unlockRule == UnlockRule.Currency;
        if (paysGems) Account.Spend(RewardType.Currency, rule.gemValue);
        else hero.PiecesEntry!.piecesQuantity -= rule.piecesCharacterValue.valueItem;
        VyrUltis.UnlockCharacter(hero.ID, showPanel: true);
        if (paysGems) ZelkorLogEventData.GemsSpent("Character").Publish();

        GameManager.Instance.SaveMainData();
        ChooseCharacter(repaint: true);
        // ChooseCharacter does not touch the roster, so it is set again here to repaint the lock
        // and buy marks on the portraits.
        DataSource = characterItems;
        Record(ZelkorTrackingConstant.UnlockCharKey, hero);
    }

    public void UpgradeCharacter()
    {
        var hero = choosingCharacter;
        if (hero.NextUpgradeCost is not { } cost || Account.UpgradeCards < cost) return;

        // The increment comes first, so level is the new one: from 3, the owned entry, the current
        // run and level all become 4, and the result box below is given 3 as the old level.
        var level = Register.userDataVariable.Value.levelCharacterUpgrade = ++hero.OwnedEntry!.characterLevelUpgrade;
        Account.Spend(RewardType.UpgradeCard, cost);
        GameManager.Instance.SaveMainData();

        // Only a weapon that opens at exactly this level counts; null means the upgrade opens
        // none, and the result box hides its weapon.
        var weapon = Array.Find(hero.defaultWeapons, entry => entry.weaponUnlockLevel == level);
        boxCharacterUpgrade.show();
        boxCharacterUpgrade.Require<BoxUpgradeCardCharacter>().ShowUpgradeCharacter(hero, weapon, level - 1);
        if (weapon is not null)
        {
            boxRankWeaponSelect.ShowNoticeUnlockNewWeapon();
            Register.noticeUnlockNewWeaponVariable.Value = new NoticeUnlockNewWeapon { weaponUnlock = weapon.defaultWeapon, characterID = hero.ID };
        }

        // Refresh is enough here: the figure stays the same, and the current run has already been
        // given the new level above.
        Refresh();
        Record(ZelkorTrackingConstant.UpgradeCharKey, hero);
    }

    /// <summary>With the hero on show, the weapon on show and the box's own purse.</summary>
    public void StartNewGame()
    {
        if (!choosingCharacter.IsPlayable) return;

        PreviewRun();
        var mode = Register.modeGame.Value;
        NewRun.Prepare(mode, Register.userDataVariable.Value);
        if (mode == PlayMode.Endless) Register.userDataVariable.Raise();
        Register.startNewGame.Raise();
        NewRun.LogStart(isEndless: mode == PlayMode.Endless);
    }

    private static void Record(string eventName, CharacterItem hero)
    {
        // Two digits at least, so Character7 is logged as 07; an ID without a readable number is
        // logged as 00.
        var number = GetCharacterIndex(hero.ID).ToString("00", CultureInfo.InvariantCulture);
        ZelkorLogEventData.Of(eventName, (ZelkorTrackingConstant.CharacterKey, number)).Publish();
    }

    private void ShowSelectButtons(CharacterItem hero)
    {
        var isSelected = chooseCharacter.Value == selectCharacter.Value;
        // Closed in any case and opened again only for the selected hero, so that nothing is left
        // over from the hero shown before.
        objButtonSelectedCharacter.close(true);
        if (hero.IsPlayable && isSelected) objButtonSelectedCharacter.show();
        objButtonSelectCharacter.SetActive(hero.IsPlayable && !isSelected);
        objButtonStart.SetActive(hero.IsPlayable);
    }

    private void ShowBuyButtons(CharacterItem hero)
    {
        // Without rules both buttons stay hidden, which covers owned and coming heroes in one
        // place.
        var (earning, gems) = hero.IsOwned || hero.isComingSoon ? (null, null) : (hero.EarningRule, hero.GemRule);
        objButtonBuyCharacter.SetActive(earning is not null);
        objButtonBuyCharacterGem.SetActive(gems is not null);
        if (earning is not null)
        {
            // A pieces rule shows its icon and a count such as 12/30, held against needed. Any
            // other earning rule shows no icon and tells in words how the hero is earned.
            var pieces = earning.unlockRule == UnlockRule.PiecesCharacter ? earning.piecesCharacterValue : null;
            imgPrice.SceneObject.SetActive(pieces is not null);
            imgPrice.Sprite = pieces?.characterPiecesItem.Icon;
            txtPriceValue.Text = pieces is null ? hero.GetDescription(UNLOCK_RULE) ?? "" : $"{hero.PiecesHeld}/{pieces.valueItem}";
            buttonBuy.Interactable = hero.CanAfford(earning);
        }

        if (gems is not null)
        {
            objButtonBuyCharacterGem.GetInChildren<Label>(includeInactive: true)!.SetNumber(gems.gemValue);
            objButtonBuyCharacterGem.Require<Button>().Interactable = hero.CanAfford(gems);
        }
    }

    private void ShowUpgradeButton(CharacterItem hero)
    {
        var cost = hero.NextUpgradeCost;
        objButtonUpgradeCharacter.SetActive(cost is not null);
        // Comparing with a null cost gives false, so the button is also disabled whenever it is
        // hidden.
        buttonUpgrade.Interactable = Account.UpgradeCards >= cost;
        txtUpgradeCharacterLevel.Text = $"{Account.UpgradeCards}/{cost}";
        // Without a pieces entry or an icon for this hero, both images stay as they are.
        if (Register.characterPiecesCollection.listPieces.WithId(hero.ID + PiecesId)?.GetIcon(1) is { } card)
        {
            imgUpgradeCharacter.Sprite = imgUpgradeCharacterBlack.Sprite = card;
        }
    }
}
