/*
 * Finds a font for a code point and turns the character's outline into sprites. Of creates each
 * Glyph on first request and keeps it in a static table. The constructor measures the advance and
 * makes the plain face; Outlined adds grown versions on demand, which Shape paints.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>One character's shape, in ems from the start of its baseline. Worlds share them.</summary>
internal sealed class Glyph
{
    // Fonts without a bold face are thickened by this many ems to stand beside those with one.
    private const float FalseBold = 0.014f;

    // Clear ems round the ink keep its edge smooth.
    private const float Margin = 0.06f;

    private static readonly ConcurrentDictionary<int, Glyph> Known = [];
    private static readonly SKTypeface Preferred = SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold) ?? SKTypeface.Default;

    /// <summary>
    /// Keyed by growth in whole SVG units, so nearly equal outlines share a sprite; key 0 is the
    /// face.
    /// </summary>
    private readonly ConcurrentDictionary<int, Sprite> byOutline = [];
    private readonly SKPath? path;
    private readonly float thickening;

    private Glyph(int codePoint)
    {
        using var preferred = FontOf(Preferred);
        // Stays null when no font matches either; the preferred font then serves, and gives index
        // 0.
        using var fallback = preferred.ContainsGlyph(codePoint) ? null : FallbackFor(codePoint);
        var font = fallback ?? preferred;
        var index = font.GetGlyph(codePoint);
        IsMissing = index == 0;
        // FontOf sets the em to SvgUnits, so dividing by it gives ems.
        Advance = font.MeasureText([index]) / Sprite.SvgUnits;
        path = font.GetGlyphPath(index) is { IsEmpty: false } shape ? shape : null;
        thickening = font.Typeface.IsBold ? 0 : FalseBold;
        // Must come last, since it reads the path and the thickening.
        Face = Outlined(0);
    }

    public float Advance { get; }
    public bool IsMissing { get; }

    /// <summary>White; none for a space.</summary>
    public Sprite? Face { get; }

    public static Glyph Of(int codePoint) => Known.GetOrAdd(codePoint, static codePoint => new Glyph(codePoint));

    /// <summary>The shape, grown all round by <paramref name="ems"/>.</summary>
    public Sprite? Outlined(float ems) =>
        path is null ? null : byOutline.GetOrAdd((int)MathF.Round(ems * Sprite.SvgUnits), static (units, glyph) => glyph.Grown(units), this);

    private static SKFont FontOf(SKTypeface typeface) =>
        new(typeface, Sprite.SvgUnits) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static SKFont? FallbackFor(int codePoint) =>
        SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, ["zh-CN"], codePoint) is { } typeface ? FontOf(typeface) : null;

    private Sprite Grown(int units)
    {
        // An outline grows from the thickened face: 0.1 ems in a font without bold gives 0.114,
        // and the margin brings the bounds to 0.174 beyond the ink.
        var growth = (units / Sprite.SvgUnits) + thickening;
        var ink = path!.Bounds;
        // Skia's y points down, so the ink's bottom, negated, becomes the lower edge.
        var bounds = new Rect(new Vector2(ink.Left, -ink.Bottom) / Sprite.SvgUnits, new Vector2(ink.Right, -ink.Top) / Sprite.SvgUnits);
        return new Sprite("glyph", bounds.Expanded(growth + Margin), new Shape(path, growth * Sprite.SvgUnits));
    }

    private sealed class Shape(SKPath path, float growth) : Picture
    {
        public override void Paint(SKCanvas canvas)
        {
            // A stroke straddles the path, so only half its width reaches outwards; hence the
            // doubling.
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = growth * 2 };
            canvas.DrawPath(path, paint);
            paint.IsStroke = true;
            // Skia draws a stroke of width 0 as a hairline, which would fatten a bold face.
            if (growth > 0) canvas.DrawPath(path, paint);
        }
    }
}
