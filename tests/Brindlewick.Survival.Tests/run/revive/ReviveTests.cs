/*
 * Tests the offer to revive a fallen hero: its countdown, payment by video or gems, refusal, and
 * how many revives a run has. Tests about the box itself start from Fallen, which kills the hero
 * of a fresh run. Tests about which run owns a revive start from AtHome and go through whole runs
 * with FallAndRevive and Fall. Fall returns Revive while the run still has its revive and Lose
 * once it is used.
 */
using Brindlewick.Scripts.UI.Revive;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class ReviveTests
{
    [Fact]
    public void Left_alone_the_offer_runs_out_and_the_run_is_lost()
    {
        using var run = Fallen();
        var box = run.Test.Find<BoxRevive>();

        // The waits add up: at 2.2 seconds "2" is shown, at 4.6 neither button can be pressed
        // except giving up, at 5.3 the state is still Revive, and by 5.7 the run is lost.
        run.Test.Run(2.2f);
        Assert.Equal(("2", false), (box.txtCountdown.Text, run.Test.CanPress("ending/give_up")));
        run.Test.Run(2.4f);
        Assert.Equal((true, false), (run.Test.CanPress("ending/give_up"), run.Test.CanPress("Revive/Watch")));
        run.Test.Run(0.7f);
        Assert.Equal(GameState.Revive, run.State);
        run.Test.Run(0.4f);
        Assert.Equal(GameState.Lose, run.State);
    }

    [Fact]
    public void A_video_begun_late_stops_the_countdown_and_brings_the_hero_back_immortal_for_two_seconds()
    {
        using var run = Fallen();
        // Little of the countdown is left now, so a video that did not stop it would end in a
        // loss.
        run.Test.Run(4);
        run.Test.PressByKeys("Revive/Watch");
        run.RunUntil(GameState.Playing);

        Assert.False(run.Hero.IsDead);
        // 1.8 and then 0.4 more seconds put the end of the immortality between 1.8 and 2.2 seconds
        // after play resumes.
        run.Test.Run(1.8f);
        Assert.True(run.Hero.Health.Immortal);
        run.Test.Run(0.4f);
        Assert.False(run.Hero.Health.Immortal);
        // PauseSpawn must be back at 0, or enemies would stay held back after the revive.
        Assert.Equal((GameState.Playing, 0), (run.State, run.Core.PauseSpawn));

        // Nothing of the hold that ended the fatal day is left.
        var standing = run.Hero.Transform.Position2D;
        InputDevices.Current.Press(Control.RightArrow);
        run.Test.Run(0.5f);
        InputDevices.Current.Release(Control.RightArrow);
        Assert.True(run.Hero.Transform.Position2D.X > standing.X + 1);
    }

    [Fact]
    public void A_video_closed_early_resumes_the_countdown_and_can_be_tried_again()
    {
        using var run = Fallen();
        var box = run.Test.Find<BoxRevive>();
        run.Test.Click("Revive/Watch");
        run.Test.Run(2);
        run.Test.Click("Video/Close");
        // The two seconds of video are not counted: the text still says 4, and the next second of
        // waiting brings it to 3.
        Assert.Equal("4", box.txtCountdown.Text);

        run.Test.Run(1);
        Assert.Equal("3", box.txtCountdown.Text);
        run.Test.Click("Revive/Watch");
        run.RunUntil(GameState.Playing);
    }

    [Fact]
    public void Without_videos_the_exact_price_in_gems_revives()
    {
        using var run = Fallen(gemsOverPrice: 0);
        run.Test.Click("Revive/Pay gems");
        run.RunUntil(GameState.Playing);

        Assert.False(run.Hero.IsDead);
        Assert.Equal(0, run.Test.Profile.inventory.GetQuantity(GEM_ID, CategoryItem.Currency));
    }

    [Fact]
    public void A_revive_paid_for_in_the_frame_of_the_key_that_declines_is_not_declined_too()
    {
        using var run = Fallen(gemsOverPrice: 0);
        // Refusing is possible by now, so the Escape in the same frame as the payment could really
        // decline the offer.
        run.Test.Run(3);
        run.Test.ClickWithKey("Revive/Pay gems", Control.Escape);
        run.Test.Run(1);

        Assert.Equal((GameState.Playing, false), (run.State, run.Hero.IsDead));
        Assert.Equal(0, run.Test.Profile.inventory.GetQuantity(GEM_ID, CategoryItem.Currency));
    }

    [Fact]
    public void With_too_few_gems_the_offer_can_only_be_declined()
    {
        // One gem short of the price, and with videos taken away, so neither way to pay may be
        // open.
        using var run = Fallen(gemsOverPrice: -1);
        run.Test.Run(3);
        Assert.False(run.Test.CanPress("Revive/Pay gems") || run.Test.CanPress("Revive/Watch"));

        run.Test.Tap(Control.Escape);
        run.Test.Run(0.6f);
        Assert.Equal(GameState.Lose, run.State);
    }

    [Fact]
    public void A_refusal_does_not_reach_the_run_that_replaces_this_one()
    {
        using var run = Fallen();
        run.Test.Run(3);
        run.Test.Click("ending/give_up");
        // Replays at once, while the refusal is still on its way to the loss. A late change to
        // Lose would show within the next second.
        run.Core.Replay();
        run.Test.Run(1);

        Assert.Equal(GameState.PrePlay, run.Test.Register.gameState.Value);
    }

    [Fact]
    public void A_new_run_has_its_revive_and_a_continued_one_the_revive_it_was_left_with()
    {
        using var game = AtHome.Veteran();
        game.Click("Endless");
        game.WaitForBattle();
        FallAndRevive(game);
        game.LeaveBattle();

        // No question is answered on entering, so both passes start a new story run, and each must
        // have its own revive, although the run before it used one.
        foreach (var _ in new[] { "after an endless run", "after a story run that was left" })
        {
            game.Click(AtHome.Play);
            game.WaitForBattle();
            FallAndRevive(game);
            game.LeaveBattle();
        }

        game.Click("Endless");
        // "Yes" continues the endless run left earlier. Its revive was used then, and the story
        // runs in between must not have given it back.
        game.Click("Question/Yes");
        game.WaitForBattle();
        Assert.Equal(GameState.Lose, Fall(game));
    }

    [Fact]
    public void Starting_the_endless_mode_over_brings_a_new_revive()
    {
        using var game = AtHome.Veteran();
        game.Click("Endless");
        game.WaitForBattle();
        FallAndRevive(game);
        game.LeaveBattle();

        game.Click("Endless");
        // "No" starts the endless mode over, which brings a fresh revive.
        game.Click("Question/No");
        game.WaitForBattle();

        Assert.Equal(GameState.Revive, Fall(game));
    }

    [Theory]
    [InlineData("lost", "ending/home")]
    [InlineData("lost", "ending/replay")]
    [InlineData("won", "ending/home")]
    public void The_run_after_one_that_used_its_revive_and_ended_has_its_own(string end, string way)
    {
        // For the won case a stored story run at level 10 is put in place before the game starts,
        // so that winning one day finishes the zone.
        using var game = AtHome.Veteran(saved: () =>
        {
            if (end != "won") return;
            AtHome.StoreStoryRun();
            SaveStore.Current.Save(SaveLastLevelPlayStoryMode, 10);
        });
        game.Click(AtHome.Play);
        if (end == "won") game.Click("Question/Yes");
        game.WaitForBattle();
        FallAndRevive(game);

        if (end == "lost") Assert.Equal(GameState.Lose, Fall(game));
        else WinTheZone(game);
        // An unlock box may come up before the ending's buttons, so either is waited for, and the
        // box is confirmed only if it is there.
        game.RunUntil(() => game.CanPress(way) || game.CanPress("UnlockBox/Confirm"), withinSeconds: 10);
        if (game.CanPress("UnlockBox/Confirm")) game.Click("UnlockBox/Confirm");
        game.Click(way);
        if (way == "ending/home") PlayAgainFromHome(game);
        game.WaitForBattle();

        Assert.Equal(GameState.Revive, Fall(game));
    }

    private static void WinTheZone(TestWorld game)
    {
        // Stops the spawning still to come, and the line after leaves the clock a moment from
        // zero, so that the day ends at once.
        Tweens.Kill(GameCoreManager.SpawnTimelines);
        GameCoreManager.Instance!.timeCountDown.Value = float.Epsilon;
        game.RunUntil(() =>
        {
            // The condition also acts: at each check it taps Space if a dialogue is waiting for
            // input, as the zone is not won until the dialogue has been read through.
            if (game.World.Scenes.Find<VyrDialogueView>() is { waitInputIndicator.IsActive: true }) InputDevices.Current.Tap(Control.Space);
            return game.Register.gameState.Value == GameState.YouWon;
        });
    }

    private static void PlayAgainFromHome(TestWorld game)
    {
        game.ArriveHome();
        game.Click(AtHome.Play);
    }

    private static GameState Fall(TestWorld game)
    {
        GameCoreManager.Instance!.MainPlayer!.Health.Kill();
        // Waits for whichever of the two states comes first, so the caller learns whether the run
        // still had a revive.
        game.RunUntil(() => game.Register.gameState.Value is GameState.Revive or GameState.Lose);
        return game.Register.gameState.Value;
    }

    private static void FallAndRevive(TestWorld game)
    {
        Assert.Equal(GameState.Revive, Fall(game));
        game.Click("Revive/Watch");
        game.RunUntil(() => game.Register.gameState.Value == GameState.Playing);
    }

    /// <param name="gemsOverPrice">Also takes the videos away.</param>
    private static RunScene Fallen(int? gemsOverPrice = null)
    {
        var run = new RunScene(canRevive: true, noAds: gemsOverPrice is not null);
        // Added to what the profile holds: 0 gives the exact price and -1 one gem too few. Any
        // given number, even 0, also turns videos off.
        if (gemsOverPrice is { } over) run.Test.Profile.inventory.AddItem(GEM_ID, CategoryItem.Currency, GameConfig.Instance.reviveGemPrice + over);
        run.Die();
        return run;
    }
}
