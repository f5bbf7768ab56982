/*
 * Checks how physics steps, routines and awaited delays follow the clock and end with their owner.
 * Callbacks add notes to a shared list, and its contents and order show which waits ran out.
 * Routines belong to a component and end when it is deactivated, while a delay awaited in Later
 * outlasts that but not the owner's scene.
 */
namespace Brindlewick.Engine.Tests;

public sealed class WaitingTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> done = [];

    public void Dispose() => test.Dispose();

    /// <summary>
    /// One second holds 50 physics steps, so each is 0.02 s, and half speed gives 25. The single
    /// one-second frame yields 5 steps, which means it counts as 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 50)]
    [InlineData(300, 1, 50)]
    [InlineData(60, 0.5f, 25)]
    [InlineData(60, 0, 0)]
    [InlineData(1, 1, 5)]  // one long frame is clamped
    public void Physics_steps_follow_scaled_time(int framesPerSecond, float scale, int steps)
    {
        test.Spawn(new Probe("a", done));
        test.FrameTime = 1f / framesPerSecond;
        Time.Scale = scale;

        test.Run(1);

        Assert.Equal(steps, done.Count(line => line == "a.physics"));
    }

    [Fact]
    public void A_routine_can_be_stopped_by_what_it_calls_before_its_first_wait()
    {
        var owner = test.Spawn(new Waiter());

        owner.StartRoutine(Steps());
        test.Step(2);

        Assert.Empty(done);

        IEnumerable<Wait> Steps()
        {
            // The stop comes from inside the routine before it has yielded anything, so the wait
            // it returns next must not bring it back.
            owner.StopAllRoutines();
            yield return Wait.NextFrame;
            done.Add("went on");
        }
    }

    [Fact]
    public void Stopping_an_owners_routines_leaves_the_others_and_reaches_those_started_after_earlier_ones_ended()
    {
        var (owner, other) = (test.Spawn(new Waiter()), test.Spawn(new Waiter()));
        // This routine ends before the next ones start, so the stop below is tested on an owner
        // whose earlier routine is already gone.
        owner.After(Wait.NextFrame, () => done.Add("ended"));
        test.Step(3);

        owner.After(Wait.Seconds(1), () => done.Add("stopped"));
        owner.After(Wait.Seconds(1), () => done.Add("stopped too"));
        other.After(Wait.Seconds(1), () => done.Add("other"));
        owner.StopAllRoutines();
        test.Run(2);
        // Stopping ends only what is running; the owner can start new routines afterwards.
        owner.After(Wait.NextFrame, () => done.Add("after"));
        test.Step(2);

        Assert.Equal(["ended", "other", "after"], done);
    }

    [Fact]
    public void A_pause_holds_scaled_waits_only()
    {
        var owner = test.Spawn(new Waiter());
        owner.After(Wait.Seconds(1), () => done.Add("scaled"));
        owner.After(Wait.RealSeconds(1), () => done.Add("real"));
        _ = Later(owner, "awaited");
        Time.Scale = 0;

        test.Run(0.9f);
        Assert.Empty(done);
        test.Run(0.2f);
        // The awaited delay finishes although the time scale is 0, so Delay counts real seconds.
        Assert.Equal(["real", "awaited"], done);

        Time.Scale = 1;
        // The scaled wait made no progress during the pause and still needs its whole second.
        test.Run(1.1f);
        Assert.Equal("scaled", done[^1]);
    }

    [Fact]
    public void Deactivation_ends_a_routine_but_not_an_awaited_delay()
    {
        var owner = test.Spawn(new Waiter());
        owner.After(Wait.Seconds(1), () => done.Add("routine"));
        _ = Later(owner, "awaited");

        // Both calls come before the next step, so even a momentary deactivation ends the routine.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        test.Run(2);

        Assert.Equal(["awaited"], done);
    }

    [Fact]
    public void An_awaited_delay_is_dropped_with_its_scene()
    {
        var lasting = test.Spawn(new Waiter());
        lasting.SceneObject.KeepAcrossScenes();
        _ = Later(lasting, "lasting");
        _ = Later(test.Spawn(new Waiter()), "scene");

        test.World.Scenes.Register("Next", () => []);
        test.World.Scenes.Load("Next");
        test.Run(2);

        Assert.Equal(["lasting"], done);
    }

    /// <summary>
    /// When the delay is dropped, the code after the await does not run and no note is added.
    /// </summary>
    private async Job Later(Component owner, string note)
    {
        await owner.Delay(1);
        done.Add(note);
    }

    private sealed class Waiter : Component;
}
