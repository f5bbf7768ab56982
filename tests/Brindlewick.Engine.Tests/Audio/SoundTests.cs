/*
 * Checks synthesised clips, sound sources and the mixer by stepping a test world and reading the
 * samples that the mixer writes, with no sound device. Play spawns a source in the world and
 * starts it. Hear then alternates mixing a sixtieth of a second with one world step, so that sound
 * and game time advance together. Tests about timing alone skip the mixer and read the source's
 * position.
 */
namespace Brindlewick.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SoundMixer mixer = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task A_recipe_without_gain_renders_as_silence() =>
        Assert.Equal([0], (await Synthesiser.Clip("hush", new SoundRecipe { Layers = [new() { Gain = 0 }] }).Load()).Distinct());

    [Fact]
    public void A_source_keeps_real_time_through_pitch_pause_and_loop_without_a_device()
    {
        Time.Scale = 0;
        // The renderer throws, so the position has to come from the declared two seconds and not
        // from samples.
        var source = Play(new SoundClip("unheard", 2, () => throw new InvalidOperationException()));
        world.Run(0.5f);
        source.Pitch = 2;
        world.Run(0.5f);
        source.Pause();
        world.Run(5);
        // Half a second at pitch 1 gives 0.5, half a second at pitch 2 adds 1, and the five paused
        // seconds add nothing. The zero time scale must not hold it back.
        Assert.Equal(1.5f, source.Position, 0.01f);

        source.Loop = true;
        source.Resume();
        // At pitch 2 this adds 1 second, and 2.5 wraps round the two-second clip to 0.5.
        world.Run(0.5f);
        Assert.Equal(0.5f, source.Position, 0.01f);

        source.Loop = false;
        world.Run(1);
        // The source ran past its end while not looping, and looping must not revive it
        // afterwards.
        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_mix_follows_volume_mute_and_the_listener_and_falls_silent_with_its_source()
    {
        var source = Play(Level(0.8f), loop: true);
        source.Volume = 0.5f;
        SoundListener.Current.Volume = 0.5f;
        // 0.8 times the two halves is 0.2. A hundred frames outlast the one-second clip, so it
        // must have looped as well.
        Assert.Equal(0.2f, Hear(frames: 100)[^1], 0.001f);

        source.Mute = true;
        Assert.Equal(0, Hear()[^1]);

        source.Mute = false;
        // One frame unmuted brings the level back, so that the fade below starts from 0.2.
        Hear();
        source.SceneObject.SetActive(false);
        var ending = Hear();
        Assert.True(ending[0] > 0.19f && ending[^1] == 0, "It should fade out, not click.");
    }

    [Fact]
    public void One_clip_sounds_only_a_few_times_at_once_and_each_the_softer_for_it()
    {
        var clip = Level(0.01f);
        for (var i = 0; i < 50; i++) Play(clip);
        // Fifty starts in the same instant sound like a single one, 0.01 and not 0.5.
        Assert.Equal(0.01f, Hear()[^1], 0.0001f);

        // Started a frame apart, the plays count as separate voices. With n of them each at 1/√n
        // of its level, the sum is √n times the level.
        for (var i = 0; i < 20; i++)
        {
            Play(clip);
            Hear();
        }

        Assert.Equal(MathF.Sqrt(SoundMixer.VoicesPerClip) * 0.01f, Hear()[^1], 0.0001f);
    }

    [Fact]
    public void Many_loud_clips_never_clip()
    {
        for (var i = 0; i < 30; i++) Play(Level(1));
        Assert.All(Hear(frames: 5), sample => Assert.InRange(sample, 0.9f, 1));
    }

    [Fact]
    public async Task A_clip_that_is_still_rendering_joins_in_where_its_source_has_got_to()
    {
        // The gate holds the rendering back, so the first 30 frames are mixed while the clip has
        // no samples.
        using var gate = new ManualResetEventSlim();
        var clip = new SoundClip("ramp", 1, () =>
        {
            gate.Wait();
            return [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => (float)i / SoundClip.SampleRate)];
        });
        Play(clip);
        Assert.Equal(0, Hear(frames: 30).Max());

        gate.Set();
        await clip.Load();
        world.World.MakeCurrent();
        // Each sample's value is its time in seconds, so the end of the 31st frame reads about
        // 31/60. A clip that joined in from its start would read 1/60.
        Assert.Equal(31 / 60f, Hear()[^1], 0.001f);
    }

    [Theory]
    [InlineData(SoundClip.SampleRate * 2)]
    [InlineData(SoundClip.SampleRate / 4)]
    public void Reflections_come_round_from_the_end_as_if_added_from_a_copy_of_the_dry_sound(int length)
    {
        var random = new Random(7);
        var mix = Enumerable.Range(0, length).Select(_ => random.NextSingle() - 0.5f).ToArray();
        float[] dry = [.. mix], expected = [.. mix];
        foreach (var (seconds, gain) in new[] { (0.043f, 0.5f), (0.097f, 0.42f), (0.171f, 0.3f), (0.263f, 0.18f), (0.379f, 0.09f) })
        {
            var offset = (int)(seconds * SoundClip.SampleRate);
            // Reading from dry keeps one reflection from being reflected again by the next.
            for (var i = 0; i < length; i++) expected[(offset + i) % length] += dry[i] * (gain * 0.3f);
        }

        Synthesiser.AddReflections(mix, echo: 0.3f);
        Assert.Equal(expected, mix);
    }

    private static SoundClip Level(float level) => new("level", [.. Enumerable.Repeat(level, SoundClip.SampleRate)]);

    private SoundSource Play(SoundClip clip, bool loop = false)
    {
        var source = world.Spawn(new SoundSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private float[] Hear(int frames = 1)
    {
        const int perFrame = SoundClip.SampleRate / 60;
        var heard = new float[frames * perFrame];
        for (var i = 0; i < frames; i++)
        {
            mixer.Follow(SoundListener.Current);
            mixer.Mix(heard.AsSpan(i * perFrame, perFrame));
            world.Step();
        }

        return heard;
    }
}
