/*
 * Plays the real game from the home screen into battle and listens to which music and calls it
 * starts, then checks the balance of the mix by its samples. Music lists the pieces playing under
 * the sound manager, while one-shots are looked up in the manager's pool. HearASecond plays one
 * second of battle frame by frame into a buffer, once with deaths and once without, so that the
 * two can be compared.
 */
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
        // Both pieces still sound half a second into the battle and one is left a second later, so
        // a cross-fade has to last between 0.5 and 1.5 s.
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

    [Fact]
    public void Home_greets_the_player_and_a_new_run_sets_out_with_a_call()
    {
        using var game = Launch.AtHome();
        Assert.Contains(ZelkorSoundManager.PoolInGameAudios, source => source.Name == AudioGroupConstrant.music_menu);

        game.Click("shell/play");
        Assert.Contains(ZelkorSoundManager.PoolInGameAudios, source => source is { Name: AudioGroupConstrant.ui_go, IsPlaying: true });
    }

    [Fact]
    public void Three_hundred_deaths_in_a_second_neither_clip_nor_drown_the_music()
    {
        // Five deaths in each of sixty frames make the three hundred. Taking the music away from
        // the mix leaves the deaths alone, which holds as long as the limiter has not changed
        // either.
        var (music, mix) = (HearASecond(deathsPerFrame: 0), HearASecond(deathsPerFrame: 5));
        var deaths = mix.Zip(music, (both, alone) => both - alone).ToArray();

        // The limiter sets in at 0.95, and would turn the music down with the rest.
        Assert.InRange(mix.Max(Math.Abs), 0, 0.9);
        Assert.InRange(Level(deaths) / Level(music), 0.25, 2);

        static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
    }

    private static float[] HearASecond(int deathsPerFrame)
    {
        const int Frames = 60;
        using var run = new RunScene(weapon: "");
        run.StopSpawning();
        run.Hero.Health.SetImmortal(true);
        // Twenty columns from -10 to 9 and fifteen rows from -7 to 7 give the 300 places.
        var crowd = new Queue<Character>(Enumerable.Range(0, 300).Select(i => run.Spawn("Enemy1", (i % 20) - 10, (i / 20) - 7)));
        var wanted = SoundFiles.Of(run.Test.World).Sounds.Where(sound => !sound.Recipe.IsMusic || sound.Name == "MusicGame");
        // The samples are loaded beforehand, as the loop does not wait for a clip and one that is
        // late would be missing from the mix.
        Task.WaitAll(wanted.SelectMany(sound => sound.Takes).Select(clip => clip.Load()));

        var (mixer, heard) = (new SoundMixer(), new float[SoundClip.SampleRate]);
        for (var frame = 0; frame < Frames; frame++)
        {
            for (var i = 0; i < deathsPerFrame; i++) crowd.Dequeue().Health.Kill();
            run.Test.Step();
            mixer.Follow(SoundListener.Current);
            // Each frame fills its sixtieth of the buffer, after the step has started that frame's
            // sounds and the mixer has followed the listener.
            mixer.Mix(heard.AsSpan(frame * heard.Length / Frames, heard.Length / Frames));
        }

        return heard;
    }
}
