using System.Diagnostics;
using System.Runtime;

namespace Brindlewick.Playtest;

/// <summary>
/// Times the frames of the game's own loop by the marks that the window passes, and counts each toward the stretch that was
/// being watched when the frame began. Between frames it waits for the frame's turn itself, so that the wait falls outside
/// every frame it times.
/// </summary>
internal sealed class FrameWatch
{
    private readonly Moment[] at = new Moment[Enum.GetValues<FrameMark>().Length];
    private Stretch? counting;
    private int gen2;

    /// <summary>Frames that begin from now on count toward it; none while it is null.</summary>
    public Stretch? Watching { get; set; }

    /// <summary>An upper bound on frames a second, as the game asks the window for one; 0 for none.</summary>
    public int FrameRate { get; set; }

    /// <summary>Leaves the frame under way uncounted, for work of the bench's own in it.</summary>
    public void Skip() => counting = null;

    /// <summary>
    /// Has the frame under way count toward it too, and those that follow: for a stretch that the game began in this very
    /// frame, whose first frame is often its busiest.
    /// </summary>
    public void CountFromThisFrame(Stretch stretch) => Watching = counting = stretch;

    public void Mark(FrameMark mark)
    {
        at[(int)mark] = Moment.Now;
        if (mark == FrameMark.Begun) counting = Watching;
        if (mark != FrameMark.Shown) return;

        var frame = Measured();
        gen2 = at[(int)FrameMark.Shown].Gen2;
        counting?.Add(frame);
        counting = null;
        AwaitTurn();
    }

    private Frame Measured()
    {
        for (var mark = FrameMark.Stepped; mark <= FrameMark.Shown; mark++)
        {
            if (at[(int)mark].Ticks < at[(int)mark - 1].Ticks) throw new PlaytestFailure($"The window passed {mark} before {mark - 1}, or not at all.");
        }

        var (step, list, upload, draw) = (Span(FrameMark.Begun, FrameMark.Stepped), Span(FrameMark.Stepped, FrameMark.Listed),
            Span(FrameMark.Listed, FrameMark.Uploaded), Span(FrameMark.Uploaded, FrameMark.Drawn));
        var own = Span(FrameMark.Begun, FrameMark.Drawn);

        // A software rasteriser waits for its threads inside the draw calls too, where a GPU would not.
        var waitingMs = draw.Processor is { } busy ? Math.Max(0, draw.Ms - draw.CollectingMs - busy.TotalMilliseconds) : 0;
        return new Frame(
            Span(FrameMark.Begun, FrameMark.Shown).Ms,
            own.Ms - waitingMs,
            own.CollectingMs,
            own.CompilingMs,
            upload.OwnMs,
            list.OwnMs + Math.Max(0, draw.OwnMs - waitingMs),
            Math.Max(0, draw.OwnMs - waitingMs),
            step.OwnMs,
            waitingMs,
            at[(int)FrameMark.Shown].Gen2 - gen2);
    }

    private Moment Span(FrameMark from, FrameMark to) => at[(int)to] - at[(int)from];

    // As the window would wait, had it not been asked to leave that to the watch: asleep, and awake for the last millisecond.
    private void AwaitTurn()
    {
        if (FrameRate <= 0) return;

        var turn = at[(int)FrameMark.Begun].Ticks + (Stopwatch.Frequency / FrameRate);
        for (long left; (left = turn - Stopwatch.GetTimestamp()) > 0;)
        {
            if (left > Stopwatch.Frequency / 500) Thread.Sleep(1);
            else Thread.SpinWait(20);
        }
    }

    /// <param name="Ticks">Of <see cref="Stopwatch"/>.</param>
    /// <param name="Collecting">So far in the process: the collector stops every thread.</param>
    /// <param name="Compiling">So far on the main thread.</param>
    /// <param name="Gen2">The number of full collections so far.</param>
    /// <param name="Processor">The main thread's time on a processor so far, where the system tells it.</param>
    private readonly record struct Moment(long Ticks, TimeSpan Collecting, TimeSpan Compiling, int Gen2, TimeSpan? Processor)
    {
        public static Moment Now => new(
            Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true), GC.CollectionCount(2), ThreadClock.Now);

        public double Ms => Stopwatch.GetElapsedTime(0, Ticks).TotalMilliseconds;
        public double CollectingMs => Collecting.TotalMilliseconds;
        public double CompilingMs => Compiling.TotalMilliseconds;

        /// <summary>Neither collecting nor compiling.</summary>
        public double OwnMs => Math.Max(0, Ms - CollectingMs - CompilingMs);

        public static Moment operator -(Moment later, Moment earlier) => new(
            later.Ticks - earlier.Ticks,
            later.Collecting - earlier.Collecting,
            later.Compiling - earlier.Compiling,
            later.Gen2 - earlier.Gen2,
            later.Processor - earlier.Processor);
    }
}

/// <summary>One frame of the window's loop.</summary>
/// <param name="WholeMs">From the input to the swap.</param>
/// <param name="OwnMs">Our own work: from the input until the last draw call was issued, without <paramref name="WaitingMs"/>.</param>
/// <param name="CollectingMs">Of our own work, wherever it fell.</param>
/// <param name="CompilingMs">Of our own work, on the main thread, wherever it fell.</param>
/// <param name="UploadingMs">Pictures into the texture, apart from collecting and compiling.</param>
/// <param name="DrawingMs">Filling the draw list and issuing the draw calls, apart from collecting and compiling.</param>
/// <param name="IssuingMs">Of <paramref name="DrawingMs"/>, the draw calls.</param>
/// <param name="SteppingMs">The input, the world's step and the sound, apart from collecting and compiling.</param>
/// <param name="WaitingMs">In the draw calls, off the processor and not collecting: waiting for the rasteriser.</param>
/// <param name="Gen2">Full collections in the process since the frame before had been shown.</param>
internal readonly record struct Frame(
    double WholeMs, double OwnMs, double CollectingMs, double CompilingMs, double UploadingMs, double DrawingMs, double IssuingMs,
    double SteppingMs, double WaitingMs, int Gen2);

