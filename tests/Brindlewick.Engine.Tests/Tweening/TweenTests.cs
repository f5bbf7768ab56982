/*
 * Checks tween values, laps, sequences, ids and lifetimes on a world stepped by hand. Most tests
 * build a linear tween with To, which reads and writes the value field, and count callbacks in
 * calls. Running the world for a chosen time then gives a value that can be worked out on paper.
 */
namespace Brindlewick.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A sixteenth is exact in binary, so the frame times add up without rounding and values can be
    /// compared for equality.
    /// </summary>
    private readonly TestWorld world = new() { FrameTime = 1 / 16f };
    private float value;
    private int calls;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (Easing easing in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (easing.Evaluate(0), easing.Evaluate(1)));
            for (var i = 0; i < 1000; i++) Assert.Equal(easing.Evaluate(i / 1000f), easing.Evaluate((i + 1) / 1000f), 0.05f);
        }
    }

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_then_finds_and_completes_once()
    {
        To(10, 1).Delayed(0.5f).OnComplete(() => calls++);
        world.Run(0.25f);
        value = 2;
        world.Run(0.75f);
        // Of the 1 second run, 0.5 was delay. The tween is therefore halfway from the 2 it found
        // at its start to 10, not from the earlier 0.
        Assert.Equal(6, value);

        world.Run(2);
        Assert.Equal((10, 1, 0), (value, calls, Tweens.AliveCount));
    }

    /// <summary>
    /// The tween goes from 0 to 8 in one second, and -1 laps never end. At 1.25 s the second lap is
    /// a quarter done: 2 when it restarts, 6 when it runs back. After two laps the value rests at
    /// 8, or at 0 with yoyo.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 1.25f, 2)]
    [InlineData(-1, true, 1.25f, 6)]
    [InlineData(2, true, 3, 0)]
    [InlineData(2, false, 3, 8)]
    public void Laps_restart_or_run_back(int laps, bool yoyo, float seconds, float expected)
    {
        To(8, 1).Looped(laps, yoyo);
        world.Run(seconds);
        Assert.Equal(expected, value);
    }

    [Fact]
    public void A_sequence_runs_its_parts_in_turn_on_its_own_clock()
    {
        Time.Scale = 0;
        Tweens.Sequence(null).Append(To(4, 1)).AppendCallback(() => calls++).AppendInterval(1).Append(To(0, 1)).InRealTime();
        // This timer follows scaled time, which stands still; if it fired, calls would be 101.
        Tweens.After(null, 0.1f, () => calls += 100);

        world.Run(2.25f);

        // The value reaches 4 after 1 s and rests until 2 s. At 2.25 s it is a quarter of the way
        // back to 0, at 3.
        Assert.Equal((3, 1), (value, calls));
    }

    [Fact]
    public void A_looping_sequence_calls_once_a_lap_and_stops_where_a_callback_kills_it()
    {
        Tweens.Sequence(null).AppendCallback(() => calls++).AppendInterval(1).Looped();
        Tweens.Sequence(null).AppendInterval(2.5f).AppendCallback(Tweens.KillAll).AppendCallback(() => value = 1).OnComplete(() => value = 2);

        world.Run(5);

        // Laps begin at 0, 1 and 2 seconds, giving three calls before everything is killed at 2.5.
        // The killed sequence must run neither its next callback nor its completion, so value
        // stays 0.
        Assert.Equal((0, 3), (value, calls));
    }

    [Fact]
    public void Tweens_are_paused_played_and_killed_by_id()
    {
        To(8, 1).WithId("Wave").OnComplete(() => calls++);
        Tweens.Pause("Wave");
        world.Run(2);
        Tweens.Play("Wave");
        world.Run(0.5f);
        Tweens.Kill("Wave");
        world.Run(2);

        // The paused 2 seconds don't count; half a second of play gives 4, and a kill does not
        // complete.
        Assert.Equal((4, 0), (value, calls));
    }

    [Fact]
    public void A_tween_ends_silently_with_its_target_or_its_scene()
    {
        var target = new SceneObject("Target").Spawn();
        Tweens.After(target, 0.5f, () => calls++);
        // With no target, this timer lives until its scene is replaced, about a second before it
        // would fire.
        Tweens.After(null, 2, () => calls++);
        target.Destroy();
        world.Run(1);
        world.World.Scenes.Register("Next", () => []);
        world.World.Scenes.Load("Next");
        world.Run(2);

        Assert.Equal((0, 0), (calls, Tweens.AliveCount));
    }

    [Fact]
    public void A_kept_tween_plays_again_without_allocating()
    {
        var push = To(8, 0.5f);
        // The first play finishes before the count begins, so one-time allocations are left out of
        // it.
        world.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        push.Between(20, 30).Restart();
        world.Run(0.25f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(25, value);
    }

    /// <summary>
    /// The start is not passed in: it is read through the getter when the tween begins.
    /// </summary>
    private ValueTween<float> To(float end, float seconds) => Tweens.To(null, () => value, x => value = x, end, seconds).Eased(Ease.Linear);
}
