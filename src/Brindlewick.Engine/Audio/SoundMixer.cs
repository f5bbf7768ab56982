using System.Runtime.InteropServices;

namespace Brindlewick.Engine.Audio;

/// <summary>Turns what a listener hears into samples. The main thread calls <see cref="Follow"/>, and the device's thread <see cref="Mix"/>.</summary>
public sealed class SoundMixer
{
    /// <summary>More copies of one clip than this only add noise.</summary>
    public const int VoicesPerClip = 4;

    private const float Ceiling = 0.95f;

    // After a peak the limiter lets go with a time constant of a quarter of a second.
    private const float Recovery = 1 - 1 / (0.25f * SoundClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float peak;

    private Span<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    /// <summary>Catches up with the sources. Call it once after every frame.</summary>
    public void Follow(SoundListener listener)
    {
        lock (gate)
        {
            foreach (ref var voice in Voices) voice.Follow(listener.Volume);
            foreach (var source in listener.Started)
            {
                if (source.MixedTake != source.Take && source.IsPlaying) Start(source, listener.Volume);
            }
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next mono samples, which never leave -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref var voice in Voices) voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in output)
        {
            peak = Math.Max(Ceiling, Math.Max(Math.Abs(sample), peak * Recovery));
            sample *= Ceiling / peak;
        }
    }

    private void Start(SoundSource source, float masterVolume)
    {
        var loading = source.Clip!.Load();
        if (!loading.IsCompleted) return;

        if (loading.Exception is { } failure)
        {
            Log.Exception(failure);
        }
        else if (MakeRoomFor(source, out var others))
        {
            // Each copy is softer by those it joins, so that a flood of them is no louder than one alone.
            voices.Add(new Voice(source, loading.Result, masterVolume, share: source.Loop ? 1 : 1 / MathF.Sqrt(others + 1)));
            Voices[^1].Follow(masterVolume);
        }
        else if (source.Loop)
        {
            // A loop waits for its turn, where a one-shot has missed it.
            return;
        }

        source.MixedTake = source.Take;
    }

    private bool MakeRoomFor(SoundSource source, out int sounding)
    {
        sounding = 0;
        var oldestOneShot = -1;
        for (var i = 0; i < voices.Count; i++)
        {
            ref var voice = ref Voices[i];
            if (voice.Clip.Family != source.Clip!.Family || voice.IsReleased) continue;

            // Copies that start on the same sample are one sound, only louder.
            if (voice.IsFresh && !voice.Loops && !source.Loop) return false;

            sounding++;
            if (oldestOneShot < 0 && !voice.Loops) oldestOneShot = i;
        }

        if (sounding < VoicesPerClip) return true;
        if (oldestOneShot < 0) return false;

        Voices[oldestOneShot].Cut();
        sounding--;
        return true;
    }
}
