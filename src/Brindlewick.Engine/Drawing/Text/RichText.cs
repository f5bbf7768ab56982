/*
 * Turns tagged text into a flat list of characters in one pass, leaving positions and lines unset.
 * Read offers each possible tag to ReadTag, which changes the colour or adds a sprite, and decodes
 * everything else rune by rune. The fields hold the state of the read in progress, so an instance
 * serves one read at a time.
 */
using System.Text;

namespace Brindlewick.Engine.Drawing;

/// <summary>Reads <c>&lt;color=…&gt;</c>, <c>&lt;/color&gt;</c> and <c>&lt;sprite=address&gt;</c>. Any other tag is plain text.</summary>
internal sealed class RichText
{
    /// <summary>In ems.</summary>
    public const float SpriteHeight = 1.15f;

    private const float SpriteGap = 0.08f;

    private readonly Stack<Color> outerColors = [];
    private Color color;
    private float opacity;

    /// <summary>Adds the characters to <paramref name="result"/>, and counts those that no font or picture can show.</summary>
    public int Read(ReadOnlySpan<char> text, Color baseColor, List<TextCharacter> result)
    {
        outerColors.Clear();
        (color, opacity) = (baseColor, baseColor.A);
        var missing = 0;
        while (!text.IsEmpty)
        {
            // A refused tag falls through and its "<" is read as a character: "<b>hi" gives five.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && ReadTag(text[1..end], result, ref missing))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one character, and a lone surrogate U+FFFD; at least one
            // char is consumed, so the loop ends.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Dropped so that "\r\n" makes a single line break.
            if (rune.Value == '\r') continue;

            var codePoint = rune.Value == '\t' ? ' ' : rune.Value;
            var glyph = codePoint == '\n' ? null : Glyph.Of(codePoint);
            if (glyph is { IsMissing: true }) missing++;
            result.Add(new TextCharacter { CodePoint = codePoint, Glyph = glyph, Advance = glyph?.Advance ?? 0, Color = color, Scale = 1 });
        }

        return missing;
    }

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim("\"' ");

    private bool ReadTag(ReadOnlySpan<char> tag, List<TextCharacter> result, ref int missing)
    {
        if (tag is "/color")
        {
            // A closing tag with nothing open vanishes without effect.
            if (outerColors.TryPop(out var outer)) color = outer;
        }
        else if (tag.StartsWith("color=") && ColorNames.Current.Find(ValueOf(tag)) is { } named)
        {
            outerColors.Push(color);
            // Named colours fade with the text: alpha 0.8 under a base alpha of 0.5 gives 0.4.
            color = named.WithAlpha(named.A * opacity);
        }
        else if (tag.StartsWith("sprite=") || tag.StartsWith("sprite name="))
        {
            // An unknown sprite leaves no character behind, only the count; an unknown colour
            // makes its tag plain text.
            if (World.Current.Assets.Find<Sprite>(ValueOf(tag).ToString()) is { } sprite) result.Add(Inline(sprite));
            else missing++;
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// The width follows from the fixed height: a sprite twice as wide as high advances 2 × 1.15 +
    /// 0.08 = 2.38 ems. White keeps its own colours, and only the base opacity applies.
    /// </summary>
    private TextCharacter Inline(Sprite sprite) => new()
    {
        CodePoint = TextCharacter.Picture,
        Sprite = sprite,
        Advance = (SpriteHeight * sprite.Size.X / sprite.Size.Y) + SpriteGap,
        Color = Color.White.WithAlpha(opacity),
        Scale = 1,
    };
}
