/*
 * Covers small scene components and helpers, among them singletons, pools, lifetimes, time scales
 * and arcs. A fresh world is made for each test and disposed after it. Most tests spawn an object,
 * change the time scale or a setting, let frames pass and compare the state left behind.
 */
namespace Brindlewick.Survival.Tests;

public sealed class SmallComponentTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_scene_singleton_goes_with_its_scene_and_a_persistent_one_outlives_its_duplicates()
    {
        world.Spawn(new Referee());
        // Arguments are evaluated from left to right, so the second referee is spawned before
        // Instance is read, and it has taken the first one's place.
        Assert.Same(world.Spawn(new Referee()), Referee.Instance);
        var keeper = TimeKeeper.Instance;

        world.World.Scenes.Register("Next", () => [new SceneObject("Duplicate", new TimeKeeper())]);
        world.World.Scenes.Load("Next");
        world.Step();

        Assert.Null(Referee.Instance);
        Assert.Same(keeper, TimeKeeper.Instance);
        // The keeper's object is the only root left, so the duplicate that the next scene brought
        // is gone.
        Assert.Same(keeper.SceneObject, Assert.Single(world.World.Scenes.Roots));
    }

    [Fact]
    public void Only_preloading_makes_a_pool_larger()
    {
        var coin = new Template("Coin", () => new SceneObject(""));
        foreach (var size in new[] { 5, 10, 3 }) coin.CreatOrExpandPool("Drops", size);

        coin.SpawnFromPool("Drops", out var pool, 50);

        // The pool keeps the largest preloaded size: 3 does not shrink it, and the 50 passed when
        // spawning does not stretch it.
        Assert.Equal(10, pool.SizeOf(coin));
    }

    [Fact]
    public void A_pause_holds_the_lifetime_of_pooled_objects_only()
    {
        var puff = new Template("Puff", () => new SceneObject("", new LifeTimeObject()));
        var (pooled, loose) = (puff.SpawnFromPool("Effects"), puff.Instantiate());
        Time.Scale = 0;
        world.Run(1.1f);
        // Both have the same lifetime, which ends within 1.1 seconds. The loose one runs out at
        // time scale 0, while the pooled one waits.
        Assert.Equal((true, true), (pooled.IsActive, loose.IsDestroyed));

        Time.Scale = 1;
        world.Run(1.1f);
        // A pooled object is only switched off at its end, so that it can be used again.
        Assert.Equal((false, false), (pooled.IsActive, pooled.IsDestroyed));
    }

    [Theory]
    [InlineData(1, "60")]
    [InlineData(0, "00")]
    public void The_frame_counter_shows_the_rate_and_00_in_a_pause(float timeScale, string shown)
    {
        var label = new Label();
        world.Spawn(new ZelkorCounterFps { _text = label });
        Time.Scale = timeScale;
        world.Run(0.4f);
        Assert.Equal(shown, label.Text);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void An_index_without_a_frame_leaves_the_picture(int index)
    {
        var picker = new ImageSpritePicker { frames = [Sprite.White, Sprite.Disc] };
        new SceneObject("Icon", new RectTransform(), new Image(), picker).Spawn();
        // True picks the second frame, the disc. The indexes -1 and 2 fall outside 0 to 1 and must
        // leave it in place.
        picker.setFrameIndex(true);
        picker.setFrameIndex(index);
        Assert.Same(Sprite.Disc, picker.Image.Sprite);
    }

    [Fact]
    public void Time_scales_multiply_down_the_groups()
    {
        // Groups are numbered from 1, so _parent = 1 means the first entry and _groupName = 2 the
        // second.
        TimeKeeper.Instance.timerGroup = [new() { timScale = 2 }, new() { _parent = 1, timScale = 4 }];
        var element = new TimeControllerElement { _groupName = 2, timeScale = 0.5f };
        var follower = new TimeControllerElement { timeLineParent = element, timeScale = 9 };
        var stray = new TimeControllerElement { _groupName = 3, timeScale = 2 };
        world.Step();

        // The element runs at 2 * 4 * 0.5 = 4. The follower takes that over and its own 9 does not
        // count. Group 3 does not exist, so the stray keeps just its own 2.
        Assert.Equal((4 * Time.Delta, 2 * Time.Delta), (follower.deltaTime, stray.deltaTime));
    }

    [Fact]
    public void An_object_disabled_on_start_runs_one_frame_and_goes_back_switched_off()
    {
        var parent = new SceneObject("Parent") { Transform = { LocalPosition = Vector3.One } };
        var child = parent.AddChild(new SceneObject("Child", new DisableOnStart()));
        parent.Spawn();
        // The child is taken out of its parent for its one active frame, and is put back with no
        // offset.
        Assert.Null(child.Parent);

        world.Step();

        Assert.Equal((parent, false, Vector3.Zero), (child.Parent, child.ActiveSelf, child.Transform.LocalPosition));
    }

    [Theory]
    [InlineData(4, 0, 2, 1)]
    [InlineData(4, 3, 1.4f, 2.3f)]
    [InlineData(-4, 3, -1.4f, 2.3f)]
    [InlineData(4, -3, 2.6f, -0.7f)]
    public void An_arc_bulges_upwards_whichever_way_it_goes(float endX, float endY, float middleX, float middleY)
    {
        // The middle is that of the straight line, moved by the height of 1 at right angles to it,
        // on the upper side. For (4, 3) that is (2, 1.5) + (-0.6, 0.8) = (1.4, 2.3).
        var middle = MathExtends.paraboldDraw(Vector3.Zero, new Vector3(endX, endY, 0), 1, 0.5f);
        Assert.Equal(0, Vector2.Distance(new Vector2(middleX, middleY), middle.XY), 1e-4f);
    }

    private sealed class Referee : Singleton<Referee>;
}
