/*
 * Drives a FrameWatch by hand through five made-up frames and checks which Stretch each one counts
 * toward.
 */
extern alias Playtest;

using Playtest::Brindlewick.Playtest;

namespace Brindlewick.Desktop.Tests;

public class FrameWatchTests
{
    [Fact]
    public void Each_frame_counts_toward_one_stretch_at_the_most_and_a_stretch_begun_in_a_frame_has_that_frame()
    {
        var (watch, before, after) = (new FrameWatch(), new Stretch("before"), new Stretch("after"));

        Frame(() => watch.Watching = before);
        Frame(() => { });
        Frame(watch.Skip);
        Frame(() => watch.CountFromThisFrame(after));
        Frame(() => { });

        // The second frame counts for before; the first only sets it, and the third is skipped.
        // The fourth and fifth count for after.
        Assert.Equal((1, 2), (before.Figures().Frames, after.Figures().Frames));

        void Frame(Action step)
        {
            watch.Mark(FrameMark.Begun);
            step();
            // GetValues sorts by value, so the slice drops Begun only while that is the lowest.
            foreach (var mark in Enum.GetValues<FrameMark>()[1..]) watch.Mark(mark);
        }
    }
}
