namespace Zelkor.Audio;

public sealed class AudioElementInfo
{
    public SoundClip? clip;

    /// <summary>Where the clip is loaded from when <see cref="clip"/> is empty.</summary>
    public AssetReference<SoundClip> clipRef;

    public float volume = 1;

    /// <summary>Seconds of real time before the element starts.</summary>
    public float delay;

    /// <summary>For sound groups only: music always loops.</summary>
    public bool isLoop;

    private SoundClip? cacheClip;

    public SoundClip? Clip
    {
        get => cacheClip ??= clip;
        set => cacheClip = value;
    }

    /// <summary>For a sound, the reference wins over a clip that start-up has assigned.</summary>
    internal SoundClip? ResolveSound() => clip is null && clipRef.IsValid ? Clip = clipRef.Load() : Clip;

    internal SoundClip? ResolveMusic() => Clip ??= clipRef.Load();
}
