/*
 * Drives a run through RunScene and reads the HUD back through GUIManager: clock, health,
 * experience, coins, boss bar, pause and the way out of a run. A test sets a value or raises an
 * event at its source, lets time pass where the display needs it, then checks labels, fills and
 * layers. Quiet supplies a run without a weapon or spawning where fighting would disturb the
 * readings.
 */
namespace Brindlewick.Survival.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the GUIManager of the run in hand. A run must have
    /// been created before the first use.
    /// </summary>
    private static GUIManager Gui => GUIManager.Instance!;

    [Theory]
    [InlineData(PlayMode.Story, 7)]
    [InlineData(PlayMode.Endless, 1)]
    [InlineData(PlayMode.Endless, 33)]
    public void The_ring_shows_what_is_left_of_the_day_being_played(PlayMode mode, int day)
    {
        using var run = new RunScene(day: day, mode: mode);
        var length = run.Core.cacheLevelData.timeLevel;

        // With a quarter of the day left the ring must stand at 0.25 whatever the day's length.
        // The label drops the fraction: a day of 30 s would leave 7.5 and show 7.
        run.Core.timeCountDown.Value = length / 4;

        Assert.Equal(0.25f, Gui.fillTime.FillAmount, 0.001f);
        Assert.Equal($"{(int)(length / 4)}", Gui.timeLabel.Text);
        Assert.Equal($"{day} DAY", Gui.currentLevelGameLabel.Text);
    }

    [Fact]
    public void The_clock_beats_through_the_last_five_seconds()
    {
        using var run = Quiet();
        run.Core.timeCountDown.Value = 5.5f;
        // 5.5 s less 0.4 leaves about 5.1, just short of the last five seconds, so the ring must
        // still be at rest.
        run.Test.Run(0.4f);
        Assert.Equal(Vector3.One, Gui.fillTime.Transform.LocalScale);

        // A further 0.2 s brings the clock to about 4.9, and the ring and its background must be
        // caught swollen.
        run.Test.Run(0.2f);
        Assert.True(Gui.fillTime.Transform.LocalScale.X > 1 && Gui.imgTimeBg.Transform.LocalScale.X > 1);

        run.RunUntil(GameState.Win);
        // The win can come in the middle of a beat, so scale and label colour must be restored and
        // not merely left where they were.
        run.Test.Run(0.2f);
        Assert.Equal((Vector3.One, Color.White), (Gui.fillTime.Transform.LocalScale, Gui.timeLabel.Color));
    }

    /// <summary>
    /// The label cuts fractions, 125.9 to 125, yet shows 1 for 0.4, so a hero with a little health
    /// left does not read as dead. The low-health layer goes by the uncut value: 125.9 is above
    /// half of 250 and leaves it off, 125 turns it on.
    /// </summary>
    [Theory]
    [InlineData(125.9, "125/250", false)]
    [InlineData(125, "125/250", true)]
    [InlineData(0.4, "1/250", true)]
    [InlineData(0, "0/250", true)]
    public void The_health_bar_follows_the_hero(double left, string text, bool isLow)
    {
        using var run = Quiet();
        run.Hero.Health.MaxHealth = run.Hero.Health.CurrentHealth = 250;

        run.Hero.Health.CauseDamage(250 - left);

        Assert.Equal((text, isLow), (Gui.healthLabel.Text, Gui.lowHPLayer.ActiveSelf));
        Assert.Equal(left / 250, Gui.fillHP.FillAmount, 0.001);
    }

    [Fact]
    public void A_bite_flashes_the_edges_of_the_screen()
    {
        using var run = Quiet();
        var flash = Gui.OnMainCharacterHit.SceneObject.Children[0];
        run.Spawn("Enemy1", 1);
        // The spawn alone must not flash. The wait below ends at the first loss of health, so the
        // flash is looked for at the moment of the bite.
        Assert.False(flash.IsActive);

        run.Test.RunUntil(() => run.Hero.Health.CurrentHealth < run.Hero.Health.MaxHealth);

        Assert.True(flash.IsActive);
    }

    /// <summary>
    /// The label counts from the start of the current level and the ring measures against the
    /// distance to the next. 120.05 is 20.05 past level 2, which spans 100 to 250, so the fill is
    /// 20.05 / 150, about 0.134. 300 is beyond the last level: the ring stays full while the label
    /// still counts 50.
    /// </summary>
    [Theory]
    [InlineData(99, "1", 0.99f, "99", false)]
    [InlineData(120.05f, "2", 0.134f, "20", true)]
    [InlineData(300, "3", 1, "50", true)]
    public void Experience_shows_as_a_level_and_the_way_to_the_next(float exp, string level, float fill, string earned, bool isCelebrated)
    {
        using var run = Quiet();
        GameConfig.Instance.levelConfig = [new() { level = 1 }, new() { level = 2, exp = 100 }, new() { level = 3, exp = 250 }];

        run.Hero.Data.CurrentExp = exp;

        Assert.Equal((level, earned), (Gui.levelCharacterLabel.Text, Gui.expLabel.Text));
        Assert.Equal(fill, Gui.fillExp.FillAmount, 0.001f);
        Assert.Equal(isCelebrated, run.Test.Shows("hud/level_up"));
    }

    [Fact]
    public void The_day_and_the_coins_are_written_for_the_language()
    {
        using var run = new RunScene(day: 3, prepare: () => Translations.Language = "zh-CN");

        RunScene.Shared.currentCoin.Value = 1250;

        // The thousands are parted by a dot in Chinese too, while the day's wording follows the
        // language.
        Assert.Equal(("第 3 天", "1.250"), (Gui.currentLevelGameLabel.Text, Gui.coinLabel.Text));
        Assert.Empty(run.Test.OverflowingLabels());
    }

    [Fact]
    public void A_boss_is_announced_and_its_bar_stands_in_for_the_clock_until_the_next_day()
    {
        using var run = Quiet();
        // The warning is raised by the event alone, before there is a boss. The spawn that follows
        // must replace it with the bar.
        EventBus.Trigger(new ShowBossEvent(null));
        Assert.True(run.Test.Shows("hud/boss_warning"));

        var boss = run.Spawn("Boss1", 6, isBoss: true);
        run.Test.Run(0.5f);
        boss.Health.MaxHealth = boss.Health.CurrentHealth = 400;
        // 400 less 99.5 leaves 300.5, which the bar writes as 300.
        boss.Health.CauseDamage(99.5);
        Assert.True(run.Test.Shows("300/400"));
        Assert.False(run.Test.Shows("hud/boss_warning") || Gui.timeLabel.SceneObject.IsActive);

        // Setting the shared state directly starts the next day's HUD without playing an ending.
        // The clock must come back full, and the boss's bar and warning must go.
        RunScene.Shared.gameState.Value = GameState.PrePlay;
        run.Test.Run(0.5f);
        Assert.True(Gui.timeLabel.SceneObject.IsActive && run.Test.Shows("hud/ready"));
        Assert.Equal(1, Gui.fillTime.FillAmount);
        Assert.False(Gui.layerHP.SceneObject.IsActive || Gui.warningBoss.SceneObject.IsActive);
    }

    [Fact]
    public void Steering_keys_never_reach_the_HUD()
    {
        using var run = Quiet();

        // Enter follows the arrows on purpose: had an arrow put the focus on a HUD button, Enter
        // would press it and could take the run out of Playing.
        run.Test.Tap(Control.UpArrow, Control.RightArrow, Control.Enter, Control.Enter);

        Assert.Null(EventSystem.Focused);
        Assert.Equal(GameState.Playing, run.State);
    }

    [Fact]
    public void A_drag_on_the_field_steers_and_Cancel_pauses_even_in_the_middle_of_it()
    {
        using var run = Quiet();
        // The drag is not released, so the hero is still being steered to the right when Escape
        // arrives.
        run.Test.Drag(new Vector2(200, -100), new Vector2(300, -100), release: false);
        run.Test.Run(0.5f);
        Assert.True(run.Hero.Transform.Position.X > 1);

        run.Test.Tap(Control.Escape);
        Assert.Equal(GameState.Pause, run.State);

        // The button comes up while the game is paused. A release missed there would leave the
        // hero walking after the resume, which the two positions half a second apart would show.
        run.Test.ReleaseMouse();
        run.Test.Run(0.5f);
        run.Test.Tap(Control.Escape);
        run.RunUntil(GameState.Playing, withinSeconds: 1);
        run.Test.Run(0.5f);
        var stoppedAt = run.Hero.Transform.Position;
        run.Test.Run(0.5f);
        Assert.Equal(stoppedAt, run.Hero.Transform.Position);
    }

    [Fact]
    public void A_lost_run_blacks_out_before_its_box_opens()
    {
        using var run = new RunScene(canRevive: false);

        run.Die();
        // Right after the death neither the HUD nor the panel is up; the panel must appear only
        // within the following second.
        Assert.False(Gui.hudInGame.IsActive || Gui.losePanel.SceneObject.IsActive);

        run.Test.Run(1);
        Assert.True(Gui.losePanel.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(PlayMode.Story, false)]
    [InlineData(PlayMode.Endless, true)]
    public void Only_an_endless_run_can_be_continued_after_leaving_it(PlayMode mode, bool canContinue)
    {
        using var run = new RunScene(mode: mode);
        run.Test.Tap(Control.Escape);

        Gui.OnNewGameEvent.Raise();
        run.Test.RunUntil(() => run.Test.IsAtHome);

        var shared = RunScene.Shared;
        // Each mode has a flag of its own, so the one that belongs to the mode played is read.
        Assert.Equal(canContinue, (mode == PlayMode.Story ? shared.canContinue : shared.canContinueEndless).Value);
        Assert.Equal((GameState.None, 0), (run.State, shared.worldEntities.Count));
    }

    [Fact]
    public void A_hero_won_in_the_run_is_presented()
    {
        using var run = Quiet();
        // A reward without a character also changes the variable, but must present nobody.
        RunScene.Shared.showUnlockCharacterInGame.Value = new RewardEndGameData();
        Assert.False(run.Test.Shows("shell/new_hero"));

        RunScene.Shared.showUnlockCharacterInGame.Value = new RewardEndGameData { characterRewardEndGame = VyrUltis.GetCharacter("Character1")! };

        Assert.True(run.Test.Shows("shell/new_hero") && run.Test.Shows("Captain Tin"));
    }

    [Fact]
    public void The_readouts_of_a_fight_allocate_nothing()
    {
        using var run = Quiet();
        // Ten refreshes go first so that one-time allocations, such as those of first calls, fall
        // before the count starts.
        for (var step = 1; step <= 10; step++) Refresh(step / 10f);
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var step = 1; step <= 100; step++) Refresh(step / 10f);

        // One string a refresh would be thousands.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 500);

        // Gives clock, experience and health a new value each time, so that there is a change to
        // write. The added 10 keeps the clock clear of its last five seconds.
        void Refresh(float value)
        {
            run.Core.timeCountDown.Value = 10 + value;
            Gui.OnShowExp(value);
            Gui.OnHealthChange(new HealthChange(run.Hero.SceneObject, 0, value));
        }
    }

    /// <summary>
    /// With no weapon and no spawning, health, experience and state change mainly through what the
    /// test does. The caller owns the run and must dispose of it.
    /// </summary>
    private static RunScene Quiet()
    {
        var run = new RunScene(weapon: "");
        run.StopSpawning();
        return run;
    }
}
