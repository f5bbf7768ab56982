/*
 * Parses the seed option and runs a callback for each seed in parallel, with a new Playthrough
 * every time.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brindlewick.Playtest;

/// <summary>The option that names the seeds, and the playing of a game for each.</summary>
internal static class Seeds
{
    public static Option<int[]> Option() => new("--seed")
    {
        Description = "A seed, or a range such as 1-10.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = Parse,
        DefaultValueFactory = _ => [1],
    };

    public static T[] PlaySideBySide<T>(int[] seeds, Func<Playthrough, T> play)
    {
        // Each worker writes only its own slot, so no lock is needed and the results keep the
        // order of the seeds.
        var results = new T[seeds.Length];
        Parallel.For(0, seeds.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            using var playthrough = new Playthrough(seeds[index]);
            results[index] = play(playthrough);
            playthrough.Close();
        });
        return results;
    }

    private static int[] Parse(ArgumentResult given)
    {
        // "2-5" gives 2, 3, 4 and 5. "7" has one piece, which serves as both ends. "5-2" and "-4"
        // are refused, the latter for its empty first piece.
        var ends = given.Tokens[0].Value.Split('-');
        if (ends.Length <= 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
        {
            return [.. Enumerable.Range(first, last - first + 1)];
        }

        given.AddError("--seed needs a number or a range such as 1-10.");
        return [];
    }
}
