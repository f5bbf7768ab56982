namespace Brindlewick.Engine.Audio;

/// <summary>
/// Mono samples from -1 to 1, kept as 16-bit numbers: a sitting's music would otherwise take twice the room. Its length is
/// known before its samples are, and worlds may share it.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    /// <summary>What a kept sample of 1 is.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<Task<short[]>> samples;

    public SoundClip(string name, float[] samples)
    {
        (Name, Length) = (name, (float)samples.Length / SampleRate);
        this.samples = new(Task.FromResult(Kept(samples)));
    }

    /// <summary>A clip that <paramref name="render"/> makes on another thread, once it is loaded or is about to be heard.</summary>
    public SoundClip(string name, float seconds, Func<float[]> render)
    {
        (Name, Length) = (name, seconds);
        samples = new(() => Task.Run(() => Kept(render())));
    }

    public string Name { get; }

    /// <summary>What the takes of one sound have in common, for the mixer to count them as one clip.</summary>
    public object Family { get => field ?? this; init; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Starts the rendering, unless it has been started.</summary>
    public Task<short[]> Load() => samples.Value;

    public override string ToString() => Name;

    private static short[] Kept(float[] samples) => Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale));
}
