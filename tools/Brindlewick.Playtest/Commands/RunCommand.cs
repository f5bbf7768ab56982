using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brindlewick.Playtest;

/// <summary>The bot plays one run for each seed, side by side.</summary>
internal static class RunCommand
{
    public static Command Create()
    {
        var zone = new Option<int>("--zone") { Description = "The chapter, from 0." };
        var seeds = new Option<int[]>("--seed")
        {
            Description = "A seed, or a range such as 1-10.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSeeds,
            DefaultValueFactory = _ => [1],
        };
        var character = new Option<string>("--character") { Description = "The hero's id.", DefaultValueFactory = _ => new RunPlan().Character };
        var upgrade = new Option<int>("--upgrade") { Description = "The hero's upgrade level.", DefaultValueFactory = _ => 1 };
        var endless = new Option<bool>("--endless") { Description = "Play the endless mode." };
        var days = new Option<int?>("--days") { Description = "Stop, as a win, after this many days." };
        var idle = new Option<bool>("--idle") { Description = "Never touch the stick." };
        var videos = new Option<bool>("--videos") { Description = "Watch every video on offer, and not only the one that revives." };

        var command = new Command("run", "Plays a run without a window.") { zone, seeds, character, upgrade, endless, days, idle, videos };
        command.SetAction(given => Report.Of(() => Play(
            new RunPlan
            {
                Zone = given.GetValue(zone),
                Character = given.GetRequiredValue(character),
                Upgrade = given.GetValue(upgrade),
                IsEndless = given.GetValue(endless),
            },
            new Habits { StandsStill = given.GetValue(idle), WatchesVideos = given.GetValue(videos), LastDay = given.GetValue(days) },
            given.GetRequiredValue(seeds))));
        return command;
    }

    private static object Play(RunPlan plan, Habits habits, int[] seeds)
    {
        var runs = new RunResult[seeds.Length];
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, seeds.Length, cores, index => runs[index] = Play(plan, habits, seeds[index]));
        return runs is [var only] ? only : new { Won = runs.Count(run => run.Outcome == RunResult.Won), Runs = runs };
    }

    private static RunResult Play(RunPlan plan, Habits habits, int seed)
    {
        using var session = new Session(seed);
        plan.Begin(session);
        var result = new Bot(session, habits).PlayRun();
        session.Close();
        return result;
    }

    private static int[] ParseSeeds(ArgumentResult given)
    {
        var ends = given.Tokens[0].Value.Split('-');
        if (ends.Length <= 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
        {
            return [.. Enumerable.Range(first, last - first + 1)];
        }

        given.AddError("--seed needs a number or a range such as 1-10.");
        return [];
    }
}
