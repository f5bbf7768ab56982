/*
 * Runs the playtest program as a process of its own and judges it by the JSON report on its last
 * line of output. The tests go through Playtest to Tool.Playtest, which fails on a nonzero exit
 * code before a value is read.
 */
using System.Text.Json;

namespace Brindlewick.Desktop.Tests;

[Trait("Kind", "Slow")]
public class BotTests
{
    [Fact]
    public async Task The_bot_plays_the_first_chapter_alike_with_the_same_seed()
    {
        var runs = await Task.WhenAll(Playtest("run", "--seed", "1"), Playtest("run", "--seed", "1-2"));
        var (alone, together) = (runs[0], runs[1].GetProperty("runs").EnumerateArray().ToArray());

        // A range lists its runs in order of seed, so together[0] is seed 1 and must match the run
        // of seed 1 alone, while seed 2 must differ.
        Assert.Equal(Hash(alone), Hash(together[0]));
        Assert.NotEqual(Hash(alone), Hash(together[1]));
        Assert.Contains(together, run => run.GetProperty("day").GetInt32() == 10);

        static string? Hash(JsonElement run) => run.GetProperty("hash").GetString();
    }

    [Fact]
    public async Task Standing_still_loses_the_first_chapter() =>
        Assert.Equal("lost", (await Playtest("run", "--idle")).GetProperty("outcome").GetString());

    [Fact]
    public async Task Monkeys_with_and_without_ads_roam_the_game_and_break_nothing()
    {
        var tally = await Playtest("monkey", "--seed", "2-5", "--minutes", "5");

        Assert.Equal((0, 0), (tally.GetProperty("errors").GetInt32(), tally.GetProperty("stalls").GetInt32()));
        Assert.InRange(tally.GetProperty("screens").GetArrayLength(), 15, int.MaxValue);
        Assert.NotEqual(0, tally.GetProperty("restarts").GetInt32());
    }

    /// <summary>
    /// Null stands for the display: these commands have to work without a screen.
    /// </summary>
    private static Task<JsonElement> Playtest(params string[] arguments) => Tool.Playtest(null, arguments);
}
