/*
 * Follows a boss from its announcement to the end of its day, and checks that quitting halfway
 * leaves nothing behind. The first test steps through the introduction and compares a snapshot
 * from Moment at each stage: whether it is showing, how many holds lie on spawning, whether the
 * hero is immortal and how far the camera sees.
 */
namespace Brindlewick.Survival.Tests;

public sealed class BossTests
{
    private const float HeroView = 8, BossView = 6;

    [Fact]
    public void A_boss_is_announced_arrives_is_shown_and_is_let_loose_on_time()
    {
        using var run = new RunScene(day: 5, weapon: "");
        run.Hero.Health.EarlyExecuteDamage = _ => 0;
        run.Test.RunUntil(() => run.Core.isShowingBoss.Value);
        var day = run.Core.cacheLevelData;
        // The countdown runs down from the day's length, so at the announcement it shows that
        // length less the time of the boss's rule.
        Assert.Equal(day.timeLevel - day.spawnInfo.Single(rule => rule.waveBoss).time, run.Core.timeCountDown.Value, tolerance: 0.1);

        // The looks come at 1.9, 4.9, 6.9 and 7.2 s after the announcement. The holds on spawning
        // go 1, 2, 1, 0, and the hero's immortality ends with the last of them.
        run.Test.Run(1.9f);
        Assert.Equal((true, 1, true, HeroView), Moment(run));
        Assert.Null(run.Core.boss);

        run.Test.Run(3);
        Assert.Equal((true, 2, true, BossView), Moment(run));
        Assert.True(Camera.Main!.View.Contains(run.Core.boss!.Transform.Position2D));
        var crowd = run.Enemies.Count;

        run.Test.Run(2);
        Assert.Equal((false, 1, true, HeroView), Moment(run));
        Assert.Equal(crowd, run.Enemies.Count);

        run.Test.Run(0.3f);
        Assert.Equal((false, 0, false, HeroView), Moment(run));
        run.Test.RunUntil(() => run.Enemies.Count > crowd, withinSeconds: 2);
    }

    [Fact]
    public void A_boss_day_outlasts_its_clock_and_ends_three_seconds_after_the_boss()
    {
        using var run = new RunScene(weapon: "");
        run.Hero.Health.EarlyExecuteDamage = _ => 0;
        var boss = run.Spawn("Boss1", 10, isBoss: true);
        // The first day's clock runs for about twenty seconds, so 22 s is past the point where a
        // day without a boss is won.
        run.Test.Run(22);
        Assert.Equal(GameState.Playing, run.State);
        var field = run.Enemies.Count;

        boss.Health.Kill();
        run.Test.Run(2.9f);
        Assert.Empty(run.Enemies);
        Assert.True(RunScene.Shared.totalEnemyKill.Value >= field);
        Assert.Equal((GameState.Playing, BossView), (run.State, Camera.Main!.HalfHeight));
        Assert.True(ZelkorSoundManager.Instance!.SfxOn);

        // Still in play after 2.9 s and won by 3.1 s, which brackets the three seconds.
        run.RunUntil(GameState.Win, withinSeconds: 0.2f);
    }

    [Fact]
    public void Leaving_during_an_introduction_does_not_freeze_the_next_run()
    {
        using var run = new RunScene();
        run.Spawn("Boss1", 10, isBoss: true);

        run.Core.Replay();
        run.RunUntil(GameState.Playing);

        Assert.False(run.Core.isShowingBoss.Value);
    }

    private static (bool IsShowing, int Holds, bool IsImmortal, float View) Moment(RunScene run) =>
        (run.Core.isShowingBoss.Value, run.Core.PauseSpawn, run.Hero.Health.Immortal, Camera.Main!.HalfHeight);
}
