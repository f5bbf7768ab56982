/*
 * Builds the run command, which turns its options into a RunPlan and Habits and plays them once
 * for each seed. In Play, the plan begins the run on a fresh playthrough before a Bot takes over.
 * Report.Of prints the outcome.
 */
using System.CommandLine;

namespace Brindlewick.Playtest;

/// <summary>The bot plays one run for each seed, side by side.</summary>
internal static class RunCommand
{
    public static Command Create()
    {
        var zone = new Option<int>("--zone") { Description = "The chapter, from 0." };
        var seeds = Seeds.Option();
        var character = new Option<string>("--character") { Description = "The hero's id.", DefaultValueFactory = _ => new RunPlan().Character };
        var upgrade = new Option<int>("--upgrade") { Description = "The hero's upgrade level.", DefaultValueFactory = _ => 1 };
        var endless = new Option<bool>("--endless") { Description = "Play the endless mode." };
        // Nullable, so that leaving the option out gives a LastDay of null and not of 0.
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

    /// <summary>
    /// The seeds run in parallel and share one plan and one set of habits, so neither may hold
    /// anything that belongs to a single run.
    /// </summary>
    private static object Play(RunPlan plan, Habits habits, int[] seeds)
    {
        var runs = Seeds.PlaySideBySide(seeds, playthrough =>
        {
            plan.Begin(playthrough);
            return new Bot(playthrough, habits).PlayRun();
        });
        // The wrapper is no IVerdict, so lost runs among several seeds still end with exit code 0;
        // an exception gives 1.
        return runs is [var only] ? only : new { Won = runs.Count(run => run.Outcome == RunResult.Won), Runs = runs };
    }
}
