using System.Runtime.InteropServices;

namespace Brindlewick.Engine.Drawing;

/// <summary>A rich text set in a box. Keep one and <see cref="Set"/> it again: that allocates nothing.</summary>
public sealed class TextLayout
{
    // In ems above the baseline: half the height of a capital, which is what the eye centres on.
    private const float Middle = 0.35f;
    private const float Tolerance = 1.001f;
    private const int SearchSteps = 7;
    private const string NeverStartsLine = "，。、！？：；）》」』”’…％,.!?:;)%";
    private const string NeverEndsLine = "（《「『“‘(";

    private readonly RichText reader = new();
    private readonly List<TextCharacter> characters = [];
    private readonly List<Line> lines = [];

    // Two for each character, its outline's and its face's. A memo of another text is only not trusted.
    private Atlas.Memo[] memos = [];
    private TextStyle style;
    private bool splitsWord;

    /// <summary>Changes to them show until the next <see cref="Set"/>.</summary>
    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>The size in use, after shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where the lines are, in the space of the box.</summary>
    public Rect Bounds { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>How many characters no font has, and inline sprites that do not exist.</summary>
    public int MissingGlyphs { get; private set; }

    /// <summary>The room that a text takes at its full size, wrapped at <paramref name="width"/> if its style wraps. Replaces what was set.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, in TextStyle textStyle, float width = float.PositiveInfinity)
    {
        Set(text, textStyle with { MinSize = 0 }, Rect.Around(Vector2.Zero, new Vector2(Math.Min(width, 1e6f), 0)));
        return Size;
    }

    public void Set(ReadOnlySpan<char> text, in TextStyle textStyle, Rect box)
    {
        style = textStyle;
        characters.Clear();
        MissingGlyphs = reader.Read(text, style.Color, characters);
        if (!TrySize(style.Size, box) && style.MinSize > 0 && style.MinSize < style.Size) Shrink(box);
        if (style is { Wrap: true, Balanced: true } && lines.Count > 1 && !Overflows && !splitsWord) Balance(box);
        Place(box);
    }

    /// <summary>Draws the first <paramref name="visibleCharacters"/>, all the outlines behind all the faces.</summary>
    public void Draw(DrawList list, in Matrix3x2 matrix, in Paint paint, int visibleCharacters = int.MaxValue)
    {
        var shown = Characters[..Math.Clamp(visibleCharacters, 0, characters.Count)];
        if (memos.Length < 2 * shown.Length) memos = new Atlas.Memo[2 * characters.Capacity];

        var toScreen = list.ToScreen(matrix);
        for (var i = 0; style.Outline > 0 && i < shown.Length; i++)
        {
            ref var character = ref shown[i];
            if (character.Glyph?.Outlined(style.Outline) is not { } outline) continue;

            // Outlines overlap and lie under the faces, so in a fade they must go faster to look as faint.
            var opacity = character.Color.A * paint.Tint.A;
            var outlinePaint = paint with { Tint = style.OutlineColor.WithAlpha(style.OutlineColor.A * opacity * opacity) };
            list.Draw(outline, AreaOf(character, outline.Bounds), toScreen, outlinePaint, ref memos[2 * i]);
        }

        for (var i = 0; i < shown.Length; i++)
        {
            ref var character = ref shown[i];
            if (character.Glyph?.Face is { } face) list.Draw(face, AreaOf(character, face.Bounds), toScreen, paint.Tinted(character.Color), ref memos[(2 * i) + 1]);
            else if (character.Sprite is { } sprite) list.Draw(sprite, AreaOf(character, InlineBounds(character, sprite)), toScreen, paint.Tinted(character.Color), ref memos[(2 * i) + 1]);
        }
    }

    private static Rect InlineBounds(in TextCharacter character, Sprite sprite) =>
        Rect.Around(new Vector2(character.Advance / 2, Middle), sprite.Size * (RichText.SpriteHeight / sprite.Size.Y));

    private static bool IsIdeographic(int codePoint) => codePoint is (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    private static bool MayBreakBetween(in TextCharacter before, in TextCharacter after) =>
        before.IsSpace
            ? after.CodePoint != '+'  // "Damage +2" stays together
            : (IsIdeographic(before.CodePoint) || IsIdeographic(after.CodePoint))
                && !NeverStartsLine.Contains((char)after.CodePoint) && !NeverEndsLine.Contains((char)before.CodePoint);

    /// <summary>A number stays with its unit.</summary>
    private static bool EndsWithNumber(ReadOnlySpan<TextCharacter> text) => text is [.., { CodePoint: >= '0' and <= '9' }, { IsSpace: true }];

    private Rect AreaOf(in TextCharacter character, Rect ems)
    {
        var middle = new Vector2(character.Advance / 2, Middle);
        return Rect.Around(character.Position + ((middle + ((ems.Center - middle) * character.Scale)) * FontSize), ems.Size * character.Scale * FontSize);
    }

    private void Shrink(Rect box)
    {
        var (fitting, tooLarge) = (style.MinSize, style.Size);
        for (var step = 0; step < SearchSteps; step++)
        {
            var size = (fitting + tooLarge) / 2;
            if (TrySize(size, box)) fitting = size;
            else tooLarge = size;
        }

        TrySize(fitting, box);
    }

    /// <summary>Finds the narrowest box in which the text takes no more lines.</summary>
    private void Balance(Rect box)
    {
        var (count, fitting, tooNarrow) = (lines.Count, box.Width, Size.X / 2);
        for (var step = 0; step < SearchSteps; step++)
        {
            var width = (fitting + tooNarrow) / 2;
            if (TryWidth(width) && lines.Count == count) fitting = width;
            else tooNarrow = width;
        }

        TryWidth(fitting);

        bool TryWidth(float width) => TrySize(FontSize, Rect.Around(box.Center, new Vector2(width, box.Height)));
    }

    /// <summary>Breaks the lines for one size, and tells whether they fit with every word whole.</summary>
    private bool TrySize(float size, Rect box)
    {
        lines.Clear();
        (FontSize, splitsWord) = (size, false);
        var widest = 0f;
        for (var start = 0; start < characters.Count; start = lines[^1].End)
        {
            lines.Add(LineFrom(start, style.Wrap ? box.Width * Tolerance / size : float.PositiveInfinity));
            widest = Math.Max(widest, lines[^1].Width);
        }

        Size = new Vector2(widest, lines.Count * style.LineHeight) * size;

        // The leading above the first line and below the last is empty, and may stick out.
        var inkHeight = Size.Y - ((style.LineHeight - 1) * size);
        Overflows = lines.Count > 0 && (Size.X > box.Width * Tolerance || inkHeight > box.Height * Tolerance);
        return !Overflows && !splitsWord;
    }

    private Line LineFrom(int start, float mostEms)
    {
        var all = Characters;
        Line? atLastBreak = null;
        var (pen, inked) = (0f, 0f);
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].CodePoint == '\n') return new Line(start, i + 1, inked);

            if (i > start && !all[i].IsSpace)
            {
                if (MayBreakBetween(all[i - 1], all[i]) && !EndsWithNumber(all[..i])) atLastBreak = new Line(start, i, inked);
                if (pen + all[i].Advance > mostEms)
                {
                    splitsWord |= atLastBreak is null;
                    return atLastBreak ?? new Line(start, i, inked);
                }
            }

            pen += all[i].Advance;
            if (!all[i].IsSpace) inked = pen;
        }

        return new Line(start, all.Length, inked);
    }

    private void Place(Rect box)
    {
        var anchor = new Vector2((int)style.Align / 2f, 1 - ((int)style.VerticalAlign / 2f));
        var corner = box.PointAt(anchor) - (Size * anchor);
        Bounds = new Rect(corner, corner + Size);
        for (var index = 0; index < lines.Count; index++)
        {
            var line = lines[index];
            var pen = new Vector2(
                corner.X + ((Size.X - (line.Width * FontSize)) * anchor.X), Bounds.Max.Y - ((((index + 0.5f) * style.LineHeight) + Middle) * FontSize));
            foreach (ref var character in Characters[line.Start..line.End])
            {
                (character.Position, character.Line) = (pen, index);
                pen.X += character.Advance * FontSize;
            }
        }
    }

    /// <param name="Width">In ems, without the spaces at its end.</param>
    private readonly record struct Line(int Start, int End, float Width);
}
