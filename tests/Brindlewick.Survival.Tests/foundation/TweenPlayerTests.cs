/*
 * Tests tween players, the tracks they play and the shared runner. The tracks write straight to
 * the transform of box, which is never spawned, while players and the runner need the world to
 * step. Expected values come from the place reached, the arrivals counted and whether the player
 * still runs.
 */
namespace Brindlewick.Survival.Tests;

public sealed class TweenPlayerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Transform box = new SceneObject("Box").Transform;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(WrapMode.Clamp, ArrivedAction.AlwaysStopOnArrived, 1.5f, 1, 1, false)]
    [InlineData(WrapMode.Clamp, ArrivedAction.KeepPlaying, 1.5f, 1, 1, true)]
    [InlineData(WrapMode.Loop, ArrivedAction.KeepPlaying, 2.5f, 0.5f, 2, true)]
    [InlineData(WrapMode.Loop, ArrivedAction.AlwaysStopOnArrived, 2.5f, 1, 1, false)]
    [InlineData(WrapMode.PingPong, ArrivedAction.KeepPlaying, 1.25f, 0.75f, 1, true)]
    public void One_long_frame_wraps_and_arrives(WrapMode wrap, ArrivedAction action, float seconds, float time, int arrivals, bool running)
    {
        (world.World.Clock.LongestFrame, world.FrameTime, Time.Scale) = (10, seconds, 0);
        // The longest frame is raised above so that the whole step counts as one frame. With the
        // time scale at 0, the player must run on unscaled time.
        var player = world.Spawn(new TweenPlayer(1) { wrapMode = wrap, arrivedAction = action, runOnEnable = true });
        var arrived = 0;
        player.onForwardArrived.AddListener(() => arrived++);

        world.Step();

        // Looping for 2.5 seconds over a length of 1 arrives twice and stands at 0.5, but a player
        // that stops on arrival ends at 1 after the first. Ping-pong at 1.25 is on its way back,
        // at 0.75.
        Assert.Equal((time, arrivals, running), (player.normalizedTime, arrived, player.IsEnable));
    }

    [Fact]
    public void Opening_and_closing_within_one_frame_arrives_back_every_time()
    {
        var player = world.Spawn(new TweenPlayer(1));
        var closed = 0;
        player.onBackArrived.AddListener(() => closed++);

        // The second round shows that closing also arrives when the player already rests at its
        // start.
        for (var i = 0; i < 2; i++)
        {
            player.ForcePlayRuntime();
            player.ForcePlayBackRuntime();
            world.Step();
        }

        Assert.Equal(2, closed);
    }

    [Theory]
    [InlineData(0.1f, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(0.9f, 1)]
    public void A_track_moves_within_its_window_and_holds_only_where_asked(float time, float scale)
    {
        // Before the window the track holds its first value, 2, and half way through it gives 3.
        // After the window, without holdAfter, the box has its own scale of 1 again.
        Track.Scale(box, 2, 4).During(0.25f, 0.75f, holdAfter: false).Sample(time);
        Assert.Equal(scale, box.LocalScale.X);
    }

    [Fact]
    public void A_run_time_start_is_read_again_with_each_play()
    {
        box.LocalPosition = new Vector3(5, 0, 0);
        var player = world.Spawn(new TweenPlayer(1, Track.Position(box, default, Vector3.UnitX).FromCurrent(additive: true)));

        player.Stop();
        // Stopping leaves the box at the track's end, 5 + 1, although the time is back at 0.
        Assert.Equal((6, 0), (box.LocalPosition.X, player.normalizedTime));

        player.Play();
        world.Run(2);
        // Play starts from the 6 it finds. With the old start of 5 the box would end at 6 again.
        Assert.Equal(7, box.LocalPosition.X);
    }

    [Fact]
    public void The_runner_aims_a_record_at_an_object_and_drops_it_on_arrival()
    {
        var record = new AnimationInfo { _animations = [Track.Scale(box, 1, 3)] };
        var other = new SceneObject("Other").Spawn();

        TweenBehavior.Instance.pushAnimation(record, other, PlayDirection.Forward);
        world.Run(2);

        // The record's track was made for box, but only the object passed to the runner is scaled.
        Assert.Equal((3, 1), (other.Transform.LocalScale.X, box.LocalScale.X));
        Assert.Empty(TweenBehavior.Instance.runningAnimations);
    }
}
