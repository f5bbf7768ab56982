/*
 * Drives the hero tab of the home screen through its widgets and checks what the player sees
 * against what the profile keeps. A test opens a game with HeroesTab.Open, giving it gems, pieces,
 * cards, a level or profile edits, then presses buttons by name and reads the chooser, the
 * portraits or the register. Where a result has to be stored, the test calls Restart and reads it
 * again, so a value held just in memory would fail. Tin and Bristle stand for the two heroes whose
 * prices and levels are checked most closely.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public class HeroesTabTests
{
    /// <summary>
    /// A property, not a field: it looks the hero up at each use, so an assertion made after
    /// Restart does not rest on an object fetched before it.
    /// </summary>
    private static CharacterItem Tin => VyrUltis.GetCharacter("Character1")!;

    private static CharacterItem Bristle => VyrUltis.GetCharacter("Character10")!;

    /// <summary>
    /// Levels start at one and the list at zero, so the cards needed to reach level 3 are in entry
    /// 2. A hero standing at level 2 therefore shows CostOf(3) as the price of the next step.
    /// </summary>
    private static int CostOf(int level) => Tin.listPieceConfig[level - 1].numberOfPieces;

    [Fact]
    public void A_hero_is_only_previewed_until_it_is_selected_by_keys_and_the_choice_survives_a_restart()
    {
        using var game = HeroesTab.Open(more: profile => profile.AddHero("Character2"));
        game.PressByKeys("Character2");
        Assert.Equal("Barnaby Bear", game.Chooser.nameCharacter.Text);
        // Moving to a portrait changes the name on show but not the stored choice. That changes
        // hands with the select button below.
        Assert.NotEqual("Character2", game.Profile.chooseCharacter);

        game.PressByKeys("heroes/select");
        Assert.True(game.Shows("heroes/selected"));

        game.Restart();
        game.Click("home/heroes");
        Assert.Equal("Barnaby Bear", game.Chooser.nameCharacter.Text);
        Assert.True(game.Portrait("Character2").selectLayer.IsActive);
    }

    /// <summary>
    /// The full price is 600 gems or 30 pieces. The rows with 599 gems and 29 pieces are one short
    /// of both, so neither button may work, and a purchase with one currency must leave the other
    /// as it was: 7 gems survive the payment in pieces.
    /// </summary>
    [Theory]
    [InlineData("Buy with gems", 600, 5, true, 0, 5)]
    [InlineData("Buy with gems", 599, 29, false, 599, 29)]
    [InlineData("Buy with pieces", 7, 30, true, 7, 0)]
    [InlineData("Buy with pieces", 599, 29, false, 599, 29)]
    [InlineData("Buy with pieces", 0, 0, false, 0, 0)]
    public void A_hero_is_bought_once_and_only_at_its_full_price(string button, int gems, int pieces, bool bought, int gemsLeft, int piecesLeft)
    {
        using var game = HeroesTab.Open(gems, pieces: pieces);
        game.Click("Character10");
        Assert.True(game.Shows($"{pieces}/30"));
        Assert.Equal(bought, game.CanPress(button));
        // The portrait's mark can be compared with the same flag because no refused row could pay
        // in the other currency either.
        Assert.Equal(bought, game.Portrait("Character10").canBuyCharacter.IsActive);

        // A refused row clicks nothing, and the checks after the restart then expect both balances
        // at their starting values.
        if (bought)
        {
            game.Click(button);
            game.Click("UnlockBox/Confirm");
        }

        Assert.Equal(!bought, game.Portrait("Character10").lockLayer.IsActive);

        game.Restart();
        Assert.Equal((bought, gemsLeft, piecesLeft), (Bristle.IsOwned, (int)game.Register.currentGem.Value, Bristle.PiecesHeld));
    }

    [Fact]
    public void An_upgrade_takes_its_cards_at_once_compares_the_levels_and_announces_the_weapon_it_opens()
    {
        using var game = HeroesTab.Open(cards: 920, level: 2);
        // Worked out from the configured cost, so the expected remainder follows a change of price
        // as long as 920 cards still cover level 3.
        var left = 920 - CostOf(3);
        Assert.True(game.Shows($"920/{CostOf(3)}") && game.Portrait("Character1").canUpgrade.IsActive);

        game.PressByKeys("heroes/upgrade");
        var result = game.Find<BoxUpgradeCardCharacter>();
        // The result box sets the old level's text beside the new one. The {tag} placeholder in
        // the translation takes the colour, black for level 2 and green for level 3.
        Assert.Equal(Translations.Get("des/tin-soldier-2").Replace("{tag}", "black"), result.txtInfo1.Text);
        Assert.Equal(Translations.Get("des/tin-soldier-3").Replace("{tag}", "#0C9600"), result.txtInfo2.Text);
        Assert.EndsWith(Tin.defaultWeapons[1].defaultWeapon.Name, result.txtNameOfWeapon.Text);
        // Checked before the box is confirmed: the cards are gone as soon as the upgrade is
        // pressed, not when the player closes the result.
        Assert.True(game.Shows($"{left}"), "the header's count");

        game.PressByKeys("Upgrade box/Confirm");
        Assert.True(game.Shows($"{left}/{CostOf(4)}"));
        // Reaching level 3 opens the second weapon, index 1, so the notice must light both on the
        // weapon button and on that weapon's place in the strip.
        Assert.True(game.Chooser.boxRankWeaponSelect.iconNoticeNewWeaponUnlock.IsActive);
        Assert.True(game.Chooser.weaponStrip.Items[1].iconNoticeNewWeaponUnlock.IsActive);

        game.Restart();
        Assert.Equal((3, left), (Tin.UpgradeLevel, Account.UpgradeCards));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Upgrading_another_hero_leaves_the_stored_run_and_its_best_day_to_the_hero_who_played_it(bool restarted)
    {
        // The stored story run belongs to Character1, while Character2 is owned as well and has
        // cards enough for an upgrade. The two must differ, or the test could not tell whose run
        // is continued.
        using var game = HeroesTab.Open(cards: 999, more: profile => profile.AddHero("Character2"), saved: () =>
        {
            AtHome.StoreStoryRun();
            SaveStore.Current.Save(Revive, false);
        });
        game.Click("Character2");
        game.Click("heroes/upgrade");
        game.Click("Upgrade box/Confirm");
        if (restarted) game.Restart();

        game.Click("home/battle");
        game.Click(AtHome.Play);
        game.Click("Question/Yes");
        game.WaitForBattle();
        // The upgrade was made with Character2 on show, yet the continued run must still name the
        // hero it was stored with.
        Assert.Equal("Character1", game.Register.userDataVariable.Value.characterID);
        GameCoreManager.Instance!.MainPlayer!.Health.Kill();
        game.RunUntil(() => game.Register.gameState.Value == GameState.Lose);

        // Death ends the run and records its day. Assert.Single also rules out a second entry
        // under the upgraded hero.
        var best = Assert.Single(game.Profile.listZoneSave[0].listBestDayInZone);
        Assert.Equal(("Character1", 4), (best.characterId, best.bestOfDay));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_takes_the_weapon_on_show_after_browsing_other_heroes_or_a_restart(bool restarted)
    {
        using var game = HeroesTab.Open(gems: 60, more: profile => profile.AddHero("Character2"));
        game.Click("Character2");
        game.OpenWeapon(1);
        game.Click("heroes/unlock");
        game.Click("Weapon box/Close");
        if (restarted)
        {
            game.Restart();
            game.Click("home/heroes");
        }

        // Going to another hero and back makes the chooser show Character2 anew, so the weapon
        // name has to come from that hero's own choice and not from whatever was shown last.
        game.Click("Character1");
        game.Click("Character2");
        var bought = VyrUltis.GetCharacter("Character2")!.defaultWeapons[1].defaultWeapon;
        Assert.Equal($"Weapon: {bought.Name}", game.Chooser.weaponName.Text);
        game.Click("heroes/play");
        game.WaitForBattle();

        // Compares the whole list, so the run must hold the bought weapon and no leftover first
        // weapon beside it.
        Assert.Equal([bought.ID], game.Register.userDataVariable.Value.weaponInstances.Select(weapon => weapon.weaponID));
    }

    /// <summary>
    /// Two different refusals: below level 10 the button stays visible but cannot be pressed while
    /// cards are short, as with 1 card at level 9. At level 10 it is gone, however many cards are
    /// held.
    /// </summary>
    [Theory]
    [InlineData(9, 1, true)]
    [InlineData(1, 0, true)]
    [InlineData(10, 999, false)]
    public void No_upgrade_without_the_cards_or_past_the_last_level(int level, int cards, bool isOffered)
    {
        using var game = HeroesTab.Open(cards: cards, level: level);
        Assert.Equal(isOffered, game.Shows("heroes/upgrade"));
        Assert.False(game.CanPress("heroes/upgrade") || game.Portrait("Character1").canUpgrade.IsActive);
    }

    [Fact]
    public void What_was_gained_on_another_tab_shows_on_coming_back()
    {
        using var game = HeroesTab.Open();
        game.Click("home/shop");
        // The cards are added while the shop is showing, so the count of 10 can appear only if the
        // hero tab is refreshed after it was first drawn.
        game.Profile.inventory.AddItem(UPGRADE_CARD_ID, CategoryItem.Common, 10);
        game.Click("home/heroes");
        Assert.True(game.Shows($"10/{CostOf(2)}"));
    }

    [Fact]
    public void Browsing_leaves_the_coins_of_a_stored_run_alone()
    {
        // The last slot of the run's inventory holds the coins, as the lookup by COIN_ID below
        // confirms. 777 differs from the 150 coins a new run starts with, so a reset would show.
        using var game = HeroesTab.Open(more: profile => profile.listZoneSave[0].characterInstanceSave.inventory.slots[^1].quantity = 777);
        game.Click("Character3");
        Assert.Equal(777, game.Profile.listZoneSave[0].characterInstanceSave.inventory.GetQuantity(COIN_ID, CategoryItem.Currency));
    }

    /// <summary>
    /// The number of each hero is four higher than that of the one above it, so one press down
    /// leads from 2 to 6 and from 9 to 13. Character13 is put into the profile on purpose: owning
    /// an announced hero must not open its buttons.
    /// </summary>
    [Theory]
    [InlineData("Character2", "Character6")]
    [InlineData("Character9", "Character13")]  // the roster scrolls to follow the keys
    public void A_hero_who_is_not_owned_or_only_announced_starts_no_run(string above, string heroId)
    {
        using var game = HeroesTab.Open(cards: 999, more: profile => profile.AddHero("Character13"));
        game.PressByKeys(above);
        game.Tap(Control.DownArrow);
        game.Click(heroId);
        Assert.False(game.Chooser.weaponStrip.Items[0].objLock.IsActive, "the first weapon is never locked");
        Assert.False(game.CanPress("heroes/play") || game.CanPress("heroes/select") || game.CanPress("Buy with pieces") || game.CanPress("heroes/upgrade"));
    }

    [Theory]
    [InlineData(PlayMode.Story)]
    [InlineData(PlayMode.Endless)]
    public void A_run_from_the_tab_takes_over_the_save_of_its_mode_with_the_weapon_on_show_and_150_coins(PlayMode mode)
    {
        // An endless save at level 7 is added beside the story save already in the profile.
        // Whichever mode is played, the count must stay at 2 and the level return to 1, which
        // shows that the old entry is replaced and not joined by a third.
        using var game = HeroesTab.Open(gems: 60, more: profile =>
        {
            profile.AddHero("Character2");
            var old = MainGameData.DefaultRunCharacter(CharacterCollection.Instance.Heroes);
            profile.listZoneSave.Add(new() { playMode = PlayMode.Endless, currentZoneIndex = 99, currentLevelInZone = 7, characterInstanceSave = old });
        });
        game.Register.modeGame.Value = mode;
        game.Click("Character2");
        game.OpenWeapon(1);
        game.Click("heroes/unlock");
        game.Click("Weapon box/Close");
        var bought = VyrUltis.GetCharacter("Character2")!.defaultWeapons[1].defaultWeapon;
        Assert.Equal($"Weapon: {bought.Name}", game.Chooser.weaponName.Text);
        game.Click("Weapon info");
        game.Run(0.3f);
        Assert.Same(bought, game.Register.informationItemDataSoVariable.Value!.boxInfoItem);
        game.Tap(Control.Escape);
        game.Click("heroes/play");
        // There is no wait for the battle here: the save is read while the transition is still
        // running, so it must have been written when Play was pressed.
        Assert.True(GlobalCanvasDialog.Instance.IsTransitioning);

        var stored = SaveStore.Current.Load<ZoneInstanceSave>(mode == PlayMode.Story ? SaveDataContinueStory : SaveDataContinueEndless)!;
        var run = stored.characterInstanceSave;
        Assert.Equal((2, 1, "Character2"), (game.Profile.listZoneSave.Count, stored.currentLevelInZone, run.characterID));
        // The order counts too: the weapon comes first, then the coins, and nothing carried over
        // from the old run may follow.
        Assert.Equal([(bought.ID, 1), (COIN_ID, 150)], run.inventory.slots.Select(slot => (slot.item, slot.quantity)));
    }

    [Theory]
    [InlineData(3, 10, 10)] // free from its level on
    [InlineData(2, 60, 0)]
    public void An_unlocked_weapon_is_chosen_and_stored(int level, int gems, int gemsLeft)
    {
        using var game = HeroesTab.Open(gems, level: level);
        var box = game.OpenWeapon(1);
        // The price is shown just when something will be paid: at level 3 the 10 gems stay 10 and
        // it is hidden, at level 2 the 60 gems fall to 0 and it is visible.
        Assert.Equal(gems != gemsLeft, box.priceText.SceneObject.IsActive);
        game.PressByKeys("heroes/unlock");

        game.Restart();
        var second = Tin.defaultWeapons[1];
        Assert.Equal((true, second.defaultWeapon.ID), (Tin.HasUnlocked(second), Tin.WeaponConfig!.weaponID));
        Assert.Equal(gemsLeft, game.Register.currentGem.Value);

        game.Click("home/heroes");
        Assert.Equal($"Weapon: {second.defaultWeapon.Name}", game.Chooser.weaponName.Text);
        game.PressByKeys("Chosen weapon");
        game.PressByKeys("Weapon box/heroes/select");
        Assert.Equal(Tin.FirstWeapon.ID, Tin.WeaponConfig!.weaponID);
        // The path filter keeps the labels that lie inside the weapon box. Exactly one of them may
        // read as selected, so choosing the first weapon again must take the mark off the second.
        var marks = game.World.Scenes.FindAll<Label>().Where(label => label.SceneObject.IsCalled($"Weapon box/{label.SceneObject.Name}"));
        Assert.Single(marks, label => label.Text == Translations.Get("heroes/selected"));
    }

    [Fact]
    public void A_locked_weapon_cannot_be_chosen_and_too_few_gems_lead_to_the_shop()
    {
        // One gem short of the 60 that the second weapon costs below its free level.
        using var game = HeroesTab.Open(gems: 59);
        var box = game.OpenWeapon(1);
        Assert.False(game.Shows("heroes/select"));

        game.Click("heroes/unlock");
        // The box takes a moment to close after the click, so the test waits for it before reading
        // which tab was opened.
        game.RunUntil(() => !box.SceneObject.IsActive, withinSeconds: 1);
        Assert.Equal(PanelHomeBottom.ShopTab, game.Register.onTabShopChoose.Value);
        Assert.Equal((Tin.FirstWeapon.ID, 1, 59L), (Tin.WeaponConfig!.weaponID, Tin.WeaponConfig!.unlockWeapon.Count, game.Register.currentGem.Value));
    }

    [Fact]
    public void The_weapons_of_a_hero_who_is_not_owned_are_not_for_sale()
    {
        // Character2 is not added to the profile, so the click must end in the notice about buying
        // the hero first, with all 500 gems still there.
        using var game = HeroesTab.Open(gems: 500);
        game.Click("Character2");
        game.OpenWeapon(2);
        game.Click("heroes/unlock");
        game.RunUntil(() => game.Shows("des/txt_need_to_bought_character"), withinSeconds: 1);
        Assert.Equal(500, game.Register.currentGem.Value);
    }

    [Fact]
    public void A_class_lights_one_bonus_for_each_of_its_heroes_owned()
    {
        // Character5 shares a class with Character1, who is owned from the start. That makes two
        // in the first class and none in the other three.
        using var game = HeroesTab.Open(more: profile => profile.AddHero("Character5"));
        Assert.Equal(["2", "0", "0", "0"], game.Chooser.boxBuffClass.Items.Select(chip => chip.countUnlockTxt.Text));

        game.Click("Character5/Class badge");
        var tiers = game.Find<PanelInfoClassCharacter>().GetItemsActive();
        // A lit bonus is recognised by its text having the effect colour. With two of three heroes
        // owned, the first two tiers are lit and the third is not.
        Assert.Equal([true, true, false], tiers.Select(tier => tier.txtDes.Color == tier.effectColor));
        Assert.Equal($"2/3: {Translations.Get("des/class-tin-guard-2")}", tiers[1].txtDes.Text);

        // Escape is sent once the close button can be pressed, so that it does not arrive while
        // the panel is still opening.
        game.RunUntil(() => game.CanPress("Class bonuses/Close"), withinSeconds: 1);
        game.Tap(Control.Escape);
        game.PressByKeys("Classes/ItemClassUI");
        Assert.True(game.Shows("name/class-gizmos"));
    }

    [Fact]
    public void A_hero_who_cleared_the_chapter_has_a_star_and_shows_its_best_day()
    {
        using var game = HeroesTab.Open(more: profile =>
        {
            profile.AddHero("Character2");
            // Clearing and best day are stored per hero within a chapter. Character2 is owned but
            // has neither entry, so it must show no star and no day.
            profile.listZoneSave[0].listCharacterClearZone.Add(new() { characterId = "Character1" });
            profile.listZoneSave[0].listBestDayInZone.Add(new() { characterId = "Character1", bestOfDay = 10 });
        });
        Assert.True(game.Shows("Best: Day 10") && game.Portrait("Character1").bestOfDay.IsActive);

        game.Click("Character2");
        Assert.False(game.Shows("Best: Day 10") || game.Portrait("Character2").bestOfDay.IsActive);
    }

    /// <summary>
    /// Vietnamese is measured on a wide 16:9 screen and again on a narrower 4:3 one, where there is
    /// less room across.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("zh-CN", 1280, 720)]
    [InlineData("vi", 1280, 720)]
    [InlineData("vi", 1024, 768)]
    public void Every_text_and_box_of_every_hero_fits(string language, int width, int height)
    {
        using var game = HeroesTab.Open(cards: 9999);
        game.World.Host.ScreenSize = new Vector2(width, height);
        Translations.Language = language;
        // Findings are gathered in a set and asserted at the end, so one failing run names all the
        // texts and panels that overflow, each once.
        var (chooser, overflows) = (game.Chooser, new HashSet<string>());
        chooser.boxCharacterUpgrade.show(true);
        foreach (var (index, hero) in chooser.characterItems.Index())
        {
            chooser.chooseCharacter.Value = index;
            chooser.ShowSelectWeapon();
            Look();
            // An announced hero is looked at once and then left, as the steps below unlock and
            // upgrade it.
            if (hero.isComingSoon) continue;

            VyrUltis.UnlockCharacter(hero.ID, showPanel: false);
            // Zip pairs level 2 with the first weapon, 9 with the second and 10 with the third,
            // and stops at the shorter list. The result box then compares levels 1 and 2, 8 and 9,
            // and 9 and 10.
            foreach (var (level, weapon) in new[] { 2, 9, 10 }.Zip(hero.defaultWeapons))
            {
                // OwnedEntry is relied on to exist because UnlockCharacter ran just before. The
                // level is written straight into it, so the chooser has to be told to repaint.
                hero.OwnedEntry!.characterLevelUpgrade = level;
                chooser.ChooseCharacter(repaint: true);
                chooser.boxSelectWeapon.UnlockAndSelectWeapon(weapon);
                game.Find<BoxUpgradeCardCharacter>().ShowUpgradeCharacter(hero, weapon, level - 1);
                Look();
            }

            game.Register.infoClassCharacterEventDataVariable.Value = new() { classItemInfo = ClassItemInfo.Of(hero.classCharacter!) };
            Look();
            // Closed before the next hero, so that its panel does not stay open over the following
            // looks.
            game.Find<PanelInfoClassCharacter>().GetInParents<UIElement>()!.close(true);
        }

        Assert.Empty(overflows);

        void Look()
        {
            // A frame has to pass first, so that the labels and panels are measured with the texts
            // just set.
            game.Step();
            overflows.UnionWith(game.OverflowingLabels());
            var tooTall = game.World.Scenes.FindAll<PanelWidget>().Where(panel => ((RectTransform)panel.Transform).Size.Y > Canvas.Bounds.Height);
            overflows.UnionWith(tooTall.Select(panel => $"the panel {panel.Title.Text}"));
        }
    }
}
