namespace Brindlewick.Engine.Audio;

/// <summary>A sound or a piece of music, as it is written in <c>sound/</c>: layers that play together.</summary>
public sealed class SoundRecipe
{
    public SoundLayer[] Layers { get; init; } = [];

    /// <summary>Every clip is rendered equally loud; this is how loud it is played.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>How many variants to render, each a little higher or lower, for a sound that is heard again and again.</summary>
    public int Takes { get; init; } = 1;

    /// <summary>How much of the sound comes back from the walls, 0 to 1.</summary>
    public float Echo { get; init; }

    /// <summary>Beats a minute, two steps to a beat. It makes the recipe a piece of music, which loops.</summary>
    public float Tempo { get; init; }

    /// <summary>Runs of notes that a layer's <see cref="SoundLayer.Notes"/> may name.</summary>
    public Dictionary<string, string> Phrases { get; init; } = [];

    public bool IsMusic => Tempo > 0;
}

/// <summary>One voice of a recipe. Times are in seconds and pitches in hertz.</summary>
public sealed class SoundLayer
{
    public Wave Wave { get; init; }

    /// <summary>Each note glides through these. Under named notes only their ratios count.</summary>
    public float[] Pitch { get; init; } = [440];

    /// <summary>
    /// One word a step: a note such as <c>C#5</c>, a chord such as <c>C4+E4</c>, <c>x</c> for the layer's own pitch,
    /// <c>-</c> to hold, <c>.</c> to rest, or the name of a phrase. Bar lines are for the reader.
    /// </summary>
    public string Notes { get; init; } = "x";

    /// <summary>The length of a step, where there is no tempo.</summary>
    public float Step { get; init; } = 0.08f;

    /// <summary>When the first step comes.</summary>
    public float At { get; init; }

    /// <summary>How long each note sounds; 0 for as long as it is held.</summary>
    public float Length { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>How a note dies away: 0 not at all, 1 evenly, more ever faster.</summary>
    public float Decay { get; init; } = 2;

    public float Gain { get; init; } = 1;

    /// <summary>The cut-off glides through these; none leaves the wave bright.</summary>
    public float[] LowPass { get; init; } = [];

    /// <summary>0 to 1: how much the low-pass rings at its cut-off.</summary>
    public float Resonance { get; init; }

    public float HighPass { get; init; }

    /// <summary>Swings a second, and their depth in semitones.</summary>
    public float[] Vibrato { get; init; } = [0, 0];

    /// <summary>Swings a second, and their depth from 0 to 1.</summary>
    public float[] Tremolo { get; init; } = [0, 0];
}

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,

    /// <summary>A struck bar, whose overtones fade first.</summary>
    Bell,
}
