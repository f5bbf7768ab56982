/*
 * Checks the playtest's frame figures, its choice of played day and its physics comparison. In the
 * frame tests, Frame plays a made-up frame: it does the steps of a span, then passes the mark that
 * ends it, and the FrameWatch credits the time to the Stretch set as Watching. Spin and Sleep fill
 * a span with processor work or with waiting. Watching has to be set before a frame begins for the
 * frame to count, and the figures are read after the last one.
 */
extern alias Playtest;

using System.Diagnostics;
using Playtest::Brindlewick.Playtest;

namespace Brindlewick.Desktop.Tests;

/// <summary>
/// The bench's pieces, on frames made by hand: each span between two marks is spun on the processor or slept off it for a
/// known rough time. The machine is noisy, so the figures are held to orderings and wide bounds. They run on their own: a
/// collection that another test brings about stops these frames too.
/// </summary>
[Collection(nameof(BenchTests))]
public class BenchTests
{
    /// <summary>
    /// In milliseconds: how far a part may exceed its whole, or a figure fall short of its bound.
    /// </summary>
    private const double Slack = 0.5;

    /// <summary>
    /// The frame with the most own work and the longest whole frame are different ones here: about
    /// 50 of 60 ms against 2 of 202. Picking the worst by whole length would fail the bounds below.
    /// </summary>
    [Fact]
    public void A_stretch_has_as_its_worst_the_frame_with_the_most_own_work_and_the_parts_of_that_frame_fit_within_it()
    {
        var (watch, stretch) = (new FrameWatch(), new Stretch("day"));
        watch.Watching = stretch;

        // Most own work, in the world's step and the upload, and a short swap.
        Frame(watch, (FrameMark.Stepped, Spin, 15), (FrameMark.Uploaded, Spin, 35), (FrameMark.Shown, Sleep, 10));

        // The longest whole frame, almost all of it after the last draw call.
        Frame(watch, (FrameMark.Stepped, Spin, 2), (FrameMark.Shown, Sleep, 200));

        // These three light frames outnumber the two heavy ones, which puts the median among them.
        for (var i = 0; i < 3; i++) Frame(watch, (FrameMark.Stepped, Spin, 1), (FrameMark.Shown, Sleep, 4));

        var figures = stretch.Figures();
        Assert.Equal(5, figures.Frames);
        Assert.InRange(figures.WorstMs, 48, 150);
        // The upper bound is the frame's own total, so a part taken from another frame or counted
        // twice can show up here.
        Assert.InRange(figures.WorstUploadingMs, 33, figures.WorstMs);
        Assert.InRange(figures.WorstSteppingMs, 13, figures.WorstMs);
        Assert.True(figures.WholeWorstMs >= 200, $"{figures}");
        // The longest whole frame did only about 2 ms of own work, against about 50 in the worst.
        Assert.True(figures.LongestOwnMs < figures.WorstMs, $"{figures}");

        // Whole frames of about 60, 202, 5, 5 and 5 ms: the median is a light frame's, far below the mean.
        Assert.InRange(figures.WholeMedianMs, 4.5, 40);

        double[] parts = [figures.WorstCollectingMs, figures.WorstCompilingMs, figures.WorstUploadingMs, figures.WorstDrawingMs, figures.WorstSteppingMs];
        Assert.All(parts, part => Assert.True(part >= 0, $"{figures}"));
        Assert.True(parts.Sum() <= figures.WorstMs + Slack, $"{figures}");
        // Issuing is a share of drawing, so it is held against that and left out of the sum above.
        Assert.True(figures.WorstIssuingMs <= figures.WorstDrawingMs + Slack, $"{figures}");
    }

