namespace Brindlewick.Engine.Drawing;

/// <summary>How a text is set. Make one with <c>new()</c>: the default value is invisible.</summary>
public readonly record struct TextStyle()
{
    /// <summary>The height of an em, in the units of the text's box.</summary>
    public float Size { get; init; } = 24;

    /// <summary>When above 0, a text too large for its box shrinks, down to this size.</summary>
    public float MinSize { get; init; }

    public Color Color { get; init; } = Color.White;
    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;
    public bool Wrap { get; init; }

    /// <summary>Wrapped lines come out about equally long, so that no word is left alone on the last.</summary>
    public bool Balanced { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>How far the outline stands out from a letter, in ems; 0.1 is bold and clear.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}
