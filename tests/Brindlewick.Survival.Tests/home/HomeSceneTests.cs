/*
 * Plays through the home scene as a user would, by clicks, keys and drags, and checks panels,
 * tabs, locked features, chapters, notices, reminder dots and the trip to battle and back. A world
 * comes from Launch.AtHome for a new player or AtHome.Veteran for one with a second chapter and
 * the endless mode, with callbacks that adjust the profile and the store before launch. Boxes fade
 * in and out, so many steps run a few tenths of a second before looking. The last test repeats the
 * whole trip and compares counts of objects and listeners.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class HomeSceneTests
{
    private static SaveStore Store => SaveStore.Current;

    [Fact]
    public void Escape_closes_the_open_panel_and_only_then_asks_to_exit()
    {
        using var game = Launch.AtHome();
        game.Click("home/change-chapter");
        game.Run(0.3f);

        // Escape is held for 0.6 seconds, longer than the panel needs to close. One press must
        // close the panel and stop there, so a held key may not go on to raise the exit question.
        InputDevices.Current.Press(Control.Escape);
        game.Run(0.6f);
        InputDevices.Current.Release(Control.Escape);
        game.Step();
        Assert.True(game.CanPress(AtHome.Play));

        // With no panel open, the same long press raises the question and leaves it open, which
        // puts the play button out of reach. A further tap then dismisses it.
        InputDevices.Current.Press(Control.Escape);
        game.Run(0.6f);
        Assert.False(game.CanPress(AtHome.Play));
        InputDevices.Current.Release(Control.Escape);
        game.Step();
        game.Tap(Control.Escape);
        game.RunUntil(() => game.CanPress(AtHome.Play), withinSeconds: 1);
    }

    [Fact]
    public void Escape_does_not_ask_to_exit_over_a_panel_that_is_fading_or_busy()
    {
        using var game = Launch.AtHome();
        // The button is pressed directly and Escape follows at once, so the key arrives while the
        // settings are still fading in. It must be ignored, and the settings must still be open
        // afterwards.
        game.World.Scenes.FindAll<Button>().Single(button => button.Name == "Open settings").Press();
        game.Tap(Control.Escape);
        game.Run(0.3f);
        Assert.True(game.CanPress("Settings/Close"));

        // The first Escape closes the settings and the second falls into their fade-out. An exit
        // question raised by it would stand in the way of the wheel opened next.
        game.Tap(Control.Escape, Control.Escape);
        GiftScreens.Open(game, "home/wheel");
        game.Click("Spin");
        game.Tap(Control.Escape);
        game.Run(0.3f);
        // While the wheel spins nothing can be pressed. An Escape that closed the wheel or raised
        // the question would bring controls into reach.
        Assert.Empty(EventSystem.ControlsInReach());
    }

    /// <summary>
    /// Each row is a path of key presses into a box. However long the path, a single Escape must
    /// lead back to where the tabs can be pressed.
    /// </summary>
    [Theory]
    [InlineData("Open settings")]
    [InlineData("home/change-chapter")]
    [InlineData("home/seasonal")]
    [InlineData("home/gifts", "home/daily")]
    [InlineData("home/gifts", "home/wheel")]
    [InlineData("home/chapters", "Chapter 1")]
    [InlineData("home/heroes", "Weapon info")]
    [InlineData("home/heroes", "Chosen weapon")]
    [InlineData("home/heroes", "Character10", "Buy with gems")]
    public void The_keys_alone_lead_into_a_box_and_out_again(params string[] presses)
    {
        // One starting state serves all the rows: an opened second chapter, a stored story run and
        // plenty of gems.
        using var game = AtHome.Veteran(profile => profile.inventory.AddItem(GEM_ID, CategoryItem.Currency, 9999), () => AtHome.StoreStoryRun());
        foreach (var press in presses) game.PressByKeys(press);
        game.Run(0.3f);
        // Without this check the test would also pass if the presses had opened nothing.
        Assert.False(game.CanPress("home/battle"));

        game.Tap(Control.Escape);
        game.RunUntil(() => game.CanPress("home/battle"), withinSeconds: 1);
    }

    /// <summary>
    /// An empty screen name means staying where the launch ends. Among the heroes, Character5 lies
    /// below Character1, and Character8 ends its row, so Right leads out of the grid to the chosen
    /// weapon.
    /// </summary>
    [Theory]
    [InlineData("", "home/gifts", "Right", "home/seasonal")]
    [InlineData("", "home/shop", "Right", "home/heroes")]
    [InlineData("home/heroes", "home/shop", "Right", "home/heroes")]
    [InlineData("home/heroes", "home/heroes", "Left", "home/shop")]
    [InlineData("home/heroes", "Character8", "Right", "Chosen weapon")]
    [InlineData("home/heroes", "Character5", "Up", "Character1")]
    public void An_arrow_steps_along_the_row_of_tabs_or_heroes(string screen, string from, string arrow, string to)
    {
        using var game = AtHome.Veteran();
        if (screen.Length > 0) game.PressByKeys(screen);
        game.Run(0.3f);

        game.FocusByKeys(from);
        game.Tap(Enum.Parse<Control>($"{arrow}Arrow"));

        // If nothing has focus the condition is null, which fails the assertion just as a wrong
        // target does.
        Assert.True(EventSystem.Focused?.SceneObject.IsCalled(to), $"{arrow} from {from} led to {EventSystem.Focused?.SceneObject}.");
    }

    [Theory]
    [InlineData(FeatureUnlock.ModeEndless, "Endless")]
    [InlineData(FeatureUnlock.Achievement, "home/gifts", "home/achievements")]
    [InlineData(FeatureUnlock.LeaderBoard, "home/gifts", "home/leaderboard")]
    public void A_locked_feature_tells_how_to_open_it(FeatureUnlock feature, params string[] presses)
    {
        using var game = Launch.AtHome();
        var rule = GameConfig.Instance.listUnlockFeature.Single(entry => entry.featureId == feature).ruleUnlock;

        foreach (var press in presses) game.PressByKeys(press);

        // The rule stores a chapter index from zero in X and a day in Y. A rule of (0, 5)
        // therefore reads "Win day 5 of chapter 1".
        Assert.True(game.Shows($"Win day {rule.Y} of chapter {rule.X + 1} to unlock this."));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)] // a second chapter opens the achievements, not the leaderboard
    public void A_gift_that_is_still_shut_wears_a_padlock(bool veteran, bool achievementsShut, bool leaderboardShut)
    {
        using var game = veteran ? AtHome.Veteran() : Launch.AtHome();
        game.Click("home/gifts");
        game.Run(0.3f);

        var menu = game.Find<BoxGiftItem>();
        Assert.Equal((achievementsShut, leaderboardShut), (menu.objLockAchievement.IsActive, menu.objLockLeaderBoard.IsActive));
    }

    [Fact]
    public void Locked_chapters_can_be_chosen_in_neither_the_carousel_nor_the_list()
    {
        using var game = AtHome.Veteran();
        game.Click("home/change-chapter");
        game.Run(0.3f);
        // Dragging to the left turns the carousel, so the select buttons are judged after a real
        // page change. Indexes count from zero, so 0 and 1 are the first two chapters, which match
        // the two that can be pressed in the list below.
        game.Drag(new Vector2(300, 0), new Vector2(-300, 0));
        game.Run(0.5f);
        var offered = game.Find<PanelListChapter>().Items.Where(page => page.objButtonSelect.ActiveSelf);
        Assert.Equal([0, 1], offered.Select(page => page.Data.chapterIndex));
        game.Click("Carousel/Close");

        game.Click("home/chapters");
        game.Step(2);
        Assert.Equal([true, true, false, false, false], Enumerable.Range(1, 5).Select(number => game.CanPress($"Chapter {number}")));
        var choosersOpened = 0;
        game.Register.showBoxChooseCharacter.AddListener(() => choosersOpened++);
        game.PressByKeys("Chapter 2");
        // Pressing Chapter 2 sets index 1 and asks for the hero chooser exactly once. The fallback
        // of false shows that the first-visit flag was really stored.
        Assert.Equal((1, 1, true), (choosersOpened, game.Register.currentZoneLevel.Value, Store.Load(FirstUnlockZone2, false)));
    }

    [Fact]
    public void Unlock_notices_come_one_at_a_time_make_the_new_chapter_current_and_lead_to_the_daily_reward_once()
    {
        using var game = AtHome.Veteran(saved: () => VariablesAndEventsRegister.Instance.unlockFeatureVariable.Value.listUnlockFeature =
            [new(UnlockFeatureMode.Zone, 1, "A lake"), new(UnlockFeatureMode.Endless, 0, "No end"), new(UnlockFeatureMode.Normal, 1, "A wheel")]);
        var (panel, calendarsOpened) = (game.Find<PanelUnlockFeature>(), 0);
        // The panel gets an event of the test's own, so its calls can be counted without the
        // listeners of the former event opening a calendar over the screen.
        panel.showDailyReward = new GameEvent();
        panel.showDailyReward.AddListener(() => calendarsOpened++);

        foreach (var name in new[] { "A lake", "No end", "A wheel" })
        {
            Assert.True(game.Shows(name));
            game.Click("home/great");
        }

        game.RunUntil(() => game.CanPress(AtHome.Play), withinSeconds: 1);
        // The zone notice carried index 1, which makes the second chapter the current one, and the
        // shown notices must have left the list.
        Assert.True(game.Shows("Chapter 2: The Lake"));
        Assert.Empty(game.Register.unlockFeatureVariable.Value.listUnlockFeature);

        game.Run(0.3f);
        // A later notice goes through the same panel again, but the daily reward must not be
        // offered a second time, so the count stays at 1.
        game.Register.unlockFeatureVariable.Value.listUnlockFeature.Add(new(UnlockFeatureMode.Normal, 0, "Cups"));
        game.Find<HomeManager>().UnlockFeature();
        game.Click("home/great");
        Assert.Equal(1, calendarsOpened);
    }

    [Fact]
    public void The_dots_follow_the_cool_down_the_claim_and_the_spins()
    {
        using var game = Launch.AtHome(saved: () => Store.Save(SaveDailyRewardTime, Time.DeviceNow.AddHours(-23).Ticks));
        var menu = game.Find<BoxGiftItem>();
        // The order is daily reward, wheel, gift menu. The menu's own dot shows while either of
        // the others does. The claim is 23 hours old here, so only the wheel has something to
        // offer.
        Assert.Equal((false, true, true), Dots());

        // One more hour makes the claim 24 hours old, which ends the cool-down.
        game.DeviceClock.Now += TimeSpan.FromHours(1);
        game.Run(1);
        Assert.Equal((true, true, true), Dots());

        // The stored time is written before the claim variable changes, and the spin count before
        // the event is raised, so listeners that read the store find the new values. With the
        // claim just made and no spins left, all three dots go out.
        Store.Save(SaveDailyRewardTime, Time.DeviceNow.Ticks);
        game.Register.currentDailyRewardClaimDataVariable.Value = new() { rewardType = RewardType.Currency };
        Store.Save(LuckySpinKey.LastTimeRoll, Time.DeviceNow);
        Store.Save(LuckySpinKey.RollCountToday, 0);
        EventBus.Trigger(new CheckLuckySpinRollEvent(0));
        game.Step();
        Assert.Equal((false, false, false), Dots());

        (bool, bool, bool) Dots() => (menu.objNotificationDailyReward.ActiveSelf, menu.objNotificationLuckySpin.ActiveSelf, menu.objDotGift.ActiveSelf);
    }

    /// <summary>
    /// Without hats a free claim is not enough. With one hat the dot depends on the free claim, and
    /// with 100000 hats it shows even without one, because something can be bought.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(100000, 0, true)]
    public void The_seasonal_dot_shows_to_an_owner_of_hats_who_can_claim_or_buy_something(int hats, int freeClaims, bool shown)
    {
        using var game = Launch.AtHome(
            profile => profile.inventory.slots.AddRange(hats > 0 ? [new() { item = NOEL_HAT_ID, cateGory = CategoryItem.Common, quantity = hats }] : []),
            () =>
            {
                // The count holds the claims that are left, not those used, and it is stored with
                // today's date so that it belongs to the current day.
                Store.Save(NoelEventKey.LastTimeWatchFree, Time.DeviceNow.Date);
                Store.Save(NoelEventKey.WatchCountToday, freeClaims);
            });

        Assert.Equal(shown, game.Find<BoxStoryMode>().dotNoelEvent.ActiveSelf);
    }

    [Fact]
    public void An_older_profile_is_given_the_chapter_and_the_heroes_that_it_has_earned()
    {
        // The run of zone index 3, the fourth chapter, has been cleared, so the fifth must be
        // opened at launch although its key was never stored.
        using var game = Launch.AtHome(
            profile => profile.listZoneSave.Add(new() { currentZoneIndex = 3, listCharacterClearZone = [new() { zoneId = 3 }] }),
            () =>
            {
                var heroes = CharacterCollection.Instance.Heroes;
                // Heroes are indexed from zero while their ids count from one: heroes[3] is
                // Character4, earned by a chapter, and heroes[5] is Character6, earned on the
                // calendar. Both are granted next to the starting hero.
                RewardGameDataContainer.Instance.listReward.Insert(0, new() { zoneID = 2, characterItem = heroes[3] });
                DailyRewardContainer.Instance.listItemReward.Insert(0, new() { rewardType = RewardType.Character, characterItem = heroes[5] });
                Store.Save(UnlockZone4, true);
                Store.Save(SaveDailyReward, 8);
            });

        Assert.True(Store.Load(UnlockZone5, false));
        Assert.Equal(["Character1", "Character4", "Character6"], game.Profile.listCharacter.Select(hero => hero.characterId));
        Assert.False(game.Find<BoxGiftItem>().btnDailyReward.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_debug_buttons_add_to_the_account_and_exist_only_when_asked_for(bool debug)
    {
        using var game = Launch.AtHome(profile => profile.inventory.AddItem(UPGRADE_CARD_ID, CategoryItem.Common, 42), debug: debug);
        Assert.Equal(debug, game.CanPress("Debug gems"));
        // Without the debug option the absence of the button is all there is to check.
        if (!debug) return;

        foreach (var button in new[] { "Debug gems", "Debug hats", "Debug heroes", "Debug chapters" }) game.Click(button);
        Assert.True(game.Shows(StringUtils.convertMoneyAndAddText(1000)) && game.Shows("42"));
        game.Restart();

        // The card was in the profile from the start, so it comes first and keeps its 42, and the
        // gems and hats follow in the order of the clicks. Reading this after a restart shows that
        // the debug gains were saved.
        Assert.Equal([(UPGRADE_CARD_ID, 42), (GEM_ID, 1000), (NOEL_HAT_ID, 100000)], game.Profile.inventory.slots.Select(slot => (slot.item, (int)slot.quantity)));
        Assert.Equal(CharacterCollection.Instance.Heroes.Count, game.Profile.listCharacter.Count);
        // Index 4 is the last of the five chapters.
        Assert.False(Chapters.IsLocked(4));
    }

    [Theory]
    [InlineData("en", "Chapter 1: Dirty Carpet")]
    [InlineData("zh-CN", "章节 1: 脏地毯")]
    [InlineData("vi", "Chương 1: Tấm Thảm Bẩn")]
    public void A_change_of_language_rewrites_the_pages_and_everything_fits(string language, string title)
    {
        // The stored run makes the play button ask a question first, which is why the presses
        // below include Question/Close.
        using var game = AtHome.Veteran(saved: () => AtHome.StoreStoryRun());

        // The language changes while the scene is open and without a restart, so the labels have
        // to rewrite themselves.
        Translations.Language = language;

        Assert.True(game.Shows(title));
        foreach (var press in new[] { "home/gifts", AtHome.Play, "Question/Close", "home/change-chapter", "Carousel/Close", "home/chapters" })
        {
            game.Click(press);
            game.Run(0.3f);
            Assert.Empty(game.OverflowingLabels());
        }
    }

    [Fact]
    [Trait("Kind", "Slow")]
    public void Twenty_trips_to_battle_and_back_leave_nothing_behind()
    {
        using var game = AtHome.Veteran();
        game.FrameTime = 1 / 30f;
        var visited = new List<WeakReference>();
        // The first trip is a warm-up. Objects and listeners that are made once and then kept are
        // part of the baseline, so only growth on later trips counts as a leak.
        Trip();
        var afterTheFirst = Census();

        for (var trip = 0; trip < 20; trip++) Trip();

        Assert.Equal(afterTheFirst, Census());
        // A weak reference dies only when its target is collected, so a collection has to run
        // before the check. Each trip adds three references, which makes 63 in all, and leaving
        // out the last three checks the other 60.
        GC.Collect();

        // Other tests share the heap, so memory is judged by what is still reachable. The latest trip may linger in reused buffers.
        Assert.DoesNotContain(visited[..^3], scene => scene.IsAlive);

        void Trip()
        {
            // The objects are wrapped in weak references at once and not kept in locals, which
            // might hold them alive. The battle's manager and player are recorded before leaving,
            // while they still exist.
            visited.Add(new WeakReference(game.Find<HomeManager>()));
            foreach (var press in new[] { "home/shop", "home/heroes", "home/chapters", "home/battle", "home/change-chapter", "Carousel/Close", AtHome.Play }) game.Click(press);
            game.WaitForBattle();
            game.Run(2);
            visited.Add(new WeakReference(GameCoreManager.Instance));
            visited.Add(new WeakReference(GameCoreManager.Instance!.MainPlayer));
            game.LeaveBattle();
        }

        // Inactive objects are counted too, since a forgotten hidden panel is also a leak. The
        // result is text, so a failing comparison shows which count has changed.
        string Census() => string.Join('\n',
            $"objects {game.World.Scenes.FindAll<Component>(includeInactive: true).Count}",
            $"bus {EventBus.ListenerCount}, language {Translations.LanguageChanged.ListenerCount}, back {EventSystem.CancelUnhandled.ListenerCount}",
            ListenersOn(game.Register),
            ListenersOn(HeroChoice.Current));

        // A field that is not a GameEvent gives its name with no number, so it is the same in both
        // texts and cannot cause a difference.
        static string ListenersOn(object holder) =>
            string.Join(' ', holder.GetType().GetFields().Select(field => $"{field.Name} {(field.GetValue(holder) as GameEvent)?.ListenerCount}"));
    }
}
