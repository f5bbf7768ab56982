/*
 * Poses a two-part figure on a three-bone rig and follows the crown of its head through clips,
 * fades and interruptions. Events are gathered in a list as the world's frames advance the
 * skeleton. The expected points follow from the rig's keys and the figure's frame, so changing
 * either changes the numbers in the tests.
 */
namespace Brindlewick.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    private static readonly Vector2 Neck = new(0, 1);
    private static readonly Vector2 Crown = new(0, 2);

    /// <summary>
    /// The figures in these tests have no neck part, so the head has to find the body through a
    /// bone without a part.
    /// </summary>
    private static readonly Rig Doll = new(
        "doll",
        [new("body"), new("neck", "body"), new("head", "neck")],
        [
            new SkeletonClip("rise", 1).Key("body", y: Curve.Linear).Event(1, "top").Event(0, "off"),
            new SkeletonClip("nod", 1).Key("body", x: Curve.Constant(1)).Key("head", angle: Curve.Constant(-90)),
            new SkeletonClip("march", 0.5f, loops: true).Event(0.5f, "step"),
        ]);

    private readonly TestWorld world = new();
    private readonly List<string> heard = [];
    private readonly Skeleton skeleton;

    public SkeletonTests()
    {
        skeleton = new Skeleton { Data = Figure(new("body", Sprite.White, default), new("head", Sprite.White, Neck)) };
        skeleton.EventReached.AddListener(heard.Add);
        // The skeleton is not spawned in the world, so this is what moves it on, once in each
        // animation phase.
        world.World.Schedule(FramePhase.Animation, () => skeleton.Advance(world.World.Clock));
    }

    /// <summary>
    /// The head is the last part given to Figure, hence the last in the pose.
    /// </summary>
    private Vector2 CrownNow => Vector2.Transform(Crown, skeleton.Pose()[^1].Matrix);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_part_turns_about_its_pivot_and_rides_on_the_nearest_parent_that_the_figure_has()
    {
        skeleton.Play("nod");

        // The crown (0, 2) turned by -90 degrees about the neck (0, 1) comes to (1, 1). The body's
        // key of 1 then moves it by 2, as the frame is 2 wide, which gives (3, 1).
        AssertNear(new Vector2(3, 1), CrownNow);
    }

    [Fact]
    public void A_fade_that_is_interrupted_goes_on_from_where_the_figure_stands()
    {
        skeleton.Play("nod");
        skeleton.Play("no such clip", fade: 1);
        world.Run(0.5f);
        var halfway = CrownNow;
        // An unknown clip fades to the pose at rest. Halfway the head is at -45 degrees, with the
        // crown at (0.707, 1.707), and the body has 1 of its 2 left.
        AssertNear(new Vector2(1.707f, 1.707f), halfway);

        skeleton.Play("rise", fade: 1);
        AssertNear(halfway, CrownNow);

        world.Run(1.1f);
        // Both the fade and the clip last 1 second, so both are over. The body stays 2 up, and the
        // crown goes from 2 to 4.
        AssertNear(new Vector2(0, 4), CrownNow);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void Events_come_once_for_each_pass_at_any_frame_rate(int framesPerSecond)
    {
        world.FrameTime = 1f / framesPerSecond;
        skeleton.Play("rise");
        world.Run(2);
        skeleton.Play("march");
        skeleton.ClipSpeed = 2;
        world.Run(1);

        // The rise ends after 1 of its 2 seconds and must not repeat its events. The march lasts
        // 0.5 seconds at double speed, so 1 second holds four passes.
        Assert.Equal(["off", "top", "step", "step", "step", "step"], heard);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void Only_a_figure_on_real_time_moves_while_the_game_stands_still(bool realTime, float progress)
    {
        Time.Scale = 0;
        skeleton.UsesRealTime = realTime;
        skeleton.Play("rise");

        world.Run(0.5f);

        Assert.Equal(progress, skeleton.Progress, 0.01f);
    }

    [Fact]
    public void A_part_that_the_rig_lacks_is_named()
    {
        // The fault shows when the figure is built, before anything is played.
        var error = Assert.Throws<InvalidDataException>(() => Figure(new SkeletonPart("wing", Sprite.White, default)));

        Assert.Contains("wing", error.Message);
    }

    private static SkeletonData Figure(params SkeletonPart[] parts) => new("doll", Doll, new Rect(new Vector2(-1, 0), new Vector2(1, 2)), parts);

    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"At {actual}.");
}
