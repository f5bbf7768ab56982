/*
 * Takes whole runs through their states, from preparation and play to a won day, the shop, death,
 * revival and replay, and checks what is paid, saved and reported on the way. RunScene sets up the
 * run and its hero, and Shared gives the tests the register of variables through which the game's
 * state is read and sometimes set. Published gathers the analytics records sent after it is
 * called. Times are mostly checked by a look just before the moment and a short wait across it.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class RunFlowTests
{
    private static VariablesAndEventsRegister Shared => RunScene.Shared;
    private static bool IsOverlayOn => Camera.Named("Overlay camera") is not null;

    /// <summary>
    /// With 15 experience the hero has a level to take, so LevelUp comes before the shop; with none
    /// the day leads straight to Upgrade.
    /// </summary>
    [Theory]
    [InlineData(0, GameState.Upgrade)]
    [InlineData(15, GameState.LevelUp)]
    public void A_day_is_won_by_the_clock_and_leads_on_three_seconds_later(float exp, GameState next)
    {
        using var run = new RunScene(weapon: "");
        run.Hero.Health.SetImmortal(true);
        run.Hero.Data.CurrentExp = exp;

        run.Test.Run(19.9f);
        Assert.Equal(GameState.Playing, run.State);
        // A hero without a weapon kills nobody, so everything the rules have spawned is still on
        // the field and the sum of their loops can be compared with it.
        Assert.Equal(run.Core.cacheLevelData.spawnInfo.Sum(rule => rule.loopCount), run.Enemies.Count);

        run.RunUntil(GameState.Win, withinSeconds: 0.2f);
        Assert.Empty(run.Enemies);
        // Enemies cleared away by the clock are not counted as kills.
        Assert.Equal(0, Shared.totalEnemyKill.Value);
        Assert.True(run.Hero.Has(CharacterConditionStates.Paused));

        // Together with the wait below this brackets the three seconds: still Win at 2.9 s, moved
        // on by 3.1 s.
        run.Test.Run(2.9f);
        Assert.Equal(GameState.Win, run.State);
        run.RunUntil(next, withinSeconds: 0.2f);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_day_after_the_shop_plays_its_own_day_with_its_own_rules_and_boss()
    {
        using var run = new RunScene(day: 4);
        run.Hero.Health.EarlyExecuteDamage = _ => 0;
        run.Hero.Data.CurrentExp = 15;

        run.RunUntil(GameState.LevelUp, withinSeconds: 40);
        // The number of cards and offers before the shop is not fixed, so the loop answers
        // whatever can be pressed until Upgrade comes. A wait of five seconds with neither fails
        // the test.
        while (run.State != GameState.Upgrade)
        {
            run.Test.RunUntil(() => run.State == GameState.Upgrade || Choice() is not null, withinSeconds: 5);
            if (Choice() is { } control) run.Test.Click(control);
        }

        Assert.InRange(run.Hero.Data.levelCharacter, 2, 99);
        run.Test.Click("Shop/Continue");
        run.RunUntil(GameState.Playing);
        var start = Time.Elapsed;
        // The list counts from zero, so index 4 is day 5.
        var day = Shared.levelData.zoneData[0].levels[4];
        Assert.Equal((5, day), (Shared.currentLevel.Value, run.Core.cacheLevelData));
        Assert.Equal(day.timeLevel, run.Core.timeCountDown.Value, tolerance: 0.1);

        run.Test.RunUntil(() => run.Core.boss is not null, withinSeconds: 20);
        // The rule's time is that of the announcement; the boss itself comes BossMarkerSeconds
        // later.
        var arrival = day.spawnInfo.Single(rule => rule.waveBoss).time + GameCoreManager.BossMarkerSeconds;
        Assert.Equal(arrival, Time.Elapsed - start, tolerance: 0.1);
        Assert.Equal(("Boss1", 7), (run.Core.boss!.Data.characterID, run.Core.boss.Data.levelCharacter));
        var arrived = run.Enemies.Where(enemy => enemy.Data.characterID != "Crate").Select(enemy => (enemy.Data.characterID, enemy.Data.levelCharacter));
        // Distinct and Order reduce the crowd to its kinds and levels, so neither the numbers nor
        // the order of arrival matter. Crates are left out above because they are scenery with
        // health, not part of the wave.
        Assert.Equal([("Boss1", 7), ("Enemy1", 7), ("Enemy2", 7)], arrived.Distinct().Order());

        // The day's offers are turned down, so that only the cards decide.
        string? Choice() => Array.Find(["Card 1", "Take all/Decline", "Double/Decline"], run.Test.CanPress);
    }

    [Fact]
    public void The_day_after_the_shop_plays_as_that_day_does_afresh_though_the_one_before_ran_out_held_at_its_cap()
    {
        List<(string, int)> expected;
        // The fresh run is disposed before the second one begins, because both use the shared
        // register.
        using (var fresh = new RunScene(day: 2, weapon: "")) expected = PlayTheDay(fresh, Shared.levelData.zoneData[0].levels[1]);

        using var run = new RunScene(day: 1, weapon: "");
        run.Hero.Health.EarlyExecuteDamage = _ => 0;
        // A cap of three leaves the first day with enemies it could not spawn. None of that
        // backlog may turn up on the second day.
        run.Core.cacheLevelData.limitEnemy = 3;
        run.RunUntil(GameState.Win, withinSeconds: run.Core.timeCountDown.Value + 0.5f);
        run.OnToTheNextDay();

        Assert.Equal(2, Shared.currentLevel.Value);
        Assert.Equal(expected, PlayTheDay(run, Shared.levelData.zoneData[0].levels[1]));
    }

    /// <summary>The enemies that join the field by the end of the day, with their levels, for a hero who neither hurts nor can be hurt.</summary>
    private static List<(string, int)> PlayTheDay(RunScene run, LevelData day)
    {
        Assert.Same(day, run.Core.cacheLevelData);
        Assert.Equal(day.timeLevel, run.Core.timeCountDown.Value, tolerance: 0.1);
        run.Hero.Health.EarlyExecuteDamage = _ => 0;
        var (start, present, arrived) = (Time.Elapsed, new HashSet<Character>(), new List<(string, int)>());
        var hasBoss = day.spawnInfo.Any(rule => rule.waveBoss);
        // A day with a boss does not end by its clock, so there the loop stops at the day's
        // length; on other days the change of state ends it.
        while (run.State == GameState.Playing && (!hasBoss || Time.Elapsed - start < day.timeLevel))
        {
            run.Test.Step();
            // Add returns true the first time a character is seen, so an enemy is listed once
            // however many frames it stays, and one that has left since is still in the list.
            arrived.AddRange(run.Enemies.Where(present.Add).Select(enemy => (enemy.Data.characterID!, enemy.Data.levelCharacter)));
        }

        if (!hasBoss) Assert.Equal(day.timeLevel, Time.Elapsed - start, tolerance: 0.1);
        // Sorted, so that two runs are compared by who came and not by when.
        return [.. arrived.Order()];
    }

    [Fact]
    public void A_countdown_that_lands_exactly_on_zero_ends_the_day()
    {
        using var run = new RunScene();
        // One frame's worth of time is left, so the subtraction gives exactly zero. A check for
        // less than zero would let the day run on for another frame.
        run.Core.timeCountDown.Value = Time.Delta;

        run.Test.Step();

        Assert.Equal((0, GameState.Win), (run.Core.timeCountDown.Value, run.State));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_field_falls_in_silence_without_the_sound_setting_being_switched_off_on_record(bool byBoss)
    {
        using var run = new RunScene(weapon: "");
        run.Hero.Health.SetImmortal(true);
        run.StopSpawning();
        var boss = byBoss ? run.Spawn("Boss1", 10, isBoss: true) : null;
        for (var i = 0; i < 3; i++) run.Spawn("Enemy1", -6 + i, 4);
        if (boss is not null) run.Test.RunUntil(() => !run.Core.isShowingBoss.Value);

        // The setting on record as each enemy falls, which the end of the frame stores whatever it is, and what can be heard by then.
        var (kept, cries) = (new List<int>(), new List<int>());
        // Both lists get one entry for each death, taken at the very moment of the event, because
        // looking after the frame would miss a setting that was switched off and back on.
        EventBus.AddListener<CharacterDeathEvent>(_ =>
        {
            kept.Add(PreferenceStore.Current.Load("Sound", 1));
            cries.Add(ZelkorSoundManager.PoolInGameAudios.Count(source => source.IsPlaying));
        });
        if (boss is not null) boss.Health.Kill();
        else run.WinDay();

        // Three enemies fall when the clock wins the day and four when the boss falls with them.
        Assert.InRange(kept.Count, 3, 4);
        Assert.All(kept, setting => Assert.Equal(1, setting));
        // The number of sources playing is the same at each death, so no death has added a cry.
        Assert.Single(cries.Distinct());
        Assert.True(ZelkorSoundManager.Instance!.SfxOn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stray_shot_cannot_fell_the_hero_between_a_decided_day_and_the_next(bool byBoss)
    {
        using var run = new RunScene(weapon: "");
        if (byBoss) SurviveIntroduction().Health.Kill();
        else run.WinDay();

        run.Test.Run(1.5f);
        // Halfway through the three seconds, with far more damage than the hero could stand.
        run.Hero.Health.CauseDamage(10_000);
        Assert.False(run.Hero.IsDead);

        run.RunUntil(GameState.Upgrade);
        run.Test.Click("Shop/Continue");
        // The protection has to be taken off again, or the hero could not be hurt on the next day.
        Assert.False(run.Hero.Health.Immortal);

        Character SurviveIntroduction()
        {
            run.StopSpawning();
            var boss = run.Spawn("Boss1", 10, isBoss: true);
            // The introduction makes the hero immortal too. Waiting until that is over makes sure
            // that the protection tested above comes from the boss's death.
            run.Test.RunUntil(() => !run.Hero.Health.Immortal);
            return boss;
        }
    }

    [Fact]
    public void A_day_prepared_twice_starts_once_on_one_map()
    {
        using var run = new RunScene();
        run.StopSpawning();
        // Listening starts after the scene has begun its own day, so the Start record of that
        // first beginning is not among these.
        var records = Published();

        Shared.gameState.Value = GameState.PrePlay;
        run.Test.Run(1.5f);
        Shared.gameState.Value = GameState.PrePlay;
        run.Test.Run(1.9f);
        // This is 3.4 s after the first preparation and 1.9 s after the second. Still being in
        // PrePlay shows that the second began the wait anew and that the first one's was dropped.
        Assert.Equal(GameState.PrePlay, run.State);
        run.Test.Run(1);

        Assert.Equal(["chapter", "00", "level", "01", "character", "01"], Assert.Single(records).AnalyticsLogEventData["Start"]);
        Assert.Single(run.Test.World.Scenes.Roots, root => root.Name == "CarpetMap");
    }

    [Fact]
    public void A_continued_run_resumes_with_its_share_of_health()
    {
        // The share is put into the save before the run is set up: 0.25 of full health is the
        // quarter compared below.
        using var run = new RunScene(prepare: () => Shared.userDataVariable.Value.currentHealthPercentLeft = 0.25f);

        Assert.Equal(run.Hero.Health.MaxHealth / 4, run.Hero.Health.currentHealth);
    }

    /// <summary>
    /// Two piles of ten count half, 5 + 5, and a bonus of 100 per cent adds another 10. If one pile
    /// expires, the other brings 5 and a bonus of 5.
    /// </summary>
    [Theory]
    [InlineData(false, 5 + 5 + 10)]
    [InlineData(true, 5 + 5)]
    public void Leftover_coins_count_half_and_bring_the_bonus_even_if_one_expires(bool oneExpires, int gained)
    {
        using var run = new RunScene(weapon: "");
        Battle.Boost(run.Hero, STAT_COIN_BONUS_ID, 100);
        var coins = new ItemWithQuantity { item = VyrUltis.GetItem(COIN_ID, CategoryItem.Currency)!, quantity = 10 };
        // The crate stands well away from the hero, so that its coins are still lying there when
        // the day is won.
        run.Spawn("Crate", 14, drops: [coins, coins]).Health.CauseDamage(1000, run.Hero);
        var before = Shared.currentCoin.Value;

        run.WinDay();
        if (oneExpires) Battle.Pickups[0].Require<LifeTimeObject>().currentLifeTime = 0.1f;
        run.Test.Run(2);

        Assert.Equal(gained, Shared.currentCoin.Value - before);
        Assert.Equal(0, Shared.totalEnemyKill.Value);
    }

    [Fact]
    public void A_coin_still_flying_from_the_far_corner_when_the_shop_opens_is_in_it_with_its_bonus_and_stored_with_the_run()
    {
        using var run = new RunScene(zone: 4, weapon: "");
        Battle.Boost(run.Hero, STAT_COIN_BONUS_ID, 100);
        var coins = new ItemWithQuantity { item = VyrUltis.GetItem(COIN_ID, CategoryItem.Currency)!, quantity = 10 };
        // Hero and crate are 50 units apart across and 24 up, about 55 in a straight line, which
        // keeps the coin in the air until the shop opens.
        run.Hero.Transform.Position2D = new Vector2(-25, -12);
        run.Spawn("Crate", 25, 12, drops: coins).Health.CauseDamage(1000, run.Hero);
        var before = Shared.currentCoin.Value;

        run.WinDay();
        run.RunUntil(GameState.Upgrade);
        Assert.Equal(5 + 5, Shared.currentCoin.Value - before);

        run.Test.Click("Shop/Continue");
        run.Test.Run(3);
        var stored = SaveStore.Current.Load<ZoneInstanceSave>(SaveDataContinueStory)!.characterInstanceSave.inventory;
        // Three seconds into the next day the gain is still ten: the coin has not paid again on
        // landing, and the stored inventory agrees with the shared amount.
        Assert.Equal((5 + 5, 5 + 5), (Shared.currentCoin.Value - before, stored.GetQuantity(COIN_ID, CategoryItem.Currency) - before));
    }

    /// <summary>
    /// One level is taken back at the end of the trial: 3 becomes 2, while a weapon of level 1 has
    /// none left and goes from the inventory.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 2 })]
    [InlineData(1, new int[0])]
    public void A_weapon_on_trial_loses_the_level_that_was_lent(int level, int[] levelsLeft)
    {
        using var run = new RunScene(weapon: "");
        // With dayLeft at 1, the trial ends with the day that is won below. A weapon that stays
        // has 999 there afterwards.
        var lent = new WeaponInstance { weaponID = "Weapon1", levelWeapon = level, dayLeft = 1, statWeaponInstances = [] };
        run.Hero.Data.inventory.AddItem("Weapon1", CategoryItem.Weapon, 1, lent);

        run.WinDay();
        run.RunUntil(GameState.Upgrade);

        Assert.Equal(levelsLeft, run.Hero.Data.weaponInstances.Select(weapon => weapon.levelWeapon));
        Assert.All(run.Hero.Data.weaponInstances, weapon => Assert.Equal(999, weapon.dayLeft));
    }

    [Fact]
    public void The_first_death_offers_the_revive_and_the_second_loses_the_run()
    {
        using var run = new RunScene();
        // Set so that losing this run can be seen to end the story's continuation and leave the
        // endless one alone.
        Shared.canContinueEndless.Value = true;

        run.Die();
        Assert.Equal(GameState.Revive, run.State);
        // The default handed to Load is the opposite of what is expected, here and after the
        // second death, so a value that was not stored fails the check.
        Assert.False(SaveStore.Current.Load(Revive, true));
        Assert.True(IsOverlayOn);

        run.Hero.statsInstance.Clear();
        run.Core.Revive(run.Hero, "Player", GameLayers.Player);
        Shared.gameState.Value = GameState.Playing;
        run.Test.Step();
        Assert.Equal(run.Hero.Health.MaxHealth / 2, run.Hero.Health.currentHealth);
        Assert.Contains(run.Hero.SceneObject, Shared.worldEntities);

        // Called just before the second death, so that the records searched for "Lose" are those
        // of this death.
        var records = Published();
        run.Die();
        Assert.Equal(GameState.Lose, run.State);
        Assert.Equal((false, true, true), (Shared.canContinue.Value, Shared.canContinueEndless.Value, SaveStore.Current.Load(Revive, false)));
        Assert.Contains(records, record => record.AnalyticsLogEventData.ContainsKey("Lose"));
        Assert.False(IsOverlayOn);
    }

    [Fact]
    public void The_last_day_completes_the_zone_and_its_story_dialogue_leads_to_the_won_run()
    {
        using var run = new RunScene(day: 10);

        run.WinDay();
        // The look at 2.5 s finds the run waiting in Win, with the zone already unlocked and
        // nothing left to continue. Skipping the dialogue then changes the state within the call,
        // without a step.
        run.Test.Run(2.5f);
        Assert.Equal(GameState.Win, run.State);
        Assert.True(SaveStore.Current.Load(UnlockZone2, false));
        Assert.False(Shared.canContinue.Value);

        DialogueTutorialManager.Instance!.Skip();
        Assert.Equal(GameState.YouWon, run.State);
    }

    /// <summary>
    /// The third story day has a key of its own and the fourth has the plain one. An endless run
    /// reports chapter 99 and the plain key even on day 3.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Story, 3, "00", "Win_level_03")]
    [InlineData(PlayMode.Story, 4, "00", "Win")]
    [InlineData(PlayMode.Endless, 3, "99", "Win")]
    public void A_won_day_is_reported(PlayMode mode, int day, string chapter, string key)
    {
        using var run = new RunScene(day: day, mode: mode);
        var records = Published();

        run.WinDay();

        var second = Assert.Single(records).attributionLogEventData;
        Assert.Equal((key, chapter), (second.attributionEventKey, second.AttributionLogEventData["chapter"]));
    }

    [Theory]
    [InlineData(PlayMode.Story, SaveDataContinueStory)]
    [InlineData(PlayMode.Endless, SaveDataContinueEndless)]
    public void A_replay_starts_afresh_and_becomes_the_run_to_continue(PlayMode mode, string continueKey)
    {
        // Without a revive the first death ends the run, which is where a replay starts from.
        using var run = new RunScene(day: 4, mode: mode, canRevive: false);
        var zoneSaves = run.Test.Profile.listZoneSave.Count;
        (run.Hero.Data.CurrentExp, Shared.currentCoin.Value) = (50, 500);
        // Stores a run with 50 experience and 500 coins, so that the saves read below show whether
        // the replay has overwritten it.
        GameManager.Instance.SaveLevel();
        run.Die();

        run.Core.Replay();
        run.RunUntil(GameState.Playing);

        Assert.Equal((1, 0f, GameConfig.Instance.coinStartInGame), (Shared.currentLevel.Value, run.Hero.Data.currentExp, Shared.currentCoin.Value));
        Assert.Same(run.Hero.Data.inventory, Shared.mainInventory.Value);
        Assert.Equal([run.Hero.SceneObject], Shared.worldEntities);
        var saved = SaveStore.Current.Load(continueKey, new ZoneInstanceSave());
        Assert.Equal((1, 0f, 1), (saved.currentLevelInZone, saved.characterInstanceSave.currentExp, SaveStore.Current.Load(SAVE_TAG_LEVEL, 0)));
        // The replay must not add another zone save to the profile.
        Assert.Equal(zoneSaves, SaveStore.Current.Load(SAVE_TAG_SAVE_MAIN_DATA, new MainGameData()).listZoneSave.Count);
    }

    [Fact]
    public void A_class_gives_its_bonus_at_the_level_of_its_owned_heroes()
    {
        // Class900 gives 10 health and a further 30 listed under level 2. Class901 is there to be
        // ignored: its 1000 would show at once if bonuses of other classes were counted.
        const string data = """
            Class900: !ClassItem {characterStatsBooster: [{stat: [Health, 10, !AddictiveLevel {2: 30}]}]}
            Class901: !ClassItem {characterStatsBooster: [{stat: [Health, 1000]}]}
            """;

        using var run = new RunScene(extraData: data, prepare: () =>
        {
            VyrUltis.GetCharacter("Character1")!.classCharacter = ClassItemCollection.Instance.classCharacters.Single(kind => kind.ID == "Class900");
            // The class's level comes from the heroes owned, so another entry is put into the save
            // to bring the 30 into play.
            Shared.mainGameSaveData.Value.listCharacter.Add(new CharacterInventorySave { characterId = "Character1" });
        });

        Assert.Equal(100 + 10 + 30, run.Hero.Health.currentHealth);
    }

    [Fact]
    public void The_hero_of_a_golden_ticket_is_kept_when_the_run_is_left_that_day()
    {
        using var run = new RunScene();
        Shared.mainInventory.Value.AddItem(CommonItemCollection.Instance.items.WithId("GoldenTicket")!, 1);

        // The run is left on the same day, before any win could have handed out the hero.
        GameManager.Instance!.Home();

        Assert.True(Shared.mainGameSaveData.Value.Owns("Character12"));
    }

    /// <summary>
    /// Returns a list that goes on filling after the call, since the listener adds to it. Records
    /// sent earlier are not in it, so call this after the setup and before the step to be examined.
    /// </summary>
    private static List<ZelkorLogEventData> Published()
    {
        List<ZelkorLogEventData> records = [];
        Shared.logAnalyticsEventString.AddListener(record => records.Add(record!));
        return records;
    }
}
