/*
 * Checks that a run's count of defeated enemies is stored on leaving a shop and comes back when
 * the run is continued. The tests end known numbers of enemies with Fell, pass days with
 * ThroughTheShop, break off and continue with TakeUp, then lose with EndOfTheRun to read the
 * figures. Enemies ended after the last shop left are lost with the interruption. The expected
 * score is a thousand for each day reached plus the count.
 */
namespace Brindlewick.Survival.Tests;

/// <summary>The enemies a run has ended, as the end-of-run box shows them and the score counts them.</summary>
public sealed class DefeatedCountTests
{
    private const string Endless = "Endless";

    public enum Leaving
    {
        KilledInTheDay,
        KilledInTheShop,
        PauseBox,
    }

    /// <summary>
    /// With two shops, 3 + 2 are stored and the 4 are lost; the continued run adds 1 and stores 6
    /// on entering day 4, then loses the last 2, for a score of 4006. With no shop the run starts
    /// again at zero, stores 1 and ends on day 2 with 2001.
    /// </summary>
    [Theory]
    [InlineData(AtHome.Play, Leaving.KilledInTheDay, 2)]
    [InlineData(AtHome.Play, Leaving.KilledInTheDay, 0)]
    [InlineData(AtHome.Play, Leaving.KilledInTheShop, 2)]
    [InlineData(Endless, Leaving.KilledInTheDay, 2)]
    [InlineData(Endless, Leaving.KilledInTheShop, 2)]
    [InlineData(Endless, Leaving.PauseBox, 2)]
    [InlineData(Endless, Leaving.PauseBox, 0)]
    public void A_run_taken_up_again_goes_on_from_the_count_of_the_last_shop_left(string entry, Leaving leaving, int shops)
    {
        using var game = AtHome.Veteran();
        game.Click(entry);
        game.WaitForBattle();
        if (shops > 0)
        {
            Fell(game, 3);
            ThroughTheShop(game);
            Fell(game, 2);
            ThroughTheShop(game);
        }

        Fell(game, 4);
        // Reaching the shop is not enough: the count is stored by continuing from it, so the 4 are
        // lost here as well.
        if (leaving == Leaving.KilledInTheShop) VideoShareTests.ToTheShop(game);

        if (leaving == Leaving.PauseBox) game.LeaveBattle();
        else game.RestartAfterKill();
        TakeUp(game, entry);
        Fell(game, 1);
        ThroughTheShop(game);
        Fell(game, 2);
        game.RestartAfterKill();
        TakeUp(game, entry);

        var (day, kills) = shops > 0 ? (4, 6) : (2, 1);
        Assert.Equal((day, $"Defeated\n{kills}", $"Score\n{(day * 1000) + kills}"), EndOfTheRun(game));
    }

    /// <summary>
    /// Both modes have a stored run at the same time, 3 enemies for endless and 4 for the story.
    /// Losing the endless run must leave the story run there to be continued.
    /// </summary>
    [Fact]
    public void A_run_left_for_one_of_the_other_mode_keeps_its_own_count()
    {
        using var game = AtHome.Veteran();
        game.Click(Endless);
        game.WaitForBattle();
        Fell(game, 3);
        ThroughTheShop(game);
        Fell(game, 2);
        game.LeaveBattle();
        game.Click(AtHome.Play);
        game.WaitForBattle();
        Fell(game, 4);
        ThroughTheShop(game);
        Fell(game, 1);

        game.RestartAfterKill();
        TakeUp(game, Endless);
        Assert.Equal((2, "Defeated\n3", "Score\n2003"), EndOfTheRun(game));

        game.Click("ending/home");
        game.ArriveHome();
        TakeUp(game, AtHome.Play);
        Assert.Equal((2, "Defeated\n4", "Score\n2004"), EndOfTheRun(game));
    }

