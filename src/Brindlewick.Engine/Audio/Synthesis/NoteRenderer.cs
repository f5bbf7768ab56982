/*
 * Computes a note sample by sample. For each, Render bends the pitch, advances the phase by the
 * resulting stride, and passes the wave through Filter and Envelope. The phase and the filters'
 * memory live in fields and are not reset, so each note needs a renderer of its own to start from
 * silence.
 */
namespace Brindlewick.Engine.Audio;

/// <summary>Makes the samples of one note: a wave, through the filters, under an envelope.</summary>
internal sealed class NoteRenderer(SoundLayer layer, float transposition, Random noise)
{
    private const float SampleTime = 1f / SoundClip.SampleRate;

    // Even a note that does not decay closes this softly, or it would click.
    private const float Release = 0.012f;

    /// <summary>
    /// Summed from strides, not taken from time, so that a changing pitch never makes the wave
    /// jump. A double keeps the fraction exact enough as the count grows.
    /// </summary>
    private double cycles;
    private float band;
    private float low;
    private float rumble;

    public float[] Render(float hertz, float length)
    {
        var samples = new float[(int)(length * SoundClip.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress) = (i * SampleTime, (float)i / samples.Length);
            // The glide counts relative to its first point, since the note's own pitch is passed
            // in. Vibrato depth is in semitones: a depth of 1 swings the pitch by a factor of up
            // to 1.059 either way.
            var bend = Glide(layer.Pitch, progress) / layer.Pitch[0] * float.Exp2(layer.Vibrato[1] / 12 * Swing(layer.Vibrato[0], time));
            var stride = hertz * transposition * bend * SampleTime;
            cycles += stride;
            samples[i] = Filter(Oscillate(stride, time), progress) * Envelope(time, length) * layer.Gain;
        }

        return samples;
    }

    private static float Swing(float rate, float time) => rate == 0 ? 0 : float.SinPi(2 * rate * time);

    /// <summary>Evenly to the ear, which is by ratios.</summary>
    private static float Glide(float[] points, float progress)
    {
        if (points.Length == 1) return points[0];

        var place = progress * (points.Length - 1);
        var from = (int)place;
        // Progress stays below 1, so there is a next point. Halfway from 400 to 100 gives 200.
        // Points must be above zero.
        return points[from] * MathF.Pow(points[from + 1] / points[from], place - from);
    }

    /// <summary>A falling edge at phase 0, rounded off over a sample so that high notes do not alias.</summary>
    private static float Saw(float phase, float stride)
    {
        // The bare ramp jumps from 1 to -1. The corrections below bring both sides of the jump to
        // 0.
        var value = (2 * phase) - 1;
        if (phase < stride) return value + MathF.Pow(1 - (phase / stride), 2);
        return phase > 1 - stride ? value - MathF.Pow(1 + ((phase - 1) / stride), 2) : value;
    }

    private float Oscillate(float stride, float time)
    {
        var phase = (float)(cycles % 1);
        // The triangle is shifted to start at 0 and rise. The square is the difference of two saws
        // half a cycle apart, which gives it their rounded edges.
        return layer.Wave switch
        {
            Wave.Sine => Partial(1),
            Wave.Triangle => (4 * Math.Abs(((phase + 0.75f) % 1) - 0.5f)) - 1,
            Wave.Square => 0.7f * (Saw((phase + 0.5f) % 1, stride) - Saw(phase, stride)),
            Wave.Saw => Saw(phase, stride),
            Wave.Bell => Partial(1) + (0.35f * Partial(2) * MathF.Exp(-7 * time)) + (0.25f * Partial(4.07) * MathF.Exp(-22 * time)),
            _ => (2 * noise.NextSingle()) - 1,
        };
    }

    /// <summary>
    /// Multiplies the whole count, not the phase, because a ratio such as 4.07 would jump at each
    /// new cycle.
    /// </summary>
    private float Partial(double ratio) => float.SinPi((float)(cycles * ratio % 1) * 2);

    private float Filter(float sample, float progress)
    {
        // The inner assignment runs first: rumble follows the slow part of the signal, which is
        // then subtracted.
        if (layer.HighPass > 0) sample -= rumble += (sample - rumble) * (1 - MathF.Exp(-MathF.Tau * layer.HighPass * SampleTime));
        if (layer.LowPass.Length == 0) return sample;

        // A two-pole state-variable filter, which stays stable while its cut-off moves.
        var tuning = float.TanPi(Math.Min(0.45f, Glide(layer.LowPass, progress) * transposition * SampleTime));
        // Less damping means a stronger peak at the cut-off.
        var damping = float.Lerp(1.4f, 0.1f, layer.Resonance);
        var bandOut = (band + (tuning * (sample - low))) / (1 + (tuning * (tuning + damping)));
        var lowOut = low + (tuning * bandOut);
        (band, low) = ((2 * bandOut) - band, (2 * lowOut) - low);
        return lowOut;
    }

    private float Envelope(float time, float length)
    {
        // The cap leaves at least a eleventh of the note for the decay, so the two ends below
        // never meet.
        var attack = Math.Min(layer.Attack, length / 1.1f);
        var body = time < attack ? time / attack : MathF.Pow(Maths.InverseLerp(length, attack, time), layer.Decay);
        // Tremolo only softens: a depth of 0.4 moves the level between 0.6 and 1.
        return body * Maths.Clamp01((length - time) / Release) * (1 - (layer.Tremolo[1] * (0.5f - (Swing(layer.Tremolo[0], time) / 2))));
    }
}