/// <summary>The frames of one stretch of play, for its figures.</summary>
internal sealed class Stretch(string name)
{
    // Two minutes at the highest rate. They are kept from the start, so that counting a frame makes no garbage that the
    // watched game would collect, and only what the figures need, so that the bench adds little to the sitting's memory.
    private readonly float[] wholes = new float[1 << 15];
    private Frame worst, longest;
    private double compilingMs, mostCompilingMs, collectingMs, mostCollectingMs, mostWaitingMs;
    private int gen2, count;

    public void Add(Frame frame)
    {
        if (count == wholes.Length) count++;
        if (count > wholes.Length) return;

        wholes[count] = (float)frame.WholeMs;
        if (count == 0 || frame.WholeMs > longest.WholeMs) longest = frame;
        if (count++ == 0 || frame.OwnMs > worst.OwnMs) worst = frame;
        (compilingMs, mostCompilingMs) = (compilingMs + frame.CompilingMs, Math.Max(mostCompilingMs, frame.CompilingMs));
        (collectingMs, mostCollectingMs) = (collectingMs + frame.CollectingMs, Math.Max(mostCollectingMs, frame.CollectingMs));
        mostWaitingMs = Math.Max(mostWaitingMs, frame.WaitingMs);
        gen2 += frame.Gen2;
    }

    public StretchFigures Figures()
    {
        if (count == 0 || count > wholes.Length) throw new PlaytestFailure($"{count} frames of {name} were measured, and {wholes.Length} kept.");

        var sorted = wholes[..count];
        Array.Sort(sorted);
        return new StretchFigures(
            Round(worst.OwnMs),
            Round(worst.CollectingMs),
            Round(worst.CompilingMs),
            Round(worst.UploadingMs),
            Round(worst.DrawingMs),
            Round(worst.IssuingMs),
            Round(worst.SteppingMs),
            Round(mostWaitingMs),
            Round(sorted[^1]),
            Round(sorted[count / 2]),
            Round(compilingMs),
            Round(mostCompilingMs),
            Round(collectingMs),
            Round(mostCollectingMs),
            gen2,
            count,
            Round(longest.OwnMs),
            Round(longest.WaitingMs));
    }

    private static double Round(double ms) => Math.Round(ms, 1);
}

/// <summary>The figures of a stretch of play, in milliseconds.</summary>
/// <param name="WorstMs">The most of our own work in a frame.</param>
/// <param name="WorstCollectingMs">Of that frame.</param>
/// <param name="WorstCompilingMs">Of that frame, on the main thread.</param>
/// <param name="WorstUploadingMs">Of that frame.</param>
/// <param name="WorstDrawingMs">Of that frame.</param>
/// <param name="WorstIssuingMs">Of that frame's drawing, the draw calls.</param>
/// <param name="WorstSteppingMs">Of that frame: the rest.</param>
/// <param name="MostWaitingMs">In any one frame, for the rasteriser in the draw calls; not our own work.</param>
/// <param name="WholeWorstMs">The longest frame from the input to the swap.</param>
/// <param name="WholeMedianMs">The median frame from the input to the swap.</param>
/// <param name="CompilingMs">In all the frames, on the main thread.</param>
/// <param name="MostCompilingMs">In any one frame: the first use of a method that nothing compiled beforehand.</param>
/// <param name="CollectingMs">In all the frames.</param>
/// <param name="MostCollectingMs">In any one frame.</param>
/// <param name="Gen2">Full collections in the frames, and between each and the one before.</param>
/// <param name="LongestOwnMs">Of the longest whole frame, our own work.</param>
/// <param name="LongestWaitingMs">Of the longest whole frame, waiting for the rasteriser in the draw calls; the rest of it came after them.</param>
internal sealed record StretchFigures(
    double WorstMs,
    double WorstCollectingMs,
    double WorstCompilingMs,
    double WorstUploadingMs,
    double WorstDrawingMs,
    double WorstIssuingMs,
    double WorstSteppingMs,
    double MostWaitingMs,
    double WholeWorstMs,
    double WholeMedianMs,
    double CompilingMs,
    double MostCompilingMs,
    double CollectingMs,
    double MostCollectingMs,
    int Gen2,
    int Frames,
    double LongestOwnMs,
    double LongestWaitingMs)
{
    public override string ToString() =>
        $"{Frames} frames; the worst {WorstMs} ms of our own work: {WorstCollectingMs} collecting, {WorstCompilingMs} compiling, " +
        $"{WorstUploadingMs} uploading, {WorstDrawingMs} drawing ({WorstIssuingMs} of it in draw calls), {WorstSteppingMs} the rest; at the most {MostWaitingMs} waiting for the rasteriser; whole frames {WholeMedianMs} ms " +
        $"in the median and {WholeWorstMs} at the most ({LongestOwnMs} of it our own, {LongestWaitingMs} waiting in the draw calls, " +
        $"{Math.Round(WholeWorstMs - LongestOwnMs - LongestWaitingMs, 1)} after them); in all {CompilingMs} ms compiling, at the most {MostCompilingMs} in one " +
        $"frame, and {CollectingMs} collecting, at the most {MostCollectingMs} in one frame; {Gen2} full collections";
}
