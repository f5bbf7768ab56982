/*
 * Checks how achievements are counted, announced, claimed and stored. Events on the EventBus,
 * raised by hand or by play in a RunScene, move the current value of the rows in
 * AchievementVariables.Current; a completed row gives a toast and adds to AbleClaim, and
 * PanelAchievement pays it out. An achievement has one row per level, so the tests look rows up by
 * id and level. Several tests end with a restart or a kill, since progress must outlive both.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class AchievementTests
{
    /// <summary>
    /// A data entry whose goals add up by level: 1 kill, then 1 + 1 = 2, then 2 + 8 = 10. The
    /// reward is 50 gems, then 50 + 0.9, which pays 50. The description also holds a lower-case
    /// [current] and an unknown [nothing], both of which must vanish from the text.
    /// </summary>
    private const string Hunter = """
        Hunter: !AchievementItem
          Names: Big Hunter
          Descriptions: "[Current] of [EnemyCount][current][nothing]."
          maxLevel: 3
          achievementController: !AchievementKillEnemy {enemyID: Enemy5, enemyCount: [1, !AddictiveLevel {2: 1, 3: 8}]}
          rewards: [Gem, [50, !AddictiveLevel {2: 0.9}]]
        """;

    private static int Claimable => AchievementVariables.Current.AbleClaim.Value;

    [Fact]
    public void What_is_earned_in_a_run_is_toasted_there_and_claimed_at_home()
    {
        using var run = new RunScene(weapon: "", extraData: Hunter);
        var game = run.Test;
        run.StopSpawning();
        // The Enemy1 between the two Enemy5 must not count, so three deaths give a count of 2.
        foreach (var id in new[] { "Enemy5", "Enemy1", "Enemy5" }) run.Spawn(id, 6).Health.Kill();
        game.Step();

        // Two kills complete levels 1 and 2 in the same step, and the toast of the higher level is
        // listed first.
        Assert.Equal(["Big Hunter 2 complete!", "Big Hunter 1 complete!"], Toasts(game));
        Assert.Equal((2, "2 of 10."), (Claimable, Row("Hunter", 3).controller!.GetDescription()));

        // The toasts outlive the scene that they were spawned in, and go although time stands still.
        GlobalCanvasDialog.Instance.LoadSceneHome();
        game.RunUntil(() => game.IsAtHome);
        (Time.Scale, game.FrameTime) = (0, 0.1f);
        game.Run(4.5f);
        Assert.Empty(Toasts(game));

        Unlock();
        Open(game);
        Assert.True(game.Find<DotAchievement>().dot.IsActive);

        game.Click(Card(game, "Hunter", 1).btnClaim);
        // The first reward is claimed by a click and the second by keys, so both ways are covered.
        game.PressByKeys(Card(game, "Hunter", 2).Named("Second level").Name);
        Assert.Equal((100, 0), (game.Register.currentGem.Value, Claimable));
        Assert.False(game.Find<DotAchievement>().dot.IsActive);

        // The extra data is passed again, as the Hunter rows come from it.
        game.Restart(extraData: Hunter);
        Assert.Equal((100, 0, true), (game.Register.currentGem.Value, Claimable, Row("Hunter", 2).claimed));
        // Levels completed before the restart must not be announced a second time.
        Assert.Empty(Toasts(game));
    }

    [Fact]
    public void The_list_is_sorted_and_pays_only_what_is_complete_and_unclaimed()
    {
        // Mixes claimed, complete and unfinished records. Those that give no level stand for level
        // 1.
        using var game = Launch.AtHome(profile => profile.achievementInstances =
        [
            new() { achievementID = "PocketMoney", current = 9999, isClaimed = true, isNotify = true },
            new() { achievementID = "PocketMoney", level = 2, current = 3000 },
            new() { achievementID = "MissedMe", current = 8 },
            new() { achievementID = "PatchedUp", level = 1, current = 2500 },
            new() { achievementID = "PatchedUp", level = 2, current = 2500 },
            new() { achievementID = "Dropped", current = 5 },
            new() { achievementID = "PatchedUp", level = 3, current = 12.375 },
        ]);
        Unlock();
        Open(game);
        var list = game.Find<PanelAchievement>();
        // Complete and unclaimed rows come first, then the unfinished ones, and the claimed row is
        // last.
        Assert.Equal(["Patched Up 1", "Patched Up 2", "Missed Me 1", "Full Toy Box 1", "Pocket Money 2"], list.DataSource.Take(5).Select(row => row.nameAchievement));
        Assert.Same(Row("PocketMoney", 1), list.DataSource[^1]);
        Assert.True(game.Shows("2500/500"));
        Assert.Equal($"12.375/{Row("PatchedUp", 3).destination}", Card(game, "PatchedUp", 3).txtProcess.Text);

        // Claims one complete row twice, then another, then an unfinished one and one already
        // claimed. Just the first claim of each complete row may pay.
        foreach (var (id, level) in new[] { ("PatchedUp", 1), ("PatchedUp", 1), ("PatchedUp", 2), ("MissedMe", 1), ("PocketMoney", 1) })
        {
            // Calls the panel directly, so Claim has to refuse by itself and cannot lean on a
            // disabled button.
            list.Claim(Card(game, id, level));
        }

        var pieces = Assert.Single(game.Profile.listCharacterPieces);
        Assert.Equal(("Character10_Pieces", Row("PatchedUp", 1).reward.quantity + Row("PatchedUp", 2).reward.quantity), (pieces.characterPiecesId, pieces.piecesQuantity));
        Assert.Equal((0, 0), (game.Register.currentGem.Value, Claimable));
        // The last logged claim is still Patched Up 2, so the refused claims after it logged
        // nothing.
        Assert.Equal(["achievement", "Patched_Up_2"], game.Register.logAnalyticsEventString.Value!.AnalyticsLogEventData["AchievementClaim"]);
    }

    /// <summary>
    /// Raises events that should count beside close relatives that should not, then compares the
    /// totals of eight achievements.
    /// </summary>
    [Fact]
    public void Each_kind_counts_its_own_events_and_no_others()
    {
        using var run = new RunScene(weapon: "");
        run.StopSpawning();
        var (enemy, items) = (run.Spawn("Enemy1", 6), CommonItemCollection.Instance.items);

        // Three losses of 7.5 are raised, by an enemy, by the hero itself and by nobody. The
        // expected total is 7.5, as only the enemy's counts.
        foreach (var cause in new[] { enemy, run.Hero, null }) EventBus.Trigger(new HealthChange(run.Hero.SceneObject, 50, 42.5, null, cause));
        // Healing, and on the next statement a loss of health by the enemy, must add nothing to
        // the damage taken.
        EventBus.Trigger(new HealthChange(run.Hero.SceneObject, 42.5, 50, null, enemy));
        EventBus.Trigger(new HealthChange(enemy.SceneObject, 1000, 0, null, enemy));
        foreach (var dodger in new[] { enemy, run.Hero }) EventBus.Trigger(new VyrUltis.DodgeEvent(dodger.Health));
        // Two pickups of 6 coins make 12; the 6 gems between them must not be added.
        foreach (var id in new[] { COIN_ID, GEM_ID, COIN_ID }) EventBus.Trigger(new CollectItemEvent(run.Hero, items.WithId(id)!, 6));
        // Sells one item of every category, of which two count toward JumbleSale. A category added
        // to the enum is tried here as well.
        foreach (var category in Enum.GetValues<CategoryItem>()) EventBus.Trigger(new SellItemEvent(new SlotInventory { cateGory = category }));
        foreach (var day in new DailyRewardItemInfo?[] { new(), null }) EventBus.Trigger(new DailyRewardEvent(day));
        EventBus.Trigger(new ReRollEvent(0));
        enemy.Health.Kill();
        run.Hero.Health.Kill();

        string[] ids = ["PatchedUp", "MissedMe", "PocketMoney", "JumbleSale", "EarlyBird", "HardToPlease", "SpringCleaning", "BunnyBuster"];
        Assert.Equal([7.5, 1, 12, 2, 1, 1, 1, 1], ids.Select(id => Row(id, 2).current));
    }

    /// <summary>
    /// A revived hero is protected for a while. Blows in that time must count nothing, and later
    /// ones exactly the health they take.
    /// </summary>
    [Fact]
    public void Only_the_health_that_a_hit_takes_counts_as_damage_taken()
    {
        using var run = new RunScene(weapon: "");
        run.StopSpawning();
        run.Die();
        run.Revive();
        var enemy = run.Spawn("Enemy1", 0.5f);

        run.Test.Run(1.5f);
        Assert.True(run.Hero.Health.Immortal);
        Assert.Equal(0, Row("PatchedUp", 1).current);

        run.Test.RunUntil(() => !run.Hero.Health.Immortal);
        var health = run.Hero.Health.currentHealth;
        run.Test.Run(0.5f);
        // Makes sure that the hero was hit and lived; otherwise the equality below could hold
        // without testing anything.
        Assert.InRange(health - run.Hero.Health.currentHealth, 1, health - 1);
        Assert.Equal(health - run.Hero.Health.currentHealth, Row("PatchedUp", 1).current, tolerance: 1e-9);
    }

    [Fact]
    public void Damage_taken_is_the_health_lost_not_the_overkill_nor_blows_on_the_fallen_or_the_protected()
    {
        // Starts the hero at 0.5% of its health, so that the boss's blow takes far more than is
        // left and any overkill would show in the count.
        using var run = new RunScene(weapon: "", prepare: () => RunScene.Shared.userDataVariable.Value.currentHealthPercentLeft = 0.005f);
        run.StopSpawning();
        var lost = 0.0;
        var health = run.Hero.Health.currentHealth;
        run.Spawn("Boss1", 1);

        // Adds up the drops in health while the game runs, as a reference independent of the
        // achievement. Max leaves out rises, such as healing.
        void Watch(Func<bool> until) => run.Test.RunUntil(() =>
        {
            lost += Math.Max(0, health - run.Hero.Health.currentHealth);
            health = run.Hero.Health.currentHealth;
            return until();
        });

        Watch(() => run.State == GameState.Revive);
        Assert.Equal(lost, Row("PatchedUp", 1).current, tolerance: 1e-9);
        run.Revive();
        health = run.Hero.Health.currentHealth;
        Watch(() => run.Hero.IsDead);

        // The hero loses all it had in both lives: 0.5% of the maximum, then the half that the
        // revival gives. With a maximum of 100 that is 0.5 + 50 = 50.5.
        Assert.Equal(0.005 * run.Hero.Health.MaxHealth + (run.Hero.Health.MaxHealth / 2), lost, tolerance: 1e-3);
        Assert.Equal(lost, Row("PatchedUp", 1).current, tolerance: 1e-9);
    }

    /// <summary>
    /// The parade needs ten different heroes in one zone. The last row has a hero who had already
    /// cleared the zone win again, which must leave the count at nine and complete nothing.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 1)]
    [InlineData(1, false, true, 1)]
    [InlineData(0, true, true, 0)]
    public void A_zone_cleared_by_its_tenth_hero_completes_the_parade_of_that_zone_alone(int zone, bool clearedBefore, bool laterZonesOpen, int completed)
    {
        // Gives nine earlier clears: heroes 2 to 10 when the playing Character1 is new to the
        // zone, or 1 to 9 when it is among them.
        var earlier = Enumerable.Range(clearedBefore ? 1 : 2, 9).Select(number => new ClearZoneStoryModeData { zoneId = zone, characterId = $"Character{number}" });
        using var run = new RunScene(
            zone: zone,
            profile: profile =>
            {
                // Adds a zone save if the profile has none for this zone, so the earlier clears
                // have somewhere to go.
                if (profile.GetListZoneSave(PlayMode.Story, zone) is not { } save) profile.listZoneSave.Add(save = new() { currentZoneIndex = zone, listBestDayInZone = [] });
                save.listCharacterClearZone = [.. earlier];
            },
            prepare: () =>
            {
                // Moves to the zone's last day, so that winning the day wins the zone.
                RunScene.Shared.currentLevel.Value = RunScene.Shared.levelData.zoneData[zone].levels.Length;
                Array.ForEach([UnlockZone2, UnlockZone3, UnlockZone4], key => SaveStore.Current.Save(key, laterZonesOpen));
            });

        run.WinDay();
        run.Test.RunUntil(() =>
        {
            // Taps Space only while the closing dialogue waits for input; the win state is not
            // reached until it has been read.
            if (run.Test.World.Scenes.Find<VyrDialogueView>() is { waitInputIndicator.IsActive: true }) InputDevices.Current.Tap(Control.Space);
            return run.State == GameState.YouWon;
        });

        var parade = AchievementVariables.Current.Rows.Where(row => row.id == "GrandParade");
        // The parade's row for a zone has level zone + 1; the rows of the other zones must stay at
        // 0.
        Assert.Equal([.. parade.Select(row => row.level == zone + 1 ? completed : 0)], parade.Select(row => (int)row.current));
    }

    /// <summary>
    /// Ranks count from 0 and rows from 1, so a weapon of rank 1 belongs to Tinkerer level 2, the
    /// middle of the three values. Its Level counts one above its stars: Level 2 adds nothing, and
    /// Level 3 is the 2 stars that the description asks for.
    /// </summary>
    [Fact]
    public void A_weapon_counts_at_its_own_rank_once_it_has_the_stars()
    {
        using var game = Launch.AtHome();
        var weapon = WeaponCollection.Instance.weapons.First(weapon => weapon.rank == 1);
        var slot = SlotInventory.OfWeapon(weapon.ID);
        foreach (var (level, met) in new[] { (2, 0), (3, 1) })
        {
            slot.dataExtend!.Level = level;
            EventBus.Trigger(new BehaviorInventoryEvent(new Inventory(), 0, slot));
            Assert.Equal([0, met, 0], Enumerable.Range(1, 3).Select(rank => (int)Row("Tinkerer", rank).current));
        }

        Assert.Equal("Merge a Sturdy weapon up to 2 stars.", Row("Tinkerer", 2).description);
    }

    /// <summary>
    /// Sets the end state by hand to test the judgement alone. One lost health point spoils
    /// MintCondition, nine clears are too few for the parade, and a lost game earns neither. The
    /// clears are blank copies, so their number is what counts here.
    /// </summary>
    [Theory]
    [InlineData(0, 10, GameState.YouWon, 1, 1)]
    [InlineData(1, 9, GameState.YouWon, 0, 0)]
    [InlineData(0, 10, GameState.Lose, 0, 0)]
    public void A_zone_is_judged_as_it_is_won(int healthLost, int clears, GameState end, int unhurt, int parade)
    {
        using var run = new RunScene(profile: profile => profile.listZoneSave[0].listCharacterClearZone = [.. Enumerable.Repeat(new ClearZoneStoryModeData(), clears)]);
        run.Hero.Health.CurrentHealth -= healthLost;
        RunScene.Shared.gameState.Value = end;

        Assert.Equal((unhurt, parade), (Row("MintCondition", 1).current, Row("GrandParade", 1).current));
        Assert.Equal((0, 0), (Row("MintCondition", 2).current, Row("GrandParade", 2).current));
        Assert.Equal("Clear chapter 1 at full health.", Row("MintCondition", 1).description);
    }

    [Theory]
    [InlineData(false)]  // the story's closing dialogue comes first
    [InlineData(true)]
    public void The_tenth_hero_to_clear_a_zone_completes_the_parade(bool laterZonesOpen)
    {
        var earlier = Enumerable.Range(2, 9).Select(number => new ClearZoneStoryModeData { characterId = $"Character{number}" });
        using var run = new RunScene(
            day: 10,
            profile: profile => profile.listZoneSave[0].listCharacterClearZone = [.. earlier],
            prepare: () => Array.ForEach([UnlockZone2, UnlockZone3, UnlockZone4], key => SaveStore.Current.Save(key, laterZonesOpen)));

        run.WinDay();
        run.Test.RunUntil(() =>
        {
            if (run.Test.World.Scenes.Find<VyrDialogueView>() is { waitInputIndicator.IsActive: true }) InputDevices.Current.Tap(Control.Space);
            return run.State == GameState.YouWon;
        });

        Assert.Equal(10, run.Test.Profile.listZoneSave[0].listCharacterClearZone.Count);
        // The winner's own clear must be in the list before the parade is judged, or nine would be
        // counted instead of ten.
        Assert.Equal((1, 0), (Row("GrandParade", 1).current, Row("GrandParade", 2).current));
    }

    [Theory]
    [InlineData(false, false)]  // the story's closing dialogue comes first
    [InlineData(true, false)]
    [InlineData(false, true)]  // killed while the closing dialogue is read
    public void A_zone_won_unhurt_is_on_record_though_the_game_is_killed_at_the_end_box(bool laterZonesOpen, bool killedInDialogue)
    {
        using var run = new RunScene(day: 10, prepare: () => Array.ForEach([UnlockZone2, UnlockZone3, UnlockZone4], key => SaveStore.Current.Save(key, laterZonesOpen)));
        // Makes hits take nothing, so the hero is still at full health when the zone is won.
        run.Hero.Health.EarlyExecuteDamage = _ => 0;

        run.WinDay();
        // Stops at one of two moments: at the first waiting dialogue if the game is to be killed
        // there, otherwise at the win state after the dialogue has been tapped through.
        run.Test.RunUntil(() =>
        {
            if (run.Test.World.Scenes.Find<VyrDialogueView>() is not { waitInputIndicator.IsActive: true }) return run.State == GameState.YouWon;
            if (killedInDialogue) return true;

            InputDevices.Current.Tap(Control.Space);
            return false;
        });
        // Confirms that the kill comes at the intended moment, before the win state in the
        // dialogue case and after it in the others.
        Assert.NotEqual(killedInDialogue, run.State == GameState.YouWon);
        run.Test.RelaunchAfterKill();

        // Reads the stored profile itself, so the win must have been written before the kill.
        var stored = SaveStore.Current.Load(SAVE_TAG_SAVE_MAIN_DATA, new MainGameData()).achievementInstances;
        Assert.True(SaveStore.Current.Load(UnlockZone2, false));
        Assert.Equal(1, stored.Single(record => record is { achievementID: "MintCondition", level: 1 }).current);
    }

    [Fact]
    public void A_new_hero_is_counted_whether_it_is_announced_before_or_after_it_joins()
    {
        using var game = Launch.AtHome();
        VyrUltis.UnlockCharacter("Character2", showPanel: false);
        Assert.Equal(2, Row("FullToyBox", 1).current);

        // Raises the event by hand, without adding Character3 to the profile, which is the case of
        // a hero announced before it joins.
        EventBus.Trigger(new UnlockCharacterEvent("Character3", isShowPanel: false));
        game.Step();
        Assert.Equal(["Full Toy Box 1 complete!"], Toasts(game));
        Assert.True(game.Find<DotAchievement>().dot.ActiveSelf);
    }

    [Theory]
    [InlineData(GiftScreens.Answer.Take)]
    [InlineData(GiftScreens.Answer.CloseTheWindow)]
    public void A_day_of_the_calendar_counts_toward_its_achievement_though_the_game_is_killed_after_the_claim(GiftScreens.Answer answer)
    {
        using var game = Launch.AtHome();
        GiftScreens.Open(game, "home/daily");
        game.Tap(Control.Enter);
        GiftScreens.Give(game, answer);
        // The calendar has moved on to day 2, so the claim took effect before the kill.
        Assert.Equal(2, DailyCalendar.NextDay);

        game.RestartAfterKill();
        Assert.Equal(1, Row("EarlyBird", 1).current);
    }

    /// <summary>
    /// Loads the profile twice with one reroll after each load. A total of 3 would mean that the
    /// first load's counters still listen beside the new ones; 1 would mean that a reroll was lost.
    /// </summary>
    [Fact]
    public void Counting_goes_on_in_a_profile_that_is_loaded_again()
    {
        using var game = Launch.AtHome();

        // The stored profile has no records at the first load, and has them at the second.
        for (var load = 0; load < 2; load++)
        {
            GameManager.Instance.Home();
            EventBus.Trigger(new ReRollEvent(0));
            GameManager.Instance.SaveMainData();
        }

        Assert.Equal(2, Row("HardToPlease", 1).current);
        game.Restart();
        Assert.Equal(2, Row("HardToPlease", 1).current);
    }

    /// <summary>
    /// Builds a manager by hand outside the home scene and measures the memory taken by 50 rounds
    /// of a hit and a death. Its fields are set before it is spawned, and its controllers are built
    /// before the first event.
    /// </summary>
    [Fact]
    public void Counting_hits_and_deaths_allocates_nothing()
    {
        using var battle = new Battle();
        var enemy = battle.Enemy(6, 0);
        VariablesAndEventsRegister.Instance.mainGameSaveData.Value = MainGameData.NewProfile();
        var manager = new AchievementManager
        {
            mainData = VariablesAndEventsRegister.Instance.mainGameSaveData,
            achievementAbleClaim = new IntVariable(),
            collectionData = AchievementVariables.Current.Rows,
            achievementContainer = AchievementCollection.Instance,
        };
        new SceneObject("Achievements", manager).Spawn();
        manager.BuildControllers();
        // One round before the measurement, so that one-time allocations of the first pass are not
        // charged to the counting.
        Fight();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++) Fight();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the rounds were really counted: 1 before the measurement and 50 within it,
        // with one kill and one lost health point in each.
        Assert.Equal((51, 51), (Row("BunnyBuster", 3).current, Row("PatchedUp", 3).current));

        // The events are created inside the measured part, so they may not allocate either.
        void Fight()
        {
            EventBus.Trigger(new HealthChange(battle.Hero.SceneObject, 2, 1, null, enemy));
            EventBus.Trigger(new CharacterDeathEvent(enemy, null, null, null));
            manager.NotifyCompleted();
        }
    }

    private static void Unlock() => VariablesAndEventsRegister.Instance.isUnlockFeatureAchievement.Value = true;

    private static void Open(TestWorld game)
    {
        game.Click("home/gifts");
        game.Click("home/achievements");
    }

    /// <summary>
    /// Single throws if the id and level match no row or more than one, so a wrong name fails here
    /// and not as a count of 0.
    /// </summary>
    private static AchievementData Row(string id, int level) => AchievementVariables.Current.Rows.Single(row => row.id == id && row.level == level);

    /// <summary>
    /// Needs the achievements panel in the scene, so Open has to come first.
    /// </summary>
    private static ItemAchievementUI Card(TestWorld game, string id, int level) => game.Find<PanelAchievement>().Item[Row(id, level)];

    /// <summary>
    /// Evaluated when enumerated, so it reflects the toasts present at that moment, in the order of
    /// the panel's children.
    /// </summary>
    private static IEnumerable<string> Toasts(TestWorld game) =>
        game.Find<PanelAchievementNotify>().SceneObject.GetAllInChildren<AchievementItemNotify>().Select(toast => toast.txtContent.Text);
}