    [Fact]
    public void The_full_collections_of_a_stretch_and_the_time_they_took_are_counted_in_its_frames()
    {
        var (watch, stretch) = (new FrameWatch(), new Stretch("day"));
        // About a million live objects give each full collection something to trace, so that its
        // pause is long enough to measure.
        var (held, pauses) = (Enumerable.Range(0, 1 << 20).Select(i => new object()).ToList(), new List<double>());
        watch.Watching = stretch;

        // The collection runs inside the Stepped span, and the step ignores its milliseconds.
        for (var i = 0; i < 3; i++) Frame(watch, (FrameMark.Stepped, _ => pauses.Add(Collected()), 0), (FrameMark.Shown, Sleep, 2));

        var figures = stretch.Figures();
        // Without this the list could be collected before the last frame, and the later pauses
        // would shrink.
        GC.KeepAlive(held);
        // At least 3 and not exactly 3, since the runtime may start a full collection of its own.
        Assert.True(figures.Gen2 >= 3, $"{figures}");
        // Half the reported pause is enough: pauses of 10, 12 and 8 ms ask for at least 14.5 in
        // all, and for 5.5 as the longest.
        Assert.True(figures.CollectingMs >= (pauses.Sum() / 2) - Slack, $"{figures}; the collections paused for {pauses.Sum()} ms");
        Assert.True(figures.MostCollectingMs >= (pauses.Max() / 2) - Slack, $"{figures}; the longest collection paused for {pauses.Max()} ms");
        Assert.True(figures.MostCollectingMs <= figures.CollectingMs + Slack, $"{figures}");
        Assert.True(figures.WorstCollectingMs <= figures.WorstMs + Slack, $"{figures}");

        static double Collected()
        {
            var before = GC.GetTotalPauseDuration();
            // Blocking, so the collection is over before the second reading and its whole pause
            // falls within the difference.
            GC.Collect(2, GCCollectionMode.Forced, blocking: true);
            return (GC.GetTotalPauseDuration() - before).TotalMilliseconds;
        }
    }

    /// <summary>
    /// Of the spans tried both ways, Stepped counts as own work either way, Shown neither way, and
    /// Drawn only when spun.
    /// </summary>
    public static TheoryData<FrameMark, bool, bool> Spans => new()
    {
        // The span that ends at the mark, whether it is spun on the processor (else slept), and whether it is our own work.
        { FrameMark.Stepped, true, true },
        { FrameMark.Stepped, false, true },
        { FrameMark.Listed, true, true },
        { FrameMark.Uploaded, true, true },
        { FrameMark.Drawn, true, true },
        { FrameMark.Drawn, false, false },
        { FrameMark.Shown, true, false },
        { FrameMark.Shown, false, false },
    };

    [Theory]
    [MemberData(nameof(Spans))]
    public void Own_work_runs_up_to_the_last_draw_call_and_leaves_out_the_wait_in_the_draw_calls_and_the_swap(FrameMark end, bool spun, bool own)
    {
        var (watch, stretch) = (new FrameWatch(), new Stretch("frame"));
        watch.Watching = stretch;

        Frame(watch, (end, spun ? Spin : Sleep, 80));

        var figures = stretch.Figures();
        Assert.True(figures.WholeWorstMs >= 80, $"{figures}");
        // Of the 80 ms, nearly all or hardly any must be own work. The gap between 30 and 75
        // leaves room for noise.
        if (own) Assert.True(figures.WorstMs >= 75, $"{figures}");
        else Assert.True(figures.WorstMs < 30, $"{figures}");
    }

    [Fact]
    public void A_skipped_frame_and_one_begun_while_nothing_is_watched_count_toward_no_stretch()
    {
        var (watch, stretch) = (new FrameWatch(), new Stretch("day"));

        // Nothing is watched yet, so these 120 ms must not show up in the stretch.
        Frame(watch, (FrameMark.Stepped, Spin, 60), (FrameMark.Shown, Sleep, 60));
        watch.Watching = stretch;
        Frame(watch, (FrameMark.Stepped, Spin, 2));
        Frame(watch, (FrameMark.Stepped, Skip, 0), (FrameMark.Uploaded, Spin, 60), (FrameMark.Shown, Sleep, 60));
        Frame(watch, (FrameMark.Stepped, Spin, 2));
        // Watching ends in the middle of this frame, but it began while watched and so still
        // counts.
        Frame(watch, (FrameMark.Stepped, _ => watch.Watching = null, 0), (FrameMark.Listed, Spin, 3));

        // Watched again only after the frame has begun.
        Frame(watch, (FrameMark.Stepped, _ => watch.Watching = stretch, 0), (FrameMark.Uploaded, Spin, 60), (FrameMark.Shown, Sleep, 60));

        var figures = stretch.Figures();
        // The two light frames of 2 ms and the one during which watching ended.
        Assert.Equal(3, figures.Frames);
        // Each frame that must not count holds 60 ms of own work and 120 in all, so even one of
        // them would break the bound of 40. Collection time is taken off because a pause may land
        // in a light frame.
        Assert.True(figures.WorstMs - figures.WorstCollectingMs < 40 && figures.WholeWorstMs - figures.MostCollectingMs < 40, $"{figures}");

        void Skip(int ms) => watch.Skip();
    }

