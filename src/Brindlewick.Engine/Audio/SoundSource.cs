namespace Brindlewick.Engine.Audio;

/// <summary>Plays one clip in real time, with or without a sound device. It stops when it is disabled.</summary>
public sealed class SoundSource : Component
{
    private bool started;

    // The position is worked out from where it was at one moment, so a source costs nothing in a frame.
    private double markPosition;
    private double markTime;

    /// <summary>Assigning a clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public bool Mute { get; set; }

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            MarkHere();
            field = Math.Max(0, value);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            MarkHere();
            field = value;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => !IsUnderWay ? 0 : (float)(Loop ? Played % Clip!.Length : Played);
        set
        {
            if (!IsUnderWay) return;

            Mark(Math.Max(0, value));
            Take++;
        }
    }

    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsUnderWay && !IsPaused;

    /// <summary>Counts the jumps in playback, so that the mixer can tell a fresh start from more of the same.</summary>
    internal int Take { get; private set; }

    /// <summary>The last take that the mixer has dealt with.</summary>
    internal int MixedTake { get; set; }

    internal bool IsUnderWay => started && (Loop || Played < Clip!.Length);

    private double Played => markPosition + (IsPaused ? 0 : (Time.RealElapsed - markTime) * Pitch);

    /// <summary>Plays from the start. A source that is disabled, or has nothing to play, stays silent.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || Clip is not { Length: > 0 }) return;

        started = true;
        Mark(0);
        Take++;
        SoundListener.Current.Started.Add(this);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void Stop()
    {
        if (started) SoundListener.Current.Started.Remove(this);
        started = IsPaused = false;
    }

    protected override void OnDisable() => Stop();

    private void SetPaused(bool paused)
    {
        if (!IsUnderWay) return;

        MarkHere();
        IsPaused = paused;
    }

    private void MarkHere()
    {
        if (IsUnderWay) Mark(Position);
        else Stop();
    }

    private void Mark(double position) => (markPosition, markTime) = (position, Time.RealElapsed);
}
