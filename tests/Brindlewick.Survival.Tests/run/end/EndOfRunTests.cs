/*
 * Ends runs by defeat or victory and checks the result box, the rewards, the records and the
 * unlocks that follow. A test sets up a RunScene, ends it with Die, WinDay or End, and usually
 * waits in Buttons until the result box can be used. Expected gems come from the reward table
 * through GemsOfDay, while Stored and Wallet read back what was really saved. Register and Profile
 * are the live state, shared through a singleton, so changes to them must come after the scene is
 * built.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class EndOfRunTests
{
    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static MainGameData Profile => Register.mainGameSaveData.Value;
    /// <summary>
    /// Loads the profile anew at each use, so a check against it proves that the data was saved and
    /// not just changed in memory. Hold on to the result only to compare with an earlier state.
    /// </summary>
    private static MainGameData Stored => SaveStore.Current.Load(SAVE_TAG_SAVE_MAIN_DATA, new MainGameData());
    private static RewardZoneInfo Table => RewardGameDataContainer.Instance.listReward[0];

    [Fact]
    public void A_lost_run_shows_its_figures_and_the_first_one_pays_the_welcome_cards()
    {
        using var run = new RunScene(day: 4, canRevive: false);
        SaveStore.Current.Save(FirstTimePlay, true);
        Register.totalEnemyKill.Value = 37;
        run.Die();
        var box = Buttons(run);

        // The score is 4 × 1000 for the day plus the 37 enemies set above.
        Assert.Equal(("Day 4", "Score\n4037", "Defeated\n37"), (box.txtDay.Text, box.txtScore.Text, box.txtEnemyKill.Text));
        Assert.DoesNotContain("[number]", box.txtTitleOnly.Text);
        Assert.True(box.objLose.IsActive && box.objHighScore.IsActive && !box.objWin.IsActive && !box.panelConfetti.IsActive);
        Assert.Equal((GemsOfDay(4), 25, 0), Wallet(Stored));
        Assert.Equal(4, Assert.Single(Stored.listZoneSave[0].listBestDayInZone).bestOfDay);
        Assert.False(GameManager.GetFirstTimePlay());
    }

    [Theory]
    [InlineData("home")]
    [InlineData("replay")]
    [InlineData("close the window")]
    [InlineData("close the window before the results")]
    public void The_rewards_are_paid_once_however_the_box_goes_away(string way)
    {
        using var run = new RunScene(day: 3);
        var gems = GemsOfDay(3);
        End(GameState.Lose);
        // Stops as soon as the box exists, before its buttons can be pressed, to close the window
        // at an earlier moment than the other cases.
        if (way.EndsWith("results")) run.Test.RunUntil(() => run.Test.World.Scenes.Find<BoxWinLose>() is not null);
        else Buttons(run);

        if (way.StartsWith("close"))
        {
            run.Test.RelaunchGame();
        }
        else
        {
            run.Test.PressByKeys($"ending/{way}");
            run.Test.Run(4);
            Assert.Equal(way == "home", run.Test.IsAtHome);
            Assert.Equal(way == "home" ? GameState.None : GameState.Playing, Register.gameState.Value);
        }

        // Equality catches both failures: rewards lost because the box never finished, and rewards
        // paid again on leaving or relaunching.
        Assert.Equal(gems, Wallet(Stored).Gems);
    }

    [Fact]
    public void A_replay_has_had_no_lucky_upgrade_yet()
    {
        var key = SAVE_TAG_LIST_UPGRADE + 0;
        using var run = new RunScene(day: 3, canRevive: false, prepare: () => SaveStore.Current.Save(key, new List<int> { 1, 2, 3 }));
        run.Die();
        Buttons(run);

        run.Test.Click("ending/replay");
        run.RunUntil(GameState.Playing);

        // The fallback list has one entry on purpose: a missing save would return it and fail, so
        // the replay must have stored an empty list.
        Assert.Empty(SaveStore.Current.Load(key, new List<int> { 0 }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_window_in_the_blackout_or_the_closing_dialogue_loses_nothing(bool won)
    {
        using var run = new RunScene(day: 10, canRevive: false);
        var gems = GemsOfDay(10);
        if (won) run.WinDay();
        else run.Die();
        // This is the moment between the end of the run and its result box. Everything checked
        // after the relaunch must have been saved by now.
        run.Test.RunUntil(() => !Register.canContinue.Value);
        Assert.Null(run.Test.World.Scenes.Find<BoxWinLose>());

        run.Test.RelaunchGame();

        Assert.Equal((gems, won), (Wallet(Stored).Gems, Stored.listCharacter.Exists(hero => hero.characterId == "Character2")));
        Assert.Equal((10, won ? 1 : 0), (Stored.listZoneSave[0].listBestDayInZone[0].bestOfDay, Stored.listZoneSave[0].listCharacterClearZone.Count));
        Assert.True(SaveStore.Current.Load(UnlockModeEndless, false));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Video/Close")]
    [InlineData("Message/Confirm")]
    public void The_multiplier_is_offered_once_and_pays_only_for_a_whole_video(string? interruption)
    {
        using var run = new RunScene(day: 3, noAds: interruption == "Message/Confirm");
        // Ten hats give the multiplier an item besides gems and cards to work on. They must reach
        // the stored profile unmultiplied before the video is asked for.
        Register.mainInventory.Value.AddItem(NOEL_HAT_ID, CategoryItem.Common, 10);
        End(GameState.Lose);
        var box = Buttons(run);
        var (gems, cards, hats) = Wallet(Stored);

        run.Test.Click("Multiply");
        if (interruption is not null) run.Test.Click(interruption);
        run.Test.Run(3.5f);

        // Reads the factor from the label's second character, so "x3" gives '3' - '0' = 3. This
        // holds for factors of one digit only. An interrupted or refused video leaves the wallet
        // as it was, a factor of 1.
        var factor = interruption is null ? box.txtRandomReward.Text[1] - '0' : 1;
        Assert.Equal(10, hats);
        Assert.Equal((gems * factor, cards * factor, hats * factor), Wallet(Stored));
        Assert.True(run.Test.Shows($"x{gems * factor}"));
        Assert.False(run.Test.CanPress("Multiply"));
    }

    [Theory]
    [InlineData(GameState.YouWon, false, true)]
    [InlineData(GameState.YouWon, true, false)]
    [InlineData(GameState.Lose, false, false)]
    public void The_chapters_hero_is_won_on_its_last_day_unless_already_owned(GameState end, bool owned, bool presented)
    {
        using var run = new RunScene(day: 10);
        if (owned) VyrUltis.UnlockCharacter("Character2", showPanel: false);
        End(end);
        var box = Buttons(run);

        Assert.Equal(presented, run.Test.CanPress("UnlockBox/Confirm"));
        if (presented) run.Test.Click("UnlockBox/Confirm");
        // Multiplying the rewards must not hand out the hero a second time, which the count below
        // would show.
        run.Test.Click("Multiply");
        run.Test.Run(3.5f);

        Assert.Equal(owned || presented ? 1 : 0, Stored.listCharacter.Count(hero => hero.characterId == "Character2"));
        Assert.Equal(end == GameState.Lose, box.buttonReplay.IsActive);
    }

    [Fact]
    public void Enter_after_the_last_day_goes_home_rather_than_to_a_video()
    {
        using var run = new RunScene(day: 10);
        VyrUltis.UnlockCharacter("Character2", showPanel: false);
        End(GameState.YouWon);
        Buttons(run);

        // Enter is pressed while the box still offers the multiplier, so it must pick the way home
        // over the video.
        run.Test.Tap(Control.Enter);
        run.Test.Run(1);

        Assert.Null(run.Test.World.Scenes.Find<StandInPanel>());
        Assert.False(run.Test.CanPress("Multiply"));
    }

    [Fact]
    public void A_zone_without_a_record_gets_one_with_the_day_and_the_clear()
    {
        using var run = new RunScene(day: 10);
        Profile.listZoneSave.Clear();
        // Day 10 without kills scores exactly 10,000, and equalling the best score is not a new
        // high score.
        SaveStore.Current.Save(BestScore, 10_000L);
        End(GameState.YouWon);

        Assert.False(Buttons(run).objHighScore.IsActive);
        var record = Assert.Single(Stored.listZoneSave);
        Assert.Equal(10, Assert.Single(record.listBestDayInZone).bestOfDay);
        Assert.Equal("Character1", Assert.Single(record.listCharacterClearZone).characterId);
    }

    /// <summary>
    /// The rule set below opens features from day 4 of zone 0. Day 3 falls short of it and queues
    /// nothing, while a won zone adds its own notices ahead of the feature's. The text compares the
    /// order of the queue too.
    /// </summary>
    [Theory]
    [InlineData(3, false, "")]
    [InlineData(4, false, "Normal 1")]
    [InlineData(5, true, "Zone 1, Normal 0, Normal 1")]
    public void Home_is_told_what_the_run_has_opened(int day, bool zoneWon, string notices)
    {
        using var run = new RunScene(day: day);
        GameConfig.Instance.listUnlockFeature.ForEach(rule => rule.ruleUnlock = new IntPair(0, 4));
        // Features already known must not be announced again; only the two unknown ones can add a
        // notice.
        foreach (var known in new[] { UnlockModeEndless, UnlockLeaderBoard }) SaveStore.Current.Save(known, true);
        foreach (var unknown in new[] { UnlockAchievement, UnlockLuckySpin }) SaveStore.Current.Save(unknown, false);
        SaveStore.Current.Save(UnlockZone2, zoneWon);
        End(GameState.Lose);
        Buttons(run);

        var queued = Register.unlockFeatureVariable.Value.listUnlockFeature;
        Assert.Equal(notices, string.Join(", ", queued.Select(notice => $"{notice.CurrentMode} {notice.ZoneIndex}")));
        Assert.Equal(day >= 4, SaveStore.Current.Load(UnlockLuckySpin, false));
    }

    /// <summary>
    /// The table set below has rows for days 1, 3 and 4. Day 1 pays its row, day 2 falls in the gap
    /// and pays nothing, and day 7 lies past the end and pays the 44 of day 4.
    /// </summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 0)]
    [InlineData(7, 44)]
    public void An_endless_run_past_the_table_pays_its_last_row_and_sets_no_story_record(int day, int gems)
    {
        using var run = new RunScene(day: day);
        RewardGameDataContainer.Instance.listRewardEndless =
            [new() { infoReward = [new() { index = 1, gemReward = 11 }, new() { index = 3, gemReward = 33 }, new() { index = 4, gemReward = 44 }] }];
        Register.modeGame.Value = PlayMode.Endless;
        End(GameState.Lose);
        Buttons(run);

        Assert.Equal(gems, Wallet(Stored).Gems);
        Assert.DoesNotContain(Stored.listZoneSave[0].listBestDayInZone, best => best.bestOfDay > 1);
        Assert.Empty(Register.unlockFeatureVariable.Value.listUnlockFeature);
    }

    [Fact]
    public void Each_day_of_a_chapter_or_of_the_endless_mode_says_fewer_toys_came_that_far_than_the_day_before()
    {
        using var game = GameWorld.Create();
        // The endless mode joins the chapters under its own zone index, so one loop checks all
        // tables alike.
        var modes = LevelDataContainer.Instance.zoneData.Select(zone => (zone.zoneId, Days: zone.levels.Length))
            .Append((zoneId: ZoneInstanceSave.EndlessZoneIndex, Days: LevelDataContainer.Instance.endlessData.zoneEndless.levels.Length));
        foreach (var (zone, days) in modes)
        {
            var rows = GameConfig.Instance.listConfig.Single(table => table.zoneId == zone).configZone.OrderBy(row => row.level).ToArray();
            // The first rows must cover days 1 to the last without a gap or a duplicate; further
            // rows may follow.
            Assert.Equal(Enumerable.Range(1, days), rows.Select(row => row.level).Take(days));
            Assert.All(rows, row => Assert.True(row.rangRandom.X < row.rangRandom.Y, $"zone {zone}, day {row.level} draws from nothing"));

            // The draw stops short of y, so a later day whose y is at most the earlier day's x can only give a smaller figure.
            Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.Second.rangRandom.Y <= pair.First.rangRandom.X, $"zone {zone}, day {pair.Second.level}"));
        }
    }

    [Theory]
    [InlineData(PlayMode.Story, 10)]
    [InlineData(PlayMode.Endless, 3)]
    [InlineData(PlayMode.Endless, 60)] // past the table, where the last row holds
    public void The_end_of_a_run_names_a_figure_from_the_row_of_its_day(PlayMode mode, int day)
    {
        using var run = new RunScene(day: day, mode: mode, canRevive: false);
        run.Die();
        var line = Buttons(run).txtTitleOnly.Text;

        var zone = mode == PlayMode.Story ? 0 : ZoneInstanceSave.EndlessZoneIndex;
        var rows = GameConfig.Instance.listConfig.Single(table => table.zoneId == zone).configZone;
        // Picks the last row that is not beyond the day, so day 60 gets the highest row of the
        // endless table.
        var range = rows.Where(row => row.level <= day).MaxBy(row => row.level)!.rangRandom;
        // The figure stands between markup tags in the line, so the pattern takes the digits
        // enclosed by > and <.
        var figure = int.Parse(Regex.Match(line, @">(\d+)<").Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.InRange(figure, range.X, range.Y - 1);
    }

    [Fact]
    public void The_rating_is_asked_of_a_signed_in_player_who_has_come_back_and_only_once()
    {
        using var run = new RunScene();
        var asked = 0;
        Register.showRating.AddListener(() => asked++);
        GameManager.playTimeSinceInstall = 1;
        // The expected numbers are running totals: signed out asks nothing, the first signed-in
        // defeat asks once, and the second adds nothing.
        foreach (var (signedIn, expected) in new[] { (false, 0), (true, 1), (true, 1) })
        {
            run.Test.World.Host.IsPlayerSignedIn = signedIn;
            var askedBefore = asked;
            End(GameState.Lose);
            // Only true in the round that should bring up the question, which must be answered
            // before the result box can be used.
            if (expected > askedBefore)
            {
                run.Test.RunUntil(() => run.Test.CanPress("rating/no"), withinSeconds: 6);
                run.Test.Click("rating/no");
            }

            Buttons(run);
            run.Test.Click("ending/replay");
            run.Test.Run(1);
            Assert.Equal(expected, asked);
        }
    }

    [Theory]
    [InlineData("zh-CN", "第 1 天")]
    [InlineData("vi", "Ngày 1")]
    public void The_texts_of_a_runs_last_screens_fit_in_other_languages(string language, string dayLine)
    {
        using var run = new RunScene(noAds: true);
        // Switched after the scene is built, so texts that already exist have to follow the change
        // too.
        Translations.Language = language;
        EventBus.Trigger(new LuckyTreasure());
        run.Test.Step();
        run.Die();
        run.Test.Run(3);
        // Looks at the screen three seconds after the death; the second check covers the result
        // box.
        Assert.Empty(run.Test.OverflowingLabels());

        Assert.Equal(dayLine, Buttons(run).txtDay.Text);
        Assert.Empty(run.Test.OverflowingLabels());
    }

    /// <summary>
    /// A defeat goes through the game's own handler, while any other state is set directly, which
    /// skips the steps that WinDay plays.
    /// </summary>
    private static void End(GameState state)
    {
        if (state == GameState.Lose) GameCoreManager.Instance!.OnGameLose();
        else Register.gameState.Value = state;
    }

    /// <summary>
    /// Days count from one and rows from zero, so day 4 reads row 3. The day must lie within the
    /// table.
    /// </summary>
    private static int GemsOfDay(int day) => Table.infoReward[day - 1].gemReward;

    /// <summary>
    /// On a chapter's last day the hero's unlock box may cover the result box, so either button
    /// ends the wait. The caller then has to confirm the unlock before using the result box.
    /// </summary>
    private static BoxWinLose Buttons(RunScene run)
    {
        run.Test.RunUntil(() => run.Test.CanPress("ending/home") || run.Test.CanPress("UnlockBox/Confirm"), withinSeconds: 6);
        return run.Test.Find<BoxWinLose>();
    }

    /// <summary>
    /// Reads quantities from the profile passed in, so the same code serves for comparing the saved
    /// state before and after a step.
    /// </summary>
    private static (int Gems, int Cards, int Hats) Wallet(MainGameData profile) => (
        profile.inventory.GetQuantity(GEM_ID, CategoryItem.Currency),
        profile.inventory.GetQuantity(UPGRADE_CARD_ID, CategoryItem.Common),
        profile.inventory.GetQuantity(NOEL_HAT_ID, CategoryItem.Common));
}
