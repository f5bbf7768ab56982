/*
 * Checks text layout by giving a TextLayout a string, a style and a box, then reading back its
 * characters, lines, bounds, font size and missing glyph count. Box widths come from measuring a
 * sample text in the same style, so the expected breaks need no hard-coded font widths. xUnit
 * builds a new instance for each case, so the world and the layout start fresh.
 */
namespace Brindlewick.Engine.Tests;

public sealed class TextLayoutTests : IDisposable
{
    private static readonly TextStyle Wrapping = new() { Size = 20, Wrap = true };

    private readonly TestWorld test = new();
    private readonly TextLayout layout = new();

    /// <summary>
    /// Shows the layout as one string, with a bar between lines. Spaces and newlines stay in it, so
    /// it also tells which line a break character belongs to.
    /// </summary>
    private string Lines => string.Join('|', layout.Characters.ToArray().GroupBy(character => character.Line).Select(TextOf));

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("one two three", "one two t", "one two |three")]
    [InlineData("one\n\ntwo", "one two", "one\n|\n|two")]
    [InlineData("one two +2", "one two +", "one |two +2")]
    [InlineData("one for 2 s", "one for 2 ", "one for |2 s")]
    [InlineData("aaaaaa", "aaaa", "aaaa|aa")]
    [InlineData("攻击速度提高", "攻击速度", "攻击速度|提高")]
    [InlineData("攻击速度，提高", "攻击速度", "攻击速|度，提高")]  // a comma never starts a line
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines)
    {
        layout.Set(text, Wrapping, Box(layout.Measure(asWideAs, Wrapping).X, 200));

        Assert.Equal(lines, Lines);
    }

    [Fact]
    public void Balanced_lines_leave_no_word_alone()
    {
        // Five words would fit on the first line and leave the sixth alone. Balancing has to give
        // up that width to reach three and three.
        layout.Set("one one one one one one", Wrapping with { Balanced = true }, Box(layout.Measure("one one one one one", Wrapping).X, 200));

        Assert.Equal("one one one |one one one", Lines);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(18, true)]
    [InlineData(5, false)]
    public void A_text_shrinks_no_further_than_it_must_or_may(float minSize, bool overflows)
    {
        var style = new TextStyle { Size = 20, MinSize = minSize };

        // Half the width calls for a size of about 10. A minimum of 5 lets it get there, 18 stops
        // it early and overflows, and 0 turns shrinking off, so the size stays 20.
        layout.Set("Attack speed", style, Box(layout.Measure("Attack speed", style).X / 2, 30));

        Assert.Equal(overflows, layout.Overflows);
        Assert.Equal(minSize == 0 ? 20 : Math.Max(minSize, 10), layout.FontSize, tolerance: 0.2f);
    }

    [Fact]
    public void Alignment_puts_the_text_against_the_box()
    {
        layout.Set("Hi", new() { Align = TextAlign.Right, VerticalAlign = TextVerticalAlign.Top }, Box(200, 100));

        // Y points up, so the top right corner of the box is its maximum.
        Assert.True(Vector2.Distance(new Vector2(200, 100), layout.Bounds.Max) < 0.01f);
        Assert.True(layout.Bounds.Contains(layout.Characters[1].Position));
    }

    [Fact]
    public void Colours_nest_sprites_are_characters_and_other_brackets_stay()
    {
        test.World.Assets.Add("coin", Sprite.Disc);

        layout.Set("<color=#ff0000>a<color=black>b</color>c</color><sprite=coin><3 <x>", Wrapping, Box(500, 50));

        var characters = layout.Characters.ToArray();
        // The sprite takes one character, U+FFFC, while brackets that form no known tag stay as
        // text.
        Assert.Equal("abc\ufffc<3 <x>", TextOf(characters));
        Assert.Equal([new Color(1, 0, 0), Color.Black, new Color(1, 0, 0), Color.White], characters[..4].Select(character => character.Color));
    }

    [Theory]
    [InlineData("Tốc độ tấn công 攻击速度 ×1.5%", 0)]
    [InlineData("\U0010fffd<sprite=nothing>", 2)]
    public void What_cannot_be_shown_is_counted(string text, int missing)
    {
        // Measuring alone fills the count. The second case has two misses: a code point without a
        // glyph and a sprite name that was not added.
        layout.Measure(text, Wrapping);

        Assert.Equal(missing, layout.MissingGlyphs);
    }

    private static Rect Box(float width, float height) => new(Vector2.Zero, new Vector2(width, height));

    private static string TextOf(IEnumerable<TextCharacter> characters) => string.Concat(characters.Select(character => (char)character.CodePoint));
}
