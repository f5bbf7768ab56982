/*
 * Finds the frame in which a wait runs out by stepping through a dry run, then repeats the same
 * start and taps Escape for exactly that frame. Begin sets up both runs, so the count carries over
 * only as long as the two play out alike, frame for frame.
 */
namespace Brindlewick.Survival.Tests;

/// <summary>The pause box opened in the very frame a wait of the run runs out, whose time was counted before the box stopped it.</summary>
public sealed class PauseAtTheLastMomentTests
{
    public enum Wait
    {
        DayGettingReady,
        FallenBossSweep,
    }

    [Theory]
    [InlineData(Wait.DayGettingReady)]
    [InlineData(Wait.FallenBossSweep)]
    public void The_run_stays_paused_and_what_the_wait_led_to_comes_once_play_goes_on(Wait wait)
    {
        int frames;
        using (var dry = Begin(wait))
        {
            // Counts the step that changes the state as well: if the state changes on step 90,
            // frames is 90. The limit of 600 keeps a wait that never ends from looping forever.
            for (frames = 1; ; frames++)
            {
                Assert.True(frames < 600, "The wait never ran out.");
                dry.Test.Step();
                if (dry.State != StateDuring(wait)) break;
            }
        }

        using var run = Begin(wait);
        // Stops one step short, at 89 of 90, so that the tap is read in the very step in which the
        // wait runs out.
        run.Test.Step(frames - 1);
        InputDevices.Current.Tap(Control.Escape);
        run.Test.Step();
        run.Test.Run(4);
        Assert.Equal(GameState.Pause, run.State);
        Assert.True(run.Test.CanPress("pause/resume"));

        run.Test.Tap(Control.Escape);
        Assert.False(run.Test.CanPress("pause/resume"));
        if (wait == Wait.DayGettingReady)
        {
            run.RunUntil(GameState.Playing, withinSeconds: 2.5f);
            // The day must begin with its full time, so nothing of it was spent behind the pause
            // box.
            Assert.Equal(run.Core.cacheLevelData.timeLevel, run.Core.timeCountDown.Value, 0.1);
            run.WinDay();
        }
        else
        {
            run.RunUntil(GameState.Win, withinSeconds: 0.5f);
        }

        run.OnToTheNextDay();
    }

    private static GameState StateDuring(Wait wait) => wait == Wait.DayGettingReady ? GameState.PrePlay : GameState.Playing;

    /// <summary>Starts the wait, and stops in the frame it began.</summary>
    private static RunScene Begin(Wait wait)
    {
        var run = new RunScene(weapon: "", canRevive: false);
        // Reduces damage to the hero to 0, so that no death can end the run before the wait does.
        run.Hero.Health.EarlyExecuteDamage = _ => 0;
        run.StopSpawning();
        if (wait == Wait.DayGettingReady)
        {
            run.WinDay();
            run.Test.RunUntil(() => run.State == GameState.Upgrade, withinSeconds: 10);
            run.Test.Click("Shop/Continue");
            run.RunUntil(GameState.PrePlay);
        }
        else
        {
            var boss = run.Spawn("Boss1", -10, isBoss: true);
            // The blow has to wait until the boss's entrance is over.
            run.Test.RunUntil(() => !run.Core.isShowingBoss.Value);
            boss.Health.CauseDamage(1_000_000, run.Hero);
        }

        return run;
    }
}
