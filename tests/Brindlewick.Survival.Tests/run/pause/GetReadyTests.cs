/*
 * Checks that Escape works during the "get ready" wait before a day, on entering a story or
 * endless run and after a replay. Each test waits until the PrePlay state and the hud/ready label
 * are both there, taps Escape and then lets time pass.
 */
namespace Brindlewick.Survival.Tests;

public sealed class GetReadyTests
{
    [Theory]
    [InlineData(AtHome.Play)]
    [InlineData("Endless")]
    public void Escape_during_the_first_days_get_ready_pauses_and_a_second_escape_goes_on_to_the_day(string entry)
    {
        using var game = AtHome.Veteran();
        game.Click(entry);
        game.RunUntil(() => game.IsInBattle && game.Register.gameState.Value == GameState.PrePlay && game.Shows("hud/ready"), withinSeconds: 10);

        game.Tap(Control.Escape);
        // Letting three seconds pass shows that the wait does not run on beneath the pause and
        // start the day by itself.
        game.Run(3);
        Assert.Equal(GameState.Pause, game.Register.gameState.Value);
        Assert.True(game.CanPress("pause/resume"));

        game.Tap(Control.Escape);
        game.RunUntil(() => game.Register.gameState.Value == GameState.Playing, withinSeconds: 5);
        Assert.False(game.CanPress("pause/resume"));
    }

    [Fact]
    public void Escape_pauses_the_get_ready_of_a_replay()
    {
        using var run = new RunScene(canRevive: false);
        run.Die();
        run.Test.Click("ending/replay");
        run.Test.RunUntil(() => run.State == GameState.PrePlay && run.Test.Shows("hud/ready"), withinSeconds: 10);

        run.Test.Tap(Control.Escape);
        run.Test.Run(3);

        Assert.Equal(GameState.Pause, run.State);
        Assert.True(run.Test.CanPress("pause/resume"));
    }
}
