/*
 * Plays a seeded run up to its first day, stages a battle in it and times the same frame routine
 * over and over. Warm-up frames go unmeasured; the measured ones yield times, batches, allocated
 * bytes and full collections. The battle must still pass its own check at the end, or no figures
 * are returned.
 */
using System.Diagnostics;

namespace Brindlewick.Playtest;

/// <summary>Times whole frames of a staged battle, from the input to the finished draw list.</summary>
internal static class FrameBench
{
    /// <summary>Long enough for the pools to fill and the crowd to close in.</summary>
    private const int WarmUpFrames = 1800;

    private const int MeasuredFrames = 1800;

    public static FrameFigures Measure(int enemies)
    {
        using var playthrough = new Playthrough(seed: 1);
        new RunPlan().Begin(playthrough);
        playthrough.WaitUntil(() => Playthrough.Register.gameState.Value == GameState.Playing, "the day to start");
        var (battle, stage, picture) = (new StagedBattle(enemies), playthrough.World.Service<Stage>(), new DrawList());
        for (var i = 0; i < WarmUpFrames; i++) PlayFrame();

        var (times, batches) = (new double[MeasuredFrames], 0);
        // Collecting before the baselines are read keeps this forced collection, and the array of
        // times, out of the figures.
        GC.Collect();
        var (bytes, collections, kills) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2), Playthrough.Register.totalEnemyKill.Value);
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            PlayFrame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            batches = Math.Max(batches, picture.Batches.Length + picture.Glow.Batches.Length);
        }

        (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(2) - collections);
        battle.RequireThatItRages();
        // Sorting waits until the byte and collection counts are taken, and the percentiles below
        // depend on it.
        Array.Sort(times);
        // The 99th percentile is at index 1800 * 99 / 100 = 1782, with 17 times after it. Bytes
        // divide as whole numbers, so a total under 1800 reports 0 a frame.
        var figures = new FrameFigures(times.Average(), times[MeasuredFrames * 99 / 100], bytes / MeasuredFrames, batches, collections);
        kills = Playthrough.Register.totalEnemyKill.Value - kills;
        Report.Progress($"{enemies} enemies, {kills} kills: mean {figures.MeanMs:0.00} ms, median {times[MeasuredFrames / 2]:0.00}, worst {times[^1]:0.00}");
        return figures;

        void PlayFrame()
        {
            battle.KeepUp();
            playthrough.Step();
            stage.Draw(picture);
            picture.Atlas.Uploaded();
        }
    }
}

/// <param name="Batches">The most in any frame.</param>
internal sealed record FrameFigures(double MeanMs, double P99Ms, long BytesPerFrame, int Batches, int Gen2);
