/*
 * Plays a run to its death on each successive day of a mode and zone, reads the number out of the
 * ending box's title, and requires that this series never rises. Story takes its number of days
 * from the zone's levels, Endless from a constant.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brindlewick.Survival.Tests;

public sealed partial class ToysThisFarTests
{
    private const int EndlessDays = 12;

    [Theory]
    [InlineData(PlayMode.Story, 0)]
    [InlineData(PlayMode.Story, 4)]
    [InlineData(PlayMode.Endless, 0)]
    public void The_toys_that_came_as_far_are_never_more_than_those_of_the_day_before(PlayMode mode, int zone)
    {
        var days = mode == PlayMode.Endless ? EndlessDays : DaysOf(zone);
        var figures = Enumerable.Range(1, days).Select(day => FigureAtTheEnd(mode, zone, day)).ToList();

        // Zipping the list with itself shifted by one pairs neighbours: 9, 7, 7 gives (9, 7) and
        // (7, 7), and both pass because equal figures are allowed.
        Assert.All(figures.Zip(figures.Skip(1)), pair => Assert.True(pair.Second <= pair.First, $"day after day: {string.Join(", ", figures)}"));
    }

    private static int DaysOf(int zone)
    {
        using var game = GameWorld.Create();
        return VyrUltis.GetCurrentZoneByIndex(zone).levels.Length;
    }

    private static int FigureAtTheEnd(PlayMode mode, int zone, int day)
    {
        using var run = new RunScene(zone, day, mode: mode, canRevive: false, seed: day);
        run.Die();
        run.Test.RunUntil(() => run.Test.CanPress("ending/home") || run.Test.CanPress("UnlockBox/Confirm"), withinSeconds: 6);
        var line = run.Test.Find<BoxWinLose>().txtTitleOnly.Text;
        // Tags go first, because digits inside one, as in <size=40>, would otherwise match before
        // the figure. A title without digits makes the parse throw.
        return int.Parse(Figure().Match(Tags().Replace(line, "")).Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Figure();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
