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

    /// <summary>Starts with the next frame.</summary>
    public FrameWatch(World world)
    {
        this.world = world;
        world.Schedule(FramePhase.Input, Begin);
        world.Service<Stage>().Add(this);
    }

    public int SortingOrder => int.MaxValue;
    public double WorstMs { get; private set; }

    /// <summary>Of the worst frame.</summary>
    public double WorstCompilingMs { get; private set; }

    /// <inheritdoc cref="WorstCompilingMs"/>
    public double WorstCollectingMs { get; private set; }

    /// <summary>Of all the frames.</summary>
    public double CompilingMs { get; private set; }

    /// <summary>In any one frame: the first use of a method that nothing compiled beforehand.</summary>
    public double MostCompilingMs { get; private set; }

    /// <inheritdoc cref="CompilingMs"/>
    public double CollectingMs { get; private set; }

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
    public void Stop()
    {
        Count();
        world.Service<Stage>().Remove(this);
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

        (CompilingMs, CollectingMs, last) = (CompilingMs + compiled, CollectingMs + collected, null);
        MostCompilingMs = Math.Max(MostCompilingMs, compiled);
        if (ms > WorstMs) (WorstMs, WorstCompilingMs, WorstCollectingMs) = (ms, compiled, collected);
    }
}
