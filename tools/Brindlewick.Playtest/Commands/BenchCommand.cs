/*
 * Builds the bench command, which has two ways to go. When WindowBench's hidden sitting option
 * carries a folder, the work goes to WindowBench.Sit together with the launch flag. Otherwise
 * Measure runs the frame bench, the physics bench and the window bench one after the other and
 * folds their figures into one object. Report.Of serialises that object, so its property names, in
 * camel case, are the keys of the printed line.
 */
using System.CommandLine;

namespace Brindlewick.Playtest;

internal static class BenchCommand
{
    public static Command Create()
    {
        var sitting = new Option<string>(WindowBench.SittingOption) { Hidden = true };
        var launch = new Option<bool>(WindowBench.LaunchOption) { Hidden = true };
        var command = new Command("bench", "Times a crowded battle, a played day, the physics and the start.") { sitting, launch };
        command.SetAction(given => Report.Of(() => given.GetValue(sitting) is { } folder ? WindowBench.Sit(folder, given.GetValue(launch)) : Measure()));
        return command;
    }

    private static object Measure()
    {
        // The compiler takes seconds to finish with the hot code. The window's worst frame shows how the game fares until then.
        Report.Progress($"Warming up");
        // The figures of this pass are dropped. It has the same 300 enemies as the crowd below, so
        // that the measured pass runs code that has already been exercised.
        FrameBench.Measure(enemies: 300);
        Report.Progress($"Measuring");

        // A tuple is evaluated from left to right, so the horde starts only after the crowd is
        // done and the two never share the processor.
        var (crowd, horde) = (FrameBench.Measure(enemies: 300), FrameBench.Measure(enemies: 1000));
        var physics = PhysicsBench.Measure(circles: 300);
        var window = WindowBench.Measure();
        var (first, later) = (window.First, window.Later);
        // A stretch that is missing here throws at its first use, which Report.Of turns into an
        // error line and exit code 1.
        var (battle, shop, day, boss, sweep, dayShop) = (later.Battle!, later.Shop!, later.Day!, later.Boss!, later.Sweep!, later.DayShop!);
        // MostCollectingMs is the highest value over this list, so a new stretch counts there only
        // once it is added here.
        StretchFigures[] measured = [battle, shop, day, boss, sweep, dayShop];
        return new
        {
            FrameMs300 = Math.Round(crowd.MeanMs, 3),
            P99Ms300 = Math.Round(crowd.P99Ms, 3),
            FrameMs1000 = Math.Round(horde.MeanMs, 3),
            PhysicsMs300 = Math.Round(physics.OursMs, 3),
            PeerPhysicsMs300 = Math.Round(physics.PeerMs, 3),
            PeerMatchedMs = Math.Round(physics.PeerMatchedMs, 3),
            physics.PeerMatched,
            OverlapOurs = Math.Round(physics.OverlapOurs, 4),
            OverlapPeer = Math.Round(physics.OverlapPeerMatched, 4),
            OverlapPeerDefault = Math.Round(physics.OverlapPeer, 4),
            crowd.BytesPerFrame,
            crowd.Batches,
            crowd.Gen2,
            later.PeakMb,
            later.StartMs,
            window.FirstStartMs,
            battle.WorstMs,
            battle.WholeWorstMs,
            battle.WholeMedianMs,
            battle.CompilingMs,
            battle.CollectingMs,
            ShopMs = shop.WorstMs,
            DayWorstMs = day.WorstMs,
            DayWholeWorstMs = day.WholeWorstMs,
            DayWholeMedianMs = day.WholeMedianMs,
            BossWorstMs = boss.WorstMs,
            BossWholeWorstMs = boss.WholeWorstMs,
            BossWholeMedianMs = boss.WholeMedianMs,
            SweepWorstMs = sweep.WorstMs,
            SweepWholeWorstMs = sweep.WholeWorstMs,
            SweepWholeMedianMs = sweep.WholeMedianMs,
            ShopWorstMs = dayShop.WorstMs,
            ShopWholeWorstMs = dayShop.WholeWorstMs,
            ShopWholeMedianMs = dayShop.WholeMedianMs,
            MostCollectingMs = measured.Max(stretch => stretch.MostCollectingMs),
            DayMostStanding = later.MostStanding,
            BattleGen2 = battle.Gen2 + shop.Gen2,
            DayGen2 = day.Gen2 + boss.Gen2 + sweep.Gen2 + dayShop.Gen2,
            FirstWorstMs = first.Battle!.WorstMs,
            FirstCompilingMs = first.Battle.CompilingMs,
            battle.MostCompilingMs,
            FirstMostCompilingMs = first.Battle.MostCompilingMs,
        };
    }
}
