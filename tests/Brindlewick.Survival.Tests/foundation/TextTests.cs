/*
 * Checks the text content and the code that formats and parses text. Two tests read the game's
 * real content folder, so a new translation or character can fail them without a change in code.
 * The others feed fixed strings to the amount formatter and the CSV parser.
 */
namespace Brindlewick.Survival.Tests;

public sealed class TextTests
{
    [Fact]
    public void The_languages_agree_on_every_key()
    {
        using var world = new TestWorld();
        var problems = string.Join('\n', TranslationCheck.Problems(world.World.Settings.ContentFolder));
        // The joined problems double as the failure message.
        Assert.True(problems is "", problems);
    }

    [Fact]
    public void Every_character_of_every_text_has_a_glyph()
    {
        using var world = new TestWorld();
        var files = Directory.EnumerateFiles(Path.Combine(world.World.Settings.ContentFolder, "text"), "*.yaml", SearchOption.AllDirectories);

        // Only characters beyond ASCII are checked, once each. A new layout for each keeps the
        // count of missing glyphs from carrying over.
        Assert.DoesNotContain(files.SelectMany(File.ReadAllText).Where(character => !char.IsAscii(character)).Distinct(), LacksGlyph);

        static bool LacksGlyph(char character)
        {
            var layout = new TextLayout();
            layout.Measure([character], new TextStyle());
            return layout.MissingGlyphs > 0;
        }
    }

    /// <summary>
    /// From 10.000 on, amounts are cut to two decimals, not rounded, so 999.999 gives 999.99K.
    /// Decimals that come out as 00 are left off. Negative amounts are grouped but not shortened,
    /// and from a million million on the plain digits return.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-50_000, "-50.000")]
    [InlineData(9_999, "9.999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_005, "12K")]
    [InlineData(12_050, "12.05K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(1_000_500, "1M")]
    [InlineData(2_500_000_000, "2.50B")]
    [InlineData(999_999_999_999, "999.99B")]
    [InlineData(1_000_000_000_000, "1000000000000")]
    public void Amounts_are_grouped_or_shortened(long amount, string text) => Assert.Equal(text, StringUtils.convertMoneyAndAddText(amount));

    /// <summary>
    /// Inside quotes, a doubled quote and a backslashed one both give a quote, and a backslash with
    /// n gives a line break. A leading comma makes an empty cell, but one at the end of the text
    /// does not.
    /// </summary>
    [Fact]
    public void Quoted_cells_keep_separators_and_quotes_and_blank_lines_vanish() => Assert.Equal(
        [["a", "b,c", "d"], ["", "say \"hi\"\n"], ["e"]],
        CSVParser.ParseCSV("a,\"b,c\",d\r\n\r\n,\"say \"\"hi\\\"\\n\"\ne,"));

    [Fact]
    public void Cells_fill_the_fields_that_their_header_or_id_names()
    {
        using var world = new TestWorld();
        var rows = CSVParser.Deserialize<Row>("Max HP,drops,day\n2.7,\"0.5,2\",Friday\n2.5");
        var single = CSVParser.DeserializeIdValue<Row>("id,value\nmaxhp ,9\nday,");

        // Whole numbers round half to even, so 2.7 becomes 3 and 2.5 becomes 2. Headers match
        // whatever their case and spaces.
        Assert.Equal((3, DayOfWeek.Friday, 2), (rows[0].maxhp, rows[0].day, rows[1].maxhp));
        Assert.Equal([0.5f, 2], rows[0].drops);
        // The empty cell leaves the day at the field's initial Monday.
        Assert.Equal((9, DayOfWeek.Monday), (single.maxhp, single.day));
        // A header that names the same field twice is refused.
        Assert.Throws<InvalidDataException>(() => CSVParser.Deserialize<Row>("day,day"));
    }

    private sealed class Row
    {
        public int maxhp = 1;
        public float[] drops = [];
        public DayOfWeek day = DayOfWeek.Monday;
    }
}
