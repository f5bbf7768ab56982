using System.Diagnostics;
using System.Runtime;

namespace Brindlewick.Playtest;

/// <summary>
/// Times the frames of the game's own loop, from the input to the finished draw list, whose last layer it is, and tells how
/// much of each the main thread spent compiling and the collector spent collecting.
/// </summary>
internal sealed class FrameWatch : IScreenLayer
{
    private readonly Stopwatch watch = new();
    private readonly World world;
    private TimeSpan compiling, collecting;
    private (double Ms, double CompilingMs, double CollectingMs)? last;
    private WatchedFrames figures = new(0, 0, 0, 0, 0, 0);

    /// <summary>Starts with the next frame.</summary>
    public FrameWatch(World world)
    {
        this.world = world;
        world.Schedule(FramePhase.Input, Begin);
        world.Service<Stage>().Add(this);
    }

    public int SortingOrder => int.MaxValue;
    /// <summary>
    /// A frame that fills its list more than once ends with the last time. The frame in which the watch was made has no
    /// beginning, and is not counted.
    /// </summary>
    public void Draw(DrawList list)
    {
        if (!watch.IsRunning) return;

        last = (
            watch.Elapsed.TotalMilliseconds,
            (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds,
            (GC.GetTotalPauseDuration() - collecting).TotalMilliseconds);
    }

    /// <summary>Counts the frame that is under way, if it has been drawn, and no later ones.</summary>
    public WatchedFrames Stop()
    {
        Count();
        world.Service<Stage>().Remove(this);
        return figures;
    }

    private void Begin()
    {
        Count();
        (compiling, collecting) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
        watch.Restart();
    }

    private void Count()
    {
        if (last is not var (ms, compiled, collected)) return;

        last = null;
        figures = figures with
        {
            CompilingMs = figures.CompilingMs + compiled,
            MostCompilingMs = Math.Max(figures.MostCompilingMs, compiled),
            CollectingMs = figures.CollectingMs + collected,
        };
        if (ms > figures.WorstMs) figures = figures with { WorstMs = ms, WorstCompilingMs = compiled, WorstCollectingMs = collected };
    }
}

/// <param name="WorstMs">The longest frame.</param>
/// <param name="WorstCompilingMs">Of the longest frame, on the main thread.</param>
/// <param name="WorstCollectingMs">Of the longest frame: the collector stops every thread.</param>
/// <param name="CompilingMs">In all the frames, on the main thread.</param>
/// <param name="MostCompilingMs">In any one frame: the first use of a method that nothing compiled beforehand.</param>
/// <param name="CollectingMs">In all the frames.</param>
internal sealed record WatchedFrames(
    double WorstMs, double WorstCompilingMs, double WorstCollectingMs, double CompilingMs, double MostCompilingMs, double CollectingMs)
{
    public WatchedFrames Rounded() => new(
        Math.Round(WorstMs, 1),
        Math.Round(WorstCompilingMs, 1),
        Math.Round(WorstCollectingMs, 1),
        Math.Round(CompilingMs, 1),
        Math.Round(MostCompilingMs, 1),
        Math.Round(CollectingMs, 1));
}
