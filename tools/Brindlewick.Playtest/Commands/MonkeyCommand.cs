/*
 * Builds the monkey command, which plays a Monkey for each seed and sums the results in a Tally.
 * Monkey.Play keeps a fault in its result where it could have thrown, which is why the other seeds
 * go on. Report.Of prints the Tally and takes the exit code from its verdict.
 */
using System.CommandLine;

namespace Brindlewick.Playtest;

/// <summary>A monkey for each seed, side by side. One that finds a fault does not stop the others.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seeds = Seeds.Option();
        var minutes = new Option<float>("--minutes") { Description = "Of game time, for each seed.", DefaultValueFactory = _ => 10 };

        var command = new Command("monkey", "Gives the whole game random input, without a window. Even seeds have no ads.") { seeds, minutes };
        command.SetAction(given => Report.Of(() =>
            new Tally(Seeds.PlaySideBySide(given.GetRequiredValue(seeds), playthrough => Play(playthrough, given.GetValue(minutes))))));
        return command;
    }

    private static MonkeyResult Play(Playthrough playthrough, float minutes)
    {
        var result = new Monkey(playthrough).Play(minutes);
        // Written as each seed ends, so the lines come in the order of finishing and not of the
        // seeds.
        Report.Progress($"seed {result.Seed,2}: {result}");
        return result;
    }

    /// <summary>
    /// The public properties become the JSON. HasPassed is implemented explicitly, which keeps it
    /// out. Max needs at least one result, and the seed option yields at least one seed.
    /// </summary>
    private sealed class Tally(MonkeyResult[] results) : IVerdict
    {
        public int Errors => results.Count(result => result.Fault is { IsStall: false });
        public int Stalls => results.Count(result => result.Fault is { IsStall: true });
        public IEnumerable<int> FailedSeeds => results.Where(result => result.Fault is not null).Select(result => result.Seed);
        public IEnumerable<string> Screens => results.SelectMany(result => result.Screens).Distinct().Order();
        public IEnumerable<string> Missed => Playtest.Screens.Names.Except(Screens);
        public int Actions => results.Sum(result => result.Actions);
        public int Restarts => results.Sum(result => result.Restarts);
        public int Wins => results.Sum(result => result.Wins);
        public int LatestDay => results.Max(result => result.LatestDay);

        bool IVerdict.HasPassed => Errors + Stalls == 0;
    }
}
