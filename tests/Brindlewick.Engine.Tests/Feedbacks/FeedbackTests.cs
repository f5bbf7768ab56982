/*
 * Plays feedbacks through a FeedbackPlayer in a test world, checking the order of delayed and
 * stopped steps and what overlapping effects leave behind on a body.
 */
namespace Brindlewick.Engine.Tests;

public sealed class FeedbackTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Steps_keep_their_delay_and_a_stop_drops_what_waits()
    {
        List<string> heard = [];
        var player = world.Spawn(new FeedbackPlayer(
            new CallFeedback(() => heard.Add("late")) { Delay = 0.5f },
            new CallFeedback(() => heard.Add("now"), () => heard.Add("stop"))));

        player.Play();
        // One second outlasts the delay of 0.5, so "late" is heard. The second play is stopped at
        // once, which drops its "late" and calls the stop action.
        world.Run(1);
        player.Play();
        player.Stop();
        world.Run(1);

        Assert.Equal(["now", "late", "now", "stop"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_hit_again_and_again_ends_up_as_it_was_facing_its_new_way(bool switchedOff)
    {
        var body = new SceneObject("Body").Spawn().Transform;
        var player = world.Spawn(new FeedbackPlayer(new PunchScaleFeedback(body, new(0.3f, -0.3f)), new ShakeFeedback(body, Vector2.One)));
        for (var hit = 0; hit < 3; hit++)
        {
            player.Play();
            // Three frames are too few for the effects to end, so the next hit lands on a body
            // that is still displaced.
            world.Step(3);
        }

        Assert.True(body.LocalScale.X > 1.1f);
        // Turns the body in the middle of a punch. The effects must take back their own change and
        // keep this flip, rather than restore a scale saved earlier.
        body.LocalScale *= new Vector3(-1, 1, 1);
        if (switchedOff) player.SceneObject.SetActive(false);
        else world.Run(1);

        Assert.Equal(new Vector3(-1, 1, 1), body.LocalScale);
        Assert.Equal(0, body.LocalPosition.Length(), 1e-5f);
    }
}
