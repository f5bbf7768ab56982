namespace Brindlewick.Engine.Audio;

/// <summary>Turns recipes into clips.</summary>
public static class Synthesiser
{
    /// <summary>What <see cref="Loudness"/> gives for every clip, unless that would take its peak too high.</summary>
    public const float CommonLoudness = 0.22f;

    private const float HighestPeak = 0.92f;
    private const float SemitonesBetweenTakes = 0.9f;

    private static readonly (float Seconds, float Gain)[] Reflections = [(0.043f, 0.5f), (0.097f, 0.42f), (0.171f, 0.3f), (0.263f, 0.18f), (0.379f, 0.09f)];

    /// <summary>The samples are rendered when they are first wanted, on another thread.</summary>
    /// <exception cref="FormatException">The recipe's notes cannot be read.</exception>
    public static SoundClip Clip(string name, SoundRecipe recipe, int take = 0)
    {
        if (recipe.Layers.Length == 0) throw new FormatException("it has no layers");

        var score = new Score(recipe);
        var seconds = score.Seconds + (recipe is { Echo: > 0, IsMusic: false } ? Reflections[^1].Seconds : 0);
        return new SoundClip(name, seconds, () => Render(recipe, score, seconds, take)) { Family = recipe };
    }

    /// <summary>The root mean square of the loudest twentieth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        const int window = SoundClip.SampleRate / 20;
        var (energy, loudest) = (0d, 0d);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += (samples[i] * samples[i]) - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
        }

        return (float)Math.Sqrt(loudest / window);
    }

    private static float[] Render(SoundRecipe recipe, Score score, float seconds, int take)
    {
        var transposition = float.Exp2((take - ((recipe.Takes - 1) / 2f)) * SemitonesBetweenTakes / 12);
        var noise = new Random(take);
        var mix = new float[Samples(seconds) + (recipe.IsMusic ? 0 : 1)];
        foreach (var alike in score.Notes.GroupBy(note => note with { Start = 0 }))
        {
            var sound = new NoteRenderer(alike.Key.Layer, transposition, noise).Render(alike.Key.Hertz, alike.Key.Length);
            foreach (var note in alike) MixIn(mix, sound, note.Start, 1);
        }

        if (recipe.Echo > 0) AddReflections(mix, recipe.Echo);

        // Silence has no scale, and one sample that is not a number would mute the mixer's limiter for good.
        var peak = mix.Max(Math.Abs);
        var scale = peak > 0 ? Math.Min(CommonLoudness / Loudness(mix), HighestPeak / peak) : 0;
        foreach (ref var sample in mix.AsSpan()) sample *= scale;
        return mix;
    }

    /// <summary>
    /// Adds to each sample the dry ones that reach it late, those past the end coming round to the start. It works from
    /// the end backwards, so that a sample is read before anything is added to it; only the last reflection's length of
    /// the end is kept aside, for the start. A copy of a minute of music would otherwise take ten megabytes more.
    /// </summary>
    internal static void AddReflections(float[] mix, float echo)
    {
        Span<(int Offset, float Gain)> reflections = stackalloc (int, float)[Reflections.Length];
        for (var k = 0; k < Reflections.Length; k++) reflections[k] = (Samples(Reflections[k].Seconds), Reflections[k].Gain * echo);

        var longest = reflections[^1].Offset;
        if (mix.Length <= longest)
        {
            float[] dry = [.. mix];
            foreach (var (offset, gain) in reflections) MixIn(mix, dry, offset, gain);
            return;
        }

        float[] end = mix[^longest..];
        for (var j = mix.Length - 1; j >= 0; j--)
        {
            var sum = mix[j];
            foreach (var (offset, gain) in reflections) sum += (j >= offset ? mix[j - offset] : end[j - offset + longest]) * gain;
            mix[j] = sum;
        }
    }

    private static void MixIn(float[] mix, float[] sound, float start, float gain) => MixIn(mix, sound, Samples(start), gain);

    /// <summary>What runs past the end comes round to the start, which is how a loop closes without a click.</summary>
    private static void MixIn(float[] mix, float[] sound, int offset, float gain)
    {
        for (var i = 0; i < sound.Length; i++) mix[(offset + i) % mix.Length] += sound[i] * gain;
    }

    private static int Samples(float seconds) => (int)(seconds * SoundClip.SampleRate);
}
