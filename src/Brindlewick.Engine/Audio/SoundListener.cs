namespace Brindlewick.Engine.Audio;

/// <summary>A world's ear. It hears every source alike, wherever that is.</summary>
public sealed class SoundListener
{
    public static SoundListener Current => World.Current.Service<SoundListener>();

    /// <summary>The master volume, from 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The sources that were started and have not been stopped, oldest first.</summary>
    internal List<SoundSource> Started { get; } = [];
}
