/*
 * Drives the home screen by presses and checks which run starts and which stored runs survive. A
 * test builds a world with AtHome.Veteran, whose first callback edits the profile and whose second
 * writes keys to the save store, then presses through the tabs and usually waits for the battle.
 * Runs live in two places, the profile's listZoneSave and the continue keys of the store, and the
 * tests compare both with the live values in game.Register. Zone indexes count from 0 while
 * chapters on screen and days count from 1, so Chapter 2 is zone 1.
 */
using System.Globalization;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class StartingRunsTests
{
    /// <summary>
    /// Reads SaveStore.Current afresh at each use, so code after a Restart does not hold on to an
    /// earlier store.
    /// </summary>
    private static SaveStore Store => SaveStore.Current;

    [Fact]
    public void Play_starts_the_chosen_chapter_with_the_selected_hero_at_its_level_and_with_its_chosen_weapon()
    {
        using var game = AtHome.Veteran(profile =>
        {
            profile.listCharacter.Add(new() { characterId = "Character2", characterLevelUpgrade = 4 });
            profile.chooseCharacter = "Character2";
            profile.characterConfigs.Add(new() { characterID = "Character2", weaponID = "Weapon3" });
        });
        Assert.Same(VyrUltis.GetCharacter("Character2")!.skeletonDataAsset, game.Find<SkeletonGraphic>().Data);

        game.Click("home/change-chapter");
        game.Click("Carousel/ui/icons/right");
        // Gives the carousel half a second to move before the choice is pressed.
        game.Run(0.5f);
        game.Click("home/choose");
        Assert.True(game.Shows("Chapter 2: The Lake"));
        game.Click(AtHome.Play);

        // The stored run is read before the battle is waited for, so pressing Play must itself
        // have written it.
        var run = Store.Load<ZoneInstanceSave>(SaveDataContinueStory)!;
        var hero = run.characterInstanceSave;
        Assert.Equal((1, 1, "Character2", 4), (run.currentZoneIndex, run.currentLevelInZone, hero.characterID, hero.levelCharacterUpgrade));
        // The order of the slots counts too: the weapon chosen in characterConfigs comes first,
        // then the starting coins.
        Assert.Equal([("Weapon3", 1), (COIN_ID, GameConfig.Instance.coinStartInGame)], hero.inventory.slots.Select(slot => (slot.item, (int)slot.quantity)));
        Assert.Equal(["chapter", "01"], game.Register.logAnalyticsEventString.Value!.AnalyticsLogEventData["StoryStart"]);
        game.WaitForBattle();
        Assert.Equal(1, game.Register.currentZoneLevel.Value);
    }

    /// <summary>
    /// Would fail if the new story run wrote its starting coins into the inventory of the endless
    /// run left before it. The endless run is carried over a day change first, so that its 777
    /// coins belong to a run that can be taken up.
    /// </summary>
    [Fact]
    public void A_new_run_leaves_the_coins_of_the_run_left_before_it_alone()
    {
        using var game = AtHome.Veteran();
        game.Click("Endless");
        game.WaitForBattle();
        Tweens.Kill(GameCoreManager.SpawnTimelines);
        game.Register.currentCoin.Value = 777;
        // The smallest positive time left lets the day run out by the game's own countdown,
        // instead of setting the end state by hand.
        GameCoreManager.Instance!.timeCountDown.Value = float.Epsilon;
        game.RunUntil(() => game.CanPress("Continue"));
        game.Click("Continue");
        game.WaitForBattle();
        game.LeaveBattle();

        game.Click(AtHome.Play);

        // Checked straight after Play and before the battle loads, when the new run already exists
        // beside the old one.
        var endless = game.Profile.GetListZoneSave(PlayMode.Endless, ZoneInstanceSave.EndlessZoneIndex)!.characterInstanceSave;
        Assert.Equal(777, endless.inventory.GetQuantity(COIN_ID, CategoryItem.Currency));
        game.WaitForBattle();
        Assert.Equal(GameConfig.Instance.coinStartInGame, RunInventory.Current.GetQuantity(COIN_ID, CategoryItem.Currency));
    }

    /// <summary>
    /// A row names the mode of the stored run and then the presses that start a run of the other
    /// mode, since a run can begin from several tabs.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Endless, AtHome.Play)]
    [InlineData(PlayMode.Endless, "home/heroes", "heroes/play")]
    [InlineData(PlayMode.Endless, "home/chapters", "Chapter 2", "heroes/play")]
    [InlineData(PlayMode.Story, "Endless")]
    public void A_new_run_leaves_the_coins_of_the_stored_run_of_the_other_mode_alone(PlayMode stored, params string[] presses)
    {
        var story = stored == PlayMode.Story;
        // Shared by both callbacks: the first creates the run and the second stores it, so the
        // profile callback has to come first.
        ZoneInstanceSave? run = null;
        using var game = AtHome.Veteran(
            profile =>
            {
                run = new ZoneInstanceSave
                {
                    playMode = stored,
                    currentZoneIndex = story ? 0 : ZoneInstanceSave.EndlessZoneIndex,
                    currentLevelInZone = 4,
                    characterInstanceSave = CharacterInstanceSave.NewRun("Character1", "Weapon3"),
                };
                run.characterInstanceSave.inventory.slots.Single(slot => slot.item == COIN_ID).quantity = 777;
                // Clears other saves of this mode, so that the Single lookup near the end finds
                // exactly one.
                profile.listZoneSave.RemoveAll(save => save.playMode == stored);
                profile.listZoneSave.Add(run);
            },
            () =>
            {
                Store.Save(story ? SaveDataContinueStory : SaveDataContinueEndless, run!);
                Store.Save(story ? SaveCanContinue : SaveCanContinueEndless, true);
                Store.Save(SaveLastLevelPlayStoryMode, 4);
            });
        var entry = story ? AtHome.Play : "Endless";
        game.Click(entry);
        game.Click("Question/Yes");
        game.WaitForBattle();
        // Plays the resumed run over one day change, so that the game itself has handled its 777
        // coins before the other mode starts.
        Tweens.Kill(GameCoreManager.SpawnTimelines);
        GameCoreManager.Instance!.timeCountDown.Value = float.Epsilon;
        game.RunUntil(() => game.CanPress("Continue"));
        game.Click("Continue");
        game.WaitForBattle();

        // Leaving a story run by the pause box gives it up, so that one is left by closing the game.
        if (story) game.Restart();
        else game.LeaveBattle();
        foreach (var press in presses) game.Click(press);
        game.WaitForBattle();
        game.LeaveBattle();
        // Restarting makes the check below read what was written to the store, not objects still
        // in memory.
        game.Restart();

        var kept = Store.Load<MainGameData>(SAVE_TAG_SAVE_MAIN_DATA)!.listZoneSave.Single(save => save.playMode == stored);
        Assert.Equal(777, kept.characterInstanceSave.inventory.GetQuantity(COIN_ID, CategoryItem.Currency));
        // Holding the coins in the profile is not enough: taking the run up again must bring the
        // same 777 into the battle.
        game.Click(entry);
        game.Click("Question/Yes");
        game.WaitForBattle();
        Assert.Equal((stored, 777), (game.Register.modeGame.Value, RunInventory.Current.GetQuantity(COIN_ID, CategoryItem.Currency)));
    }

    /// <summary>
    /// Changes coins, weapons and health, passes one day change, and compares the state at the
    /// start of day 2 with the state after a relaunch.
    /// </summary>
    [Theory]
    [InlineData(AtHome.Play)]
    [InlineData("Endless")]
    public void A_run_goes_on_after_a_relaunch_with_the_same_weapons_coins_and_health(string entry)
    {
        using var game = AtHome.Veteran();
        game.Click(entry);
        game.WaitForBattle();
        Tweens.Kill(GameCoreManager.SpawnTimelines);
        game.Register.currentCoin.Value = 777;
        game.Register.mainInventory.Value.AddItem("Weapon2", CategoryItem.Weapon, 1, SlotInventory.OfWeapon("Weapon2").dataExtend);
        var health = GameCoreManager.Instance!.MainPlayer!.Health;
        health.CurrentHealth = 37;
        GameCoreManager.Instance.timeCountDown.Value = float.Epsilon;
        game.RunUntil(() => game.CanPress("Continue"));
        game.Click("Continue");
        game.WaitForBattle();
        // Taken after the next day has begun, because that is the point to which the relaunched
        // run returns.
        var before = Snapshot();

        game.Restart();
        game.Click(entry);
        game.Run(0.3f);
        // Enter is tapped without moving the focus, so the answer that goes on with the run must
        // be the one focused when the question opens.
        game.Tap(Control.Enter);
        game.WaitForBattle();

        // Guards the comparison below: two equal snapshots would prove little if the changes had
        // been lost before the first one.
        Assert.Equal((2, "Weapon1 Weapon2", 777), (before.Day, before.Weapons, before.Coins));
        // Health may differ from 37 after the day change, but it must be neither zero nor 100, or
        // a lost value could go unnoticed.
        Assert.InRange(before.Health, 1, 99);
        // Tuples compare by value, so mode, day, weapon order, coins and health rounded to a whole
        // number must all match.
        Assert.Equal(before, Snapshot());

        (PlayMode Mode, int Day, string Weapons, int Coins, double Health) Snapshot() => (
            game.Register.modeGame.Value,
            game.Register.currentLevel.Value,
            string.Join(' ', game.Register.userDataVariable.Value.weaponInstances.Select(weapon => weapon.weaponID)),
            game.Register.currentCoin.Value,
            Math.Round(GameCoreManager.Instance!.MainPlayer!.Health.CurrentHealth));
    }

    /// <summary>
    /// Answering No starts a new run and must drop the two stored offers, while Yes must keep both,
    /// even after a look at the heroes tab.
    /// </summary>
    [Theory]
    [InlineData(false, "Question/No", 0)]
    [InlineData(true, "Question/Yes", 2)]
    public void The_lucky_upgrades_already_offered_belong_to_the_run_they_were_offered_in(bool lookAtHeroes, string answer, int kept)
    {
        var key = SAVE_TAG_LIST_UPGRADE + 0;
        using var game = AtHome.Veteran(saved: () =>
        {
            AtHome.StoreStoryRun();
            Store.Save(key, new List<int> { 1, 2 });
        });
        if (lookAtHeroes)
        {
            game.Click("home/heroes");
            game.Click("home/battle");
        }

        game.Click(AtHome.Play);
        game.Click(answer);
        game.WaitForBattle();

        // The default is an empty list, so a removed key and an emptied list both count as 0.
        Assert.Equal(kept, Store.Load(key, new List<int>()).Count);
    }

    /// <summary>
    /// Giving up a run may clear its progress but not the clears and best days kept in the same
    /// zone save. Both ways to reach the question are tried.
    /// </summary>
    [Theory]
    [InlineData(AtHome.Play)]
    [InlineData("home/chapters", "Chapter 1")]
    public void Giving_up_a_stored_run_keeps_the_chapters_records(params string[] presses)
    {
        using var game = AtHome.Veteran(
            profile =>
            {
                profile.listZoneSave[0].listCharacterClearZone.Add(new() { characterId = "Character1" });
                profile.listZoneSave[0].listBestDayInZone.Add(new() { characterId = "Character1", bestOfDay = 10 });
            },
            () =>
            {
                AtHome.StoreStoryRun();
                Store.Save(Revive, false);
            });

        foreach (var press in presses) game.Click(press);
        game.Click("Question/No");

        // The chapter must still have one save, not a second one added beside the old.
        var save = Assert.Single(game.Profile.listZoneSave);
        Assert.Equal((1, 10), (save.listCharacterClearZone.Count, Assert.Single(save.listBestDayInZone).bestOfDay));
        // The defaults are the opposite of the expected values, so a missing key fails: giving up
        // has to write false for SaveCanContinue and true for Revive.
        Assert.Equal((false, true), (Store.Load(SaveCanContinue, true), Store.Load(Revive, false)));
    }

    [Fact]
    public void Backing_out_of_the_question_or_choosing_the_same_chapter_keeps_the_stored_run()
    {
        using var game = AtHome.Veteran(saved: () => AtHome.StoreStoryRun());
        Assert.True(game.Shows("Day: 4/10"));
        game.Click("home/change-chapter");
        // Chooses without moving the carousel, so the same chapter is chosen again and the stored
        // run must stay.
        game.Click("home/choose");
        game.Click("home/chapters");

        game.Click("Chapter 1");
        game.Run(0.3f);
        // Escape closes the question without an answer; the next press on the chapter must then
        // ask again.
        game.Tap(Control.Escape);
        game.Click("Chapter 1");
        game.Click("Question/Yes");

        // Day 4 with Weapon3 marks the stored run; a new one would begin on day 1.
        Assert.Equal((4, "Weapon3"), (game.Register.currentLevel.Value, game.Register.userDataVariable.Value.weaponInstances[0].weaponID));
    }

    [Fact]
    public void A_chapter_chosen_on_the_chapters_tab_is_the_one_that_the_battle_tab_plays()
    {
        using var game = AtHome.Veteran();
        game.Click("home/chapters");
        game.Click("Chapter 2");
        game.Click("home/battle");
        Assert.True(game.Shows("Chapter 2: The Lake"));

        game.Click(AtHome.Play);
        game.WaitForBattle();
        Assert.Equal(1, game.Register.currentZoneLevel.Value);
    }

    /// <summary>
    /// Choices are written as the chooser and a chapter number, and the last one wins. For
    /// "carousel 2" then "list 1", chapter 1 is expected: its title on the battle tab, best day 10
    /// on the heroes tab and zone 0 in the battle.
    /// </summary>
    [Theory]
    [InlineData("battle", "carousel 2")]
    [InlineData("heroes", "carousel 2")]
    [InlineData("battle", "list 2")]
    [InlineData("heroes", "list 2")]
    [InlineData("battle", "carousel 2", "list 1")]
    [InlineData("heroes", "list 2", "carousel 1")]
    [InlineData("battle", "list 2", "carousel 1")]
    public void The_chapter_chosen_last_in_either_chooser_is_the_one_that_every_tab_shows_and_plays(string playedFrom, params string[] choices)
    {
        // Different best days, 10 and 7, let the heroes tab reveal which chapter it is showing.
        using var game = AtHome.Veteran(profile =>
        {
            profile.listZoneSave[0].listBestDayInZone.Add(new() { characterId = "Character1", bestOfDay = 10 });
            profile.listZoneSave.Add(new() { currentZoneIndex = 1, listBestDayInZone = [new() { characterId = "Character1", bestOfDay = 7 }] });
        });
        // The number is read from the last character alone, so a choice can name chapters 1 to 9
        // and no higher.
        foreach (var choice in choices) Choose(game, choice.StartsWith("list", StringComparison.Ordinal), int.Parse(choice[^1..], CultureInfo.InvariantCulture));
        var chapter = int.Parse(choices[^1][^1..], CultureInfo.InvariantCulture);

        game.Click("home/battle");
        Assert.True(game.Shows(chapter == 1 ? "Chapter 1: Dirty Carpet" : "Chapter 2: The Lake"));
        game.Click("home/heroes");
        Assert.True(game.Shows($"Best: Day {(chapter == 1 ? 10 : 7)}"));
        game.Click(playedFrom == "battle" ? "home/battle" : "home/heroes");
        game.Click(playedFrom == "battle" ? AtHome.Play : "heroes/play");
        game.WaitForBattle();

        Assert.Equal(chapter - 1, game.Register.currentZoneLevel.Value);
    }

    /// <summary>
    /// Makes one choice in either chooser, going to the right tab first so that choices can follow
    /// one another in any order.
    /// </summary>
    private static void Choose(TestWorld game, bool fromTheList, int chapter)
    {
        if (fromTheList)
        {
            game.Click("home/chapters");
            game.Click($"Chapter {chapter}");
            return;
        }

        game.Click("home/battle");
        game.Click("home/change-chapter");
        game.Run(0.5f);
        // Compares the chosen chapter with the wanted one and presses an arrow at most once, so it
        // reaches a neighbouring chapter and no further. With zone 1 chosen, shown is 2, and
        // asking for chapter 1 presses left.
        var shown = game.Register.currentZoneLevel.Value + 1;
        if (shown != chapter) game.Click($"Carousel/ui/icons/{(chapter > shown ? "right" : "left")}");
        game.Run(0.5f);
        game.Click("home/choose");
    }

    /// <summary>
    /// A run stored in chapter 1 must not be offered or continued once chapter 2 is chosen, by
    /// mouse through the list or by keys through the carousel.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_is_not_carried_into_another_chapter(bool fromTheList)
    {
        using var game = AtHome.Veteran(profile => profile.listZoneSave.Add(new() { currentZoneIndex = 1 }), () => AtHome.StoreStoryRun());

        if (fromTheList)
        {
            game.Click("home/chapters");
            game.Click("Chapter 2");
            game.Click("heroes/play");
        }
        else
        {
            game.PressByKeys("home/change-chapter");
            game.Run(0.3f);
            game.Tap(Control.RightArrow, Control.Enter);
            game.PressByKeys(AtHome.Play);
        }

        // The change of scene is already under way, so no question about the stored run stood in
        // between.
        Assert.True(GlobalCanvasDialog.Instance.IsTransitioning);
        Assert.Equal((1, 1), (game.Register.currentZoneLevel.Value, game.Register.currentLevel.Value));
    }

    [Fact]
    public void A_stored_run_of_a_hero_that_the_data_lacks_is_not_offered()
    {
        using var game = AtHome.Veteran(saved: () => AtHome.StoreStoryRun("Nobody"));

        game.Click(AtHome.Play);

        // The stored run named the hero "Nobody". Finding Character1 without answering a question
        // shows that a new run took its place.
        Assert.Equal("Character1", Store.Load<ZoneInstanceSave>(SaveDataContinueStory)!.characterInstanceSave.characterID);
    }

    [Fact]
    public void An_endless_run_leaves_no_record_in_the_chapter_chosen_at_home()
    {
        // With Revive stored as false, death leads to the home button without the give-up step
        // that the next test passes through.
        using var game = AtHome.Veteran(saved: () => Store.Save(Revive, false));
        game.Click("home/change-chapter");
        game.Click("Carousel/ui/icons/right");
        game.Run(0.5f);
        game.Click("home/choose");
        game.Click("Endless");
        game.WaitForBattle();
        GameCoreManager.Instance!.MainPlayer!.Health.Kill();
        game.RunUntil(() => game.CanPress("ending/home"), withinSeconds: 10);
        game.Click("ending/home");
        game.RunUntil(() => game.IsAtHome);
        game.FinishTransition();

        // Chapter 2 was chosen but not played in the story, so a save with zone index 1 could have
        // come only from the endless run.
        Assert.DoesNotContain(game.Profile.listZoneSave, save => save.currentZoneIndex == 1);
        game.Click("home/heroes");
        Assert.False(game.Chooser.objBestDay.IsActive);
    }

    [Fact]
    public void A_lost_story_run_leaves_the_endless_run_that_was_left_to_take_up()
    {
        using var game = AtHome.Veteran();
        game.Click("Endless");
        game.WaitForBattle();
        game.LeaveBattle();

        game.Click(AtHome.Play);
        game.WaitForBattle();
        GameCoreManager.Instance!.MainPlayer!.Health.Kill();
        game.RunUntil(() => game.CanPress("ending/give_up"));
        game.Click("ending/give_up");
        game.RunUntil(() => game.CanPress("ending/home"));
        game.Click("ending/home");
        game.ArriveHome("Endless");

        game.Click("Endless");
        // Yes can be pressed only if the question appears, which shows that the endless run is
        // still on offer after the story run was lost.
        game.Click("Question/Yes");
        game.WaitForBattle();
        Assert.Equal(PlayMode.Endless, game.Register.modeGame.Value);
    }

    [Fact]
    public void Starting_the_endless_mode_over_takes_the_place_of_the_old_run()
    {
        using var game = AtHome.Veteran(
            profile => profile.listZoneSave.Add(new()
            {
                playMode = PlayMode.Endless,
                currentZoneIndex = ZoneInstanceSave.EndlessZoneIndex,
                currentLevelInZone = 12,
                characterInstanceSave = CharacterInstanceSave.NewRun("Character1", "Weapon3"),
            }),
            () => Store.Save(SaveCanContinueEndless, true));
        Assert.True(game.Shows("Day 12"));

        game.Click("Endless");
        game.Click("Question/No");

        // Requires exactly one endless save, so the new run must replace the old one and not join
        // it.
        Assert.Single(game.Profile.listZoneSave, save => save.playMode == PlayMode.Endless);
        var stored = Store.Load<ZoneInstanceSave>(SaveDataContinueEndless)!;
        // Day 1 with Weapon1 tells the new run from the old one, which had day 12 and Weapon3.
        Assert.Equal((1, "Weapon1"), (stored.currentLevelInZone, stored.characterInstanceSave.weaponInstances[0].weaponID));
        Assert.False(Store.Has(SaveLastLevelPlayStoryMode));
    }
}
