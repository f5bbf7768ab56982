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
        game.Run(3);
        Assert.Equal(GameState.Pause, game.Register.gameState.Value);
        Assert.True(game.CanPress("pause/resume"));

        game.Tap(Control.Escape);
        game.RunUntil(() => game.Register.gameState.Value == GameState.Playing, withinSeconds: 5);
        Assert.False(game.CanPress("pause/resume"));
    }
}
