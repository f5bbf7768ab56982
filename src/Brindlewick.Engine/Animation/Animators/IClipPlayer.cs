namespace Brindlewick.Engine.Animation;

/// <summary>Plays named clips for an <see cref="Animator"/>.</summary>
public interface IClipPlayer
{
    /// <summary>A factor on the pace of the playing clip.</summary>
    float ClipSpeed { get; set; }

    /// <summary>Never true of a loop.</summary>
    bool IsClipFinished { get; }

    /// <summary>Starts the clip, blending into it over <paramref name="fade"/> seconds.</summary>
    void Play(string clip, float fade = 0);
}

/// <summary>A component that an <see cref="Animator"/> on the same object drives.</summary>
public interface IAnimated
{
    IClipPlayer Player { get; }
}
