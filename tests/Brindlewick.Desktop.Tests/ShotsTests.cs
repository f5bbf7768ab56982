namespace Brindlewick.Desktop.Tests;

[Trait("Kind", "Window")]
public class ShotsTests
{
    /// <summary>One tour takes most of a minute. Vietnamese has the longest texts, and 4:3 is the narrowest window.</summary>
    [Fact]
    public async Task Every_screen_is_reached_and_its_texts_fit()
    {
        using var server = new XServer(2560, 1440);

        var report = await Tool.Playtest(server.Display, "shots", server.Folder, "--language", "vi", "--size", "1024x768");

        Assert.NotEmpty(Listed("screens"));
        Assert.Empty(Listed("missed"));
        Assert.Empty(Listed("overflows"));
        Assert.Empty(Listed("missingGlyphs"));

        string?[] Listed(string name) => [.. report.GetProperty(name).EnumerateArray().Select(entry => entry.GetString())];
    }
}
