/*
 * Checks the sound content as a whole: names against constants, constants against use, and the
 * rendered samples against limits of loudness, length and pitch. KeysOf reads the constants by
 * reflection, while LiteralsOf reads the string literals out of a compiled assembly, so the use of
 * a key is found without playing anything. Levels turns stored samples into fractions of full
 * scale for the tests that listen.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Brindlewick.Survival.Tests;

public sealed class SoundContentTests : IDisposable
{
    private readonly TestWorld game = GameWorld.Create();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_key_has_a_sound_and_every_sound_a_key()
    {
        // Both sides are sorted because the comparison goes by position, so a name listed twice
        // fails as well. GetFields does not look into nested types, which is why the MusicRegion
        // keys are compared apart.
        Assert.Equal(KeysOf(typeof(AudioGroupConstrant)), AudioDatabase.Instance.ArrayGroupNameSound.Order());
        Assert.Equal(KeysOf(typeof(AudioGroupConstrant.MusicRegion)), AudioDatabase.Instance.ArrayGroupNameMusics.Order());
    }

    // A constant becomes a literal of the assembly only where code uses it. Whether play gets to that code, this cannot tell.
    [Fact]
    public void Some_template_screen_or_rule_uses_every_key() =>
        Assert.Empty(KeysOf(typeof(AudioGroupConstrant)).Except(LiteralsOf(typeof(Content.GameContent))).Except(LiteralsOf(typeof(AudioGroupConstrant))));

    [Fact]
    [Trait("Kind", "Slow")]
    public void Every_clip_is_as_loud_as_the_others_and_neither_clips_nor_clicks()
    {
        var clips = SoundFiles.Of(game.World).Sounds.SelectMany(sound => sound.Takes.Select(clip => (clip, sound.Recipe.IsMusic, Samples: clip.Load())));

        // ToArray runs the lazy query once and so calls Load for all clips before the first result
        // is awaited.
        Assert.All(clips.ToArray(), entry =>
        {
            var samples = Levels(entry.Samples.GetAwaiter().GetResult());
            Assert.InRange(Synthesiser.Loudness(samples) / Synthesiser.CommonLoudness, 0.7, 1.01);
            Assert.InRange(samples.Max(Math.Abs), 0.2, 0.95);
            Assert.Equal(entry.clip.Length, (float)samples.Length / SoundClip.SampleRate, 0.001);

            // A sound starts and ends in silence; a loop's end runs into its start.
            Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, 0.03);
            Assert.InRange(entry.clip.Length, entry.IsMusic ? 45 : 0.03, entry.IsMusic ? 90 : 3);
        });
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb2", 117)]
    public void A_named_note_has_its_pitch(string note, int hertz)
    {
        // Four steps of 0.25 s make one second of sound, so the rising zero crossings counted
        // below are the hertz. C#5 is about 554.4 Hz and Bb2 about 116.5, hence the tolerance of
        // one.
        var recipe = new SoundRecipe { Layers = [new SoundLayer { Notes = $"{note} - - -", Step = 0.25f, Decay = 0 }] };

        var samples = Rendered(Synthesiser.Clip(note, recipe));

        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), hertz - 1, hertz + 1);
    }

    private static float[] Rendered(SoundClip clip) => Levels(clip.Load().GetAwaiter().GetResult());

    private static float[] Levels(short[] kept) => Array.ConvertAll(kept, sample => sample / SoundClip.FullScale);

    private static IEnumerable<string> LiteralsOf(Type member)
    {
        using var file = new PEReader(File.OpenRead(member.Assembly.Location));
        var metadata = file.GetMetadataReader();
        // Offset 0 of the user string heap holds its empty entry, so the walk starts at 1 and ends
        // when the next handle is nil. The file stays open until the caller finishes enumerating.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            yield return metadata.GetUserString(handle);
        }
    }

    private static IEnumerable<string> KeysOf(Type table) =>
        table.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!).Order();
}
