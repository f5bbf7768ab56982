namespace Brindlewick.Survival.Tests;

/// <summary>The enemies ended count toward the score of the whole run, also across the sittings that it was played in.</summary>
public sealed class RunKillsTests
{
    private static int Kills => VariablesAndEventsRegister.Instance.totalEnemyKill.Value;

    [Fact]
    public void A_story_run_taken_up_after_the_game_was_killed_goes_on_counting_from_its_last_shop()
    {
        using var game = AtHome.Veteran();
        game.Click(AtHome.Play);
        game.WaitForBattle();
        var stored = PlayADayAndLeaveTheShop(game);

        game.Run(3);
        game.RestartAfterKill();
        game.Click(AtHome.Play);
        game.Click("Question/Yes");
        game.WaitForBattle();

        Assert.Equal(stored, Kills);
    }

    [Fact]
    public void An_endless_run_taken_up_again_keeps_its_count_and_one_started_over_begins_at_none()
    {
        using var game = AtHome.Veteran();
        game.Click("Endless");
        game.WaitForBattle();
        var stored = PlayADayAndLeaveTheShop(game);
        game.LeaveBattle();

        game.Click("Endless");
        game.Click("Question/Yes");
        game.WaitForBattle();
        Assert.Equal(stored, Kills);
        game.LeaveBattle();

        game.Click("Endless");
        game.Click("Question/No");
        game.WaitForBattle();
        Assert.Equal(0, Kills);
    }

    /// <returns>The count as the run was stored on the way out of the shop.</returns>
    private static int PlayADayAndLeaveTheShop(TestWorld game)
    {
        GameCoreManager.Instance!.MainPlayer!.Health.EarlyExecuteDamage = _ => 0;
        game.RunUntil(() => Kills >= 3, withinSeconds: 60);
        VideoShareTests.ToTheShop(game);
        var stored = Kills;
        game.Click("Shop/Continue");
        game.WaitForBattle();
        return stored;
    }
}