    /// <summary>
    /// The first press tells how the old run ends; "kill" and "pause box" are cases of the switch
    /// and not buttons. The others are clicked in order afterwards, and "Question/No" turns down
    /// the stored run.
    /// </summary>
    [Theory]
    [InlineData(AtHome.Play, "ending/replay")]
    [InlineData(AtHome.Play, "ending/home", AtHome.Play)]
    [InlineData(AtHome.Play, "kill", AtHome.Play, "Question/No")]
    [InlineData(Endless, "ending/replay")]
    [InlineData(Endless, "pause box", Endless, "Question/No")]
    public void A_new_run_a_replay_and_an_endless_run_started_over_count_from_nothing(string entry, params string[] presses)
    {
        using var game = AtHome.Veteran();
        game.Click(entry);
        game.WaitForBattle();
        Fell(game, 3);
        ThroughTheShop(game);
        Fell(game, 2);

        switch (presses[0])
        {
            case "kill":
                game.RestartAfterKill();
                break;
            case "pause box":
                game.LeaveBattle();
                break;
            default:
                // Called to bring up the box with its buttons; the figures do not matter here.
                EndOfTheRun(game);
                game.Click(presses[0]);
                break;
        }

        if (presses[0] == "ending/home") game.ArriveHome();
        foreach (var press in presses.Skip(1)) game.Click(press);
        game.WaitForBattle();
        Fell(game, 1);

        Assert.Equal((1, "Defeated\n1", "Score\n1001"), EndOfTheRun(game));
    }

    /// <summary>
    /// The first run stored 3 at its shop. The replay must replace that with its own 1, or the
    /// continued run would show the wrong count.
    /// </summary>
    [Fact]
    public void A_replay_taken_up_after_a_kill_counts_only_its_own_days()
    {
        using var game = AtHome.Veteran();
        game.Click(AtHome.Play);
        game.WaitForBattle();
        Fell(game, 3);
        ThroughTheShop(game);
        Fell(game, 2);
        EndOfTheRun(game);
        game.Click("ending/replay");
        game.WaitForBattle();
        Fell(game, 1);
        ThroughTheShop(game);
        Fell(game, 4);

        game.RestartAfterKill();
        TakeUp(game, AtHome.Play);

        Assert.Equal((2, "Defeated\n1", "Score\n2001"), EndOfTheRun(game));
    }

    /// <summary>Ends enemies one by one with blows of the hero, out of its weapon's reach.</summary>
    private static void Fell(TestWorld game, int count)
    {
        var core = GameCoreManager.Instance!;
        // Stops the waves of the day, so that no other enemy can add to the count. Each day needs
        // this anew, which is why it stands in here and not in the tests.
        Tweens.Kill(GameCoreManager.SpawnTimelines);
        for (var i = 0; i < count; i++)
        {
            var record = new EnemySelector { enemyID = "Enemy1" }.NewRecord();
            var enemy = core.SpawnEnemyImmediately(record, GameCoreManager.EnemyTeam, GameLayers.Enemies, new Vector3(12, 6, 0), [], false);
            game.Step();
            enemy.Health.CauseDamage(100_000, core.MainPlayer);
            game.Step();
        }
    }

    /// <summary>Continues the stored run of the mode that the button plays.</summary>
    private static void TakeUp(TestWorld game, string entry)
    {
        game.Click(entry);
        game.Click("Question/Yes");
        game.WaitForBattle();
    }

    /// <summary>
    /// Leaves the player in the next day, with the count stored on the way.
    /// </summary>
    private static void ThroughTheShop(TestWorld game)
    {
        VideoShareTests.ToTheShop(game);
        game.Click("Shop/Continue");
        game.WaitForBattle();
    }

    /// <summary>Loses the run, and reads the day, "Defeated" and the score on the box.</summary>
    private static (int Day, string Defeated, string Score) EndOfTheRun(TestWorld game)
    {
        GameCoreManager.Instance!.MainPlayer!.Health.Kill();
        // A defeat may first offer a revival, which has to be given up before the box with the
        // figures appears.
        game.RunUntil(() => game.CanPress("ending/give_up") || game.CanPress("ending/home"));
        if (game.CanPress("ending/give_up")) game.Click("ending/give_up");
        game.RunUntil(() => game.CanPress("ending/home"), withinSeconds: 6);
        var box = game.Find<BoxWinLose>();
        return (game.Register.currentLevel.Value, box.txtEnemyKill.Text, box.txtScore.Text);
    }
}
