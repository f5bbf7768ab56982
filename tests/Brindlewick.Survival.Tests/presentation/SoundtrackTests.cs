namespace Brindlewick.Survival.Tests;

public sealed class SoundtrackTests
{
    private static string[] Music =>
        [.. ZelkorSoundManager.Instance!.SceneObject.GetAllInChildren<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Name)];

    [Fact]
    public void The_music_cross_fades_from_home_to_battle_to_boss_and_gives_way_to_the_last_jingle()
    {
        using var game = Launch.AtHome();
        Assert.Equal(["MusicMenu"], Music);

        game.Register.goGameEvent.Raise();
        game.RunUntil(() => game.IsInBattle);
        game.Run(0.5f);
        Assert.Equal(["MusicMenu", "MusicGame"], Music);
        game.Run(1);
        Assert.Equal(["MusicGame"], Music);

        EventBus.Trigger(new ShowBossEvent(null));
        game.Run(1.5f);
        Assert.Equal(["MusicBoss"], Music);

        game.Register.gameState.Value = GameState.Lose;
        game.Run(1.5f);
        Assert.Empty(Music);
    }
}