    [Fact]
    public void The_played_day_is_a_late_story_day_with_a_cap_of_250_and_a_boss_with_the_shop_after_it()
    {
        using var game = new TestWorld();
        GameContent.Install(game.World);

        var zones = LevelDataContainer.Instance.zoneData;
        var zone = zones.ElementAtOrDefault(PlayedDay.Plan.Zone);
        Assert.NotNull(zone);
        Assert.False(PlayedDay.Plan.IsEndless);
        // The zone is an index from 0: of 7 zones, 3 and up pass.
        Assert.True(PlayedDay.Plan.Zone >= zones.Length / 2, $"Zone {PlayedDay.Plan.Zone} of {zones.Length} is an early one.");
        // Days count from 1. Stopping at one less than the length keeps a further day in the zone:
        // of 10 days, 1 to 9 pass.
        Assert.InRange(PlayedDay.Plan.Day, 1, zone.levels.Length - 1);

        var day = zone.levels[PlayedDay.Plan.Day - 1];
        Assert.Equal(250, PlayedDay.Cap);
        Assert.Equal(PlayedDay.Cap, day.limitEnemy);
        Assert.Contains(day.spawnInfo, rule => rule.waveBoss);
    }

    [Fact]
    public void The_played_day_is_refused_when_the_day_being_played_has_another_cap_or_no_boss()
    {
        using var playthrough = new Playthrough(seed: 1);
        PlayedDay.Plan.Begin(playthrough);
        // The day's data is read and swapped below, which has to wait until the day is running.
        playthrough.WaitUntil(() => Playthrough.Register.gameState.Value == GameState.Playing, "the day to start");
        var core = GameCoreManager.Instance!;
        var day = core.cacheLevelData;
        Assert.Equal(PlayedDay.Plan.Day, Playthrough.Register.currentLevel.Value);

        // Each differs from the real day in one respect, so each refusal has one cause: a cap of
        // 200, a cap of 300, or no boss rule.
        LevelData[] refused =
        [
            new() { limitEnemy = PlayedDay.Cap - 50, timeLevel = day.timeLevel, spawnInfo = day.spawnInfo },
            new() { limitEnemy = PlayedDay.Cap + 50, timeLevel = day.timeLevel, spawnInfo = day.spawnInfo },
            new() { limitEnemy = PlayedDay.Cap, timeLevel = day.timeLevel, spawnInfo = [.. day.spawnInfo.Where(rule => !rule.waveBoss)] },
        ];
        foreach (var other in refused)
        {
            core.cacheLevelData = other;
            Assert.Throws<PlaytestFailure>(() => new PlayedDay());
        }

        // With the real day back, the same constructor succeeds, which shows that the swapped data
        // caused the refusals.
        core.cacheLevelData = day;
        Assert.Equal(DayPart.Day, new PlayedDay().Part);
    }

    [Fact]
    public void The_peer_matched_to_our_physics_overlaps_no_more_than_ours()
    {
        var figures = PhysicsBench.Measure(circles: 60);

        // If ours had no overlap at all, the comparison below would say little.
        Assert.True(figures.OverlapOurs > 0, $"{figures}");
        Assert.True(figures.OverlapPeerMatched <= figures.OverlapOurs, $"{figures}");
        Assert.True(figures.OursMs > 0 && figures.PeerMs > 0 && figures.PeerMatchedMs > 0, $"{figures}");
        Assert.False(string.IsNullOrWhiteSpace(figures.PeerMatched));
    }

    /// <summary>Passes every mark in order, doing each step in the span that ends at its mark.</summary>
    private static void Frame(FrameWatch watch, params (FrameMark End, Action<int> Do, int Ms)[] steps)
    {
        // Marks without a step are passed too, so their spans are close to zero. Steps that share
        // a mark run in the order given.
        foreach (var mark in Enum.GetValues<FrameMark>())
        {
            foreach (var step in steps.Where(step => step.End == mark)) step.Do(step.Ms);
            watch.Mark(mark);
        }
    }

    /// <summary>On the processor for that long, however long other work holds it off.</summary>
    private static void Spin(int ms)
    {
        // Both clocks must reach the time: a thread held off for 5 ms of a 15 ms spin goes on to
        // about 20 on the wall clock. Where the thread clock gives null, its comparison is false
        // and the wall clock alone decides.
        var (clock, start) = (Stopwatch.StartNew(), ThreadClock.Now);
        while (clock.Elapsed.TotalMilliseconds < ms || (ThreadClock.Now - start)?.TotalMilliseconds < ms) Thread.SpinWait(100);
    }

    private static void Sleep(int ms) => Thread.Sleep(ms);
}

/// <summary>
/// xUnit ties this to the tests by the collection's name. The class only carries the attribute and
/// needs no members.
/// </summary>
[CollectionDefinition(nameof(BenchTests), DisableParallelization = true)]
public sealed class BenchTestsRunAlone;
