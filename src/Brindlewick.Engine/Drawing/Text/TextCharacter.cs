namespace Brindlewick.Engine.Drawing;

/// <summary>A character or an inline sprite of a <see cref="TextLayout"/>. Tags are not characters.</summary>
public struct TextCharacter
{
    /// <summary>Stands for an inline sprite in <see cref="CodePoint"/>.</summary>
    public const int Picture = 0xfffc;

    public int CodePoint { get; internal init; }
    public int Line { get; internal set; }

    /// <summary>The start of its baseline.</summary>
    public Vector2 Position { get; set; }

    /// <summary>About its middle.</summary>
    public float Scale { get; set; }

    /// <summary>Its outline takes the opacity too.</summary>
    public Color Color { get; set; }

    internal Glyph? Glyph { get; init; }
    internal Sprite? Sprite { get; init; }

    /// <summary>In ems.</summary>
    internal float Advance { get; init; }

    internal readonly bool IsSpace => CodePoint is ' ' or '\n' or '\u3000';
}
