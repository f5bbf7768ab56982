namespace Brindlewick.Engine.Audio;

/// <summary>The mixer's copy of one take of a source. It keeps its own place, since the device has a clock of its own.</summary>
/// <param name="share">Scales its level for as long as it sounds.</param>
internal struct Voice(SoundSource source, short[] samples, float masterVolume, float share)
{
    // Any change of level takes up to 5 ms, which is too short to hear as a fade and too long to hear as a click.
    private const float GainStep = 1 / (0.005f * SoundClip.SampleRate);

    // The device runs this far behind the world at most, so a source that ends on time must not cut its voice short.
    private const double Lag = 0.1 * SoundClip.SampleRate;

    private readonly int take = source.Take;
    private readonly float scale = share / SoundClip.FullScale;
    private double cursor = (double)source.Position * SoundClip.SampleRate;
    private float gain = source.Position == 0 ? GainOf(source, masterVolume) : 0;
    private float targetGain;
    private float pitch;
    private bool paused;

    public SoundClip Clip { get; } = source.Clip!;
    public bool Loops { get; private set; }

    /// <summary>Whether it has left its source and is only dying away.</summary>
    public bool IsReleased { get; private set; }

    public readonly bool IsFresh => cursor == 0;
    public readonly bool IsOver => cursor >= samples.Length || (IsReleased && gain == 0);

    public void Follow(float masterVolume)
    {
        if (IsReleased) return;

        if (source.Take == take && source.IsUnderWay)
        {
            (targetGain, pitch, paused, Loops) = (GainOf(source, masterVolume), source.Pitch, source.IsPaused, source.Loop);
        }
        else
        {
            IsReleased = true;
            if (Loops || samples.Length - cursor > Lag) Cut();
        }
    }

    public void Cut() => (IsReleased, targetGain) = (true, 0);

    public void AddTo(Span<float> output)
    {
        for (var i = 0; i < output.Length && !IsOver && !(paused && gain == 0); i++)
        {
            gain += Math.Clamp(targetGain - gain, -GainStep, GainStep);
            var index = (int)cursor;
            float next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            output[i] += scale * gain * float.Lerp(samples[index], next, (float)(cursor - index));
            cursor += pitch;
            if (Loops && cursor >= samples.Length) cursor %= samples.Length;
        }
    }

    private static float GainOf(SoundSource source, float masterVolume) => source.Mute || source.IsPaused ? 0 : source.Volume * masterVolume;
}
