/*
 * Tests the pause box: opening and closing it by key, its sound switches, the question before
 * going home and the debug skip. Tests drive a RunScene, or a ShopVisit where the wait between two
 * days is needed, and read the result from the game state and from which buttons can be pressed.
 */
namespace Brindlewick.Survival.Tests;

public class PauseTests
{
    [Fact]
    public void Cancel_pauses_and_resumes()
    {
        using var run = new RunScene();

        run.Test.Tap(Control.Escape);
        run.Test.Run(0.5f);
        Assert.Equal(GameState.Pause, run.State);
        // The skip button belongs to debug runs, and this run is not one.
        Assert.False(run.Test.CanPress("pause/skip"));

        run.Test.Tap(Control.Escape);
        run.Test.Run(0.5f);
        Assert.Equal(GameState.Playing, run.State);
        Assert.False(run.Test.CanPress("pause/resume"));
    }

    [Fact]
    public void Cancel_pauses_while_the_day_gets_ready_and_the_day_gets_ready_again_after()
    {
        using var shop = new ShopVisit().Open();
        shop.Game.Click("Shop/Continue");
        shop.Run.RunUntil(GameState.PrePlay);
        shop.Game.Run(0.5f);

        shop.Game.Tap(Control.Escape);
        shop.Game.Run(5);
        Assert.Equal(GameState.Pause, shop.Run.State);
        Assert.True(shop.Game.CanPress("pause/resume"));

        shop.Game.Tap(Control.Escape);
        shop.Game.Run(0.5f);
        Assert.Equal(GameState.PrePlay, shop.Run.State);
        // Resuming shows the ready label again and then starts the day with its full time, so the
        // five paused seconds cost nothing.
        Assert.True(shop.Game.Shows("hud/ready"));
        shop.Run.RunUntil(GameState.Playing, withinSeconds: 2);
        Assert.Equal(shop.Run.Core.cacheLevelData.timeLevel, shop.Run.Core.timeCountDown.Value, 0.1);
    }

    [Fact]
    public void A_switch_shows_its_setting_and_changes_only_that()
    {
        using var run = new RunScene();
        var sound = ZelkorSoundManager.Instance!;
        // Set to off beforehand, so that the click on vibration has a known change to make.
        sound.vibrate.Value = false;
        run.Test.Click("Pause");

        run.Test.PressByKeys("pause/music");
        // All three settings are compared together, so a switch wired to the wrong setting would
        // fail here.
        Assert.Equal((true, false, false), (sound.sfx.Value, sound.music.Value, sound.vibrate.Value));

        run.Test.Click("pause/vibration");
        Assert.Equal((true, false, true), (sound.sfx.Value, sound.music.Value, sound.vibrate.Value));
    }

    [Theory]
    [InlineData(PlayMode.Story, "des/txt_confirm_quit_storymode")]
    [InlineData(PlayMode.Endless, "des/txt_confirm_quit_endless_mode")]
    public void The_way_home_asks_first(PlayMode mode, string question)
    {
        using var run = new RunScene();
        run.Test.Click("Pause");
        // Changed while the box is already open: the question must follow the mode at the moment
        // home is pressed.
        run.Test.Register.modeGame.Value = mode;

        run.Test.Click("pause/home");
        Assert.True(run.Test.Shows(question));
        run.Test.Click("Question/No");
        // Answering "No" must lead back to the pause, from where the way home can be tried again.
        Assert.Equal(GameState.Pause, run.State);

        run.Test.Click("pause/home");
        run.Test.Click("Question/Yes");
        run.Test.RunUntil(() => run.Test.IsAtHome);
    }

    [Fact]
    public void Skipping_more_seconds_than_are_left_still_ends_the_day()
    {
        using var run = new RunScene(debug: true);
        run.Test.Click("Pause");

        run.Test.Click("pause/skip");
        run.Test.Click("pause/resume");

        // A skip past the end must still end in a win, and promptly, rather than leave the clock
        // stuck below zero.
        run.Test.RunUntil(() => run.State == GameState.Win, withinSeconds: 1);
    }
}
