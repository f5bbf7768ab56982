using System.Diagnostics;

namespace Brindlewick.Playtest;

/// <summary>Times the frames of the game's own loop, from the input to the finished draw list, whose last layer it is.</summary>
internal sealed class FrameWatch : IScreenLayer
{
    private readonly Stopwatch watch = new();

    /// <summary>Starts with the next frame.</summary>
    public FrameWatch(World world)
    {
        world.Schedule(FramePhase.Input, watch.Restart);
        world.Service<Stage>().Add(this);
    }

    public int SortingOrder => int.MaxValue;
    public double WorstMs { get; private set; }

    public void Draw(DrawList list) => WorstMs = Math.Max(WorstMs, watch.Elapsed.TotalMilliseconds);
}
