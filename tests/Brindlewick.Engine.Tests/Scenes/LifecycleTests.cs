/*
 * Checks the order in which components are created, enabled, stepped and destroyed, and how scenes
 * replace one another. Probes write their callbacks into the shared diary, and a test acts inside
 * a callback through their On table. AssertDiary then compares the whole sequence, so a missing,
 * extra or misplaced call fails the test.
 */
namespace Brindlewick.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// A frame as long as one physics step gives exactly one "physics" line per probe in each step.
    /// </summary>
    private readonly TestWorld test = new() { FrameTime = Clock.PhysicsStep };
    private readonly List<string> diary = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_tree_is_created_before_any_of_it_is_enabled_and_then_steps_in_order()
    {
        var root = new SceneObject("root", new Probe("a", diary));
        root.AddChild(new SceneObject("child", new Probe("b", diary)));
        root.AddChild(new SceneObject("hidden", new Probe("c", diary)) { ActiveSelf = false });
        Assert.Empty(diary);

        root.Spawn();
        // The inactive child is loaded with the rest of the tree but gets neither create nor
        // enable.
        AssertDiary("a.loaded b.loaded c.loaded a.create b.create a.enable b.enable");

        test.Step();
        AssertDiary("a.first b.first a.physics b.physics a.frame b.frame a.late b.late");

        root.SetActive(false);
        root.SetActive(true);
        test.Step();
        // Neither "create" nor "first" returns here: switching an object off and on repeats only
        // disable and enable.
        AssertDiary("a.disable b.disable a.enable b.enable a.physics b.physics a.frame b.frame a.late b.late");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame()
    {
        var parent = test.Spawn(new Probe("a", diary));
        var child = test.Spawn(new Probe("b", diary), parent.SceneObject);
        test.Step();
        diary.Clear();
        // Destroy is called in the middle of the frame phase, yet both objects still get their
        // late callback before they are disabled and destroyed.
        parent.On["frame"] = parent.SceneObject.Destroy;

        test.Step();

        AssertDiary("a.physics b.physics a.frame b.frame a.late b.late a.disable b.disable a.destroy b.destroy");
        Assert.False(child.Exists());
        Assert.Empty(test.World.Scenes.Roots);
    }

    [Fact]
    public void A_step_survives_components_that_come_and_go_inside_it()
    {
        var first = test.Spawn(new Probe("a", diary));
        var second = test.Spawn(new Probe("b", diary));
        test.Spawn(new Probe("c", diary));
        test.Step();
        first.On["frame"] = () =>
        {
            // Assignment runs from right to left, so second is disabled before first. That is why
            // b.disable precedes a.disable below, and b gets no frame call.
            first.Enabled = second.Enabled = false;
            test.Spawn(new Probe("d", diary));
        };
        diary.Clear();

        test.Step();

        // Drops the physics lines of a, b and c, which come before the action. The newcomer d gets
        // first and late in this same step, but no frame call.
        diary.RemoveRange(0, 3);
        AssertDiary("a.frame b.disable a.disable d.loaded d.create d.enable c.frame d.first c.late d.late");
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        test.Spawn(new Probe("a", diary)).On["frame"] = () => throw new InvalidOperationException("sprung a spring");
        test.Spawn(new Probe("b", diary));

        test.World.Step(0.01f);

        Assert.Contains("b.frame", diary);
        Assert.Contains("sprung a spring", Assert.Single(test.TakeErrors()));
    }

    [Fact]
    public void A_held_load_keeps_the_old_scenes_until_it_is_let_go()
    {
        var scenes = test.World.Scenes;
        scenes.Register("Attic", () => [new SceneObject("attic")]);
        scenes.Register("Garden", () => [new SceneObject("garden")]);
        // No Spawn call is needed for this object to count as a root, and it is listed after the
        // scene objects although it was made first.
        new SceneObject("lasting").KeepAcrossScenes();
        new SceneObject("old").Spawn();
        scenes.Load("Attic", SceneLoadMode.Additive);
        var load = scenes.LoadAsync("Garden");
        // This has to be set before the first step, or the load could finish and take the old
        // scenes down.
        load.AllowActivation = false;

        test.Step(5);
        Assert.Equal(["old", "attic", "lasting"], scenes.Roots.Select(root => root.Name));
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);

        load.AllowActivation = true;
        test.Step();
        // The load replaces "attic" as well as "old", so scenes added with Additive go too; only
        // the kept object stays.
        Assert.Equal(["garden", "lasting"], scenes.Roots.Select(root => root.Name));
        Assert.True(load.IsDone);
    }

    private void AssertDiary(string expected)
    {
        // The diary is emptied after each comparison, so the next one covers only what has
        // happened since.
        Assert.Equal(expected, string.Join(' ', diary));
        diary.Clear();
    }
}
