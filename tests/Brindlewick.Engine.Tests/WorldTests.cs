/*
 * Checks that worlds keep their state apart, idle frames allocate nothing, posted work runs on the
 * stepping thread, and closing follows a fixed order. Static members such as Time, Rng and Score
 * act on the current world, which changes when a world is made or stepped.
 */
namespace Brindlewick.Engine.Tests;

public sealed class WorldTests
{
    private static readonly PerWorld<int> Score = new();

    [Fact]
    public void Two_worlds_side_by_side_share_nothing()
    {
        using var first = new TestWorld(seed: 7);
        var heard = 0;
        EventBus.AddListener<string>(_ => heard++);
        Score.Value = 5;
        Time.Scale = 0;
        var firstDraw = Rng.Value;
        first.Spawn(new Idler());

        using var second = new TestWorld(seed: 7);
        EventBus.Trigger("hello");
        second.Step(3);

        // These reads concern the second world. It has its own listeners, score and time scale,
        // and the same seed gives the same first draw.
        Assert.Equal((0, 0, 1f, firstDraw), (heard, Score.Value, Time.Scale, Rng.Value));
        Assert.Null(second.World.Scenes.Find<Idler>());

        first.Step();
        // Stepping the first world makes it current again with its score of 5. Its frame is
        // counted, but at scale 0 no time has passed.
        Assert.Equal((5, 1L, 0d), (Score.Value, Time.Frame, Time.Elapsed));
    }

    [Fact]
    public void Stepping_ten_thousand_idle_objects_allocates_nothing()
    {
        using var test = new TestWorld();
        for (var i = 0; i < 10_000; i++) test.Spawn(new Idler());
        // A few steps come first, so that one-time allocations fall outside the measurement.
        test.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        test.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_main_one()
    {
        using var test = new TestWorld();
        var ranOn = 0;
        var poster = new Thread(() => test.World.Post(() => ranOn = Environment.CurrentManagedThreadId));
        poster.Start();
        // Joining ensures that the work is queued before the step that has to run it.
        poster.Join();

        test.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void Closing_takes_down_scenes_then_lasting_objects_then_saves()
    {
        List<string> diary = [];
        using var test = new TestWorld();
        test.Spawn(new Probe("lasting", diary)).SceneObject.KeepAcrossScenes();
        test.Spawn(new Probe("scene", diary));
        test.World.Schedule(FramePhase.Save, () => diary.Add("save"));
        // Drops the lines from spawning, so only those from closing are compared.
        diary.Clear();

        test.World.Dispose();

        Assert.Equal(["scene.disable", "scene.destroy", "lasting.disable", "lasting.destroy", "save"], diary);
    }

    private sealed class Idler : Component
    {
        private float age;

        protected internal override void OnFrame() => age += Time.Delta;
    }
}
