using System.CommandLine;

namespace Brindlewick.Playtest;

internal static class BenchCommand
{
    public static Command Create()
    {
        var sitting = new Option<string>(WindowBench.SittingOption) { Hidden = true };
        var command = new Command("bench", "Times a crowded battle, the physics and the start.") { sitting };
        command.SetAction(given => Report.Of(() => given.GetValue(sitting) is { } folder ? WindowBench.Sit(folder) : Measure()));
        return command;
    }

    private static object Measure()
    {
        // The compiler takes seconds to finish with the hot code. The window's worst frame shows how the game fares until then.
        Report.Progress($"Warming up");
        FrameBench.Measure(enemies: 300);
        Report.Progress($"Measuring");

        var (crowd, horde) = (FrameBench.Measure(enemies: 300), FrameBench.Measure(enemies: 1000));
        var (physicsMs, peerMs) = PhysicsBench.Measure(circles: 300);
        var window = WindowBench.Measure();
        return new
        {
            FrameMs300 = Math.Round(crowd.MeanMs, 3),
            P99Ms300 = Math.Round(crowd.P99Ms, 3),
            FrameMs1000 = Math.Round(horde.MeanMs, 3),
            PhysicsMs300 = Math.Round(physicsMs, 3),
            PeerPhysicsMs300 = Math.Round(peerMs, 3),
            crowd.BytesPerFrame,
            crowd.Batches,
            crowd.Gen2,
            window.PeakMb,
            window.StartMs,
            window.Battle.WorstMs,
            window.Battle.CompilingMs,
            window.Battle.CollectingMs,
            ShopMs = window.Shop.WorstMs,
            FirstWorstMs = window.FirstBattle!.WorstMs,
            FirstCompilingMs = window.FirstBattle.CompilingMs,
            window.Battle.MostCompilingMs,
            FirstMostCompilingMs = window.FirstBattle.MostCompilingMs,
        };
    }
}
