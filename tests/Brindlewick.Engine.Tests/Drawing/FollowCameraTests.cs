/*
 * Checks how the camera's view is confined, fitted to the window and blended from one view to
 * another. The confiner is asked directly, while the other tests put a director on a camera, give
 * it a live view and read the camera after the world has stepped.
 */
namespace Brindlewick.Engine.Tests;

public sealed class FollowCameraTests
{
    [Theory]
    [InlineData(3, 1, 4, 3, 1)]
    [InlineData(50, -50, 4, 6, -3)]
    [InlineData(50, 50, 12, 0, 3)] // too wide to fit
    public void A_confiner_keeps_the_whole_view_inside(float x, float y, float halfWidth, float expectedX, float expectedY)
    {
        using var test = new TestWorld();
        var confiner = test.Spawn(new CameraConfiner(test.Spawn(PolygonCollider.Box(new Vector2(20, 10)))));

        // The box reaches 10 to each side and 5 up and down, so a half view of 4 by 2 keeps the
        // centre within 6 and 3. A half width of 12 fits nowhere, and x goes to the middle.
        Assert.Equal(new Vector2(expectedX, expectedY), confiner.Confine(new Vector2(x, y), new Vector2(halfWidth, 2)));
    }

    [Theory]
    [InlineData(1280, 720, 8)]
    [InlineData(1024, 768, 8)]
    [InlineData(960, 960, 10.67f)]
    [InlineData(1024, 1536, 16)]
    public void A_window_narrower_than_the_views_aspect_sees_more_above_and_below_and_no_less_to_the_sides(
        float width, float height, float halfHeight)
    {
        using var test = new TestWorld();
        test.World.Host.ScreenSize = new Vector2(width, height);
        var camera = test.Spawn(new Camera());
        camera.SceneObject.Add(new CameraDirector(camera) { Live = test.Spawn(new FollowCamera { HalfHeight = 8, NarrowestAspect = 4f / 3 }) });
        test.Step();

        // A square window has aspect 1, less than 4/3, so the half height grows to 8 * 4/3 =
        // 10.67. The 16:9 window is wide enough and keeps 8.
        Assert.Equal(halfHeight, camera.HalfHeight, 0.01f);
        Assert.True(camera.View.Width >= 16 * 4f / 3 - 0.01f);
    }

    [Fact]
    public void The_director_glides_between_views_without_a_jump_even_when_it_turns_back()
    {
        using var test = new TestWorld();
        var camera = test.Spawn(new Camera());
        var (near, far) = (ViewOf(0, halfHeight: 8), ViewOf(20, halfHeight: 4));
        var director = camera.SceneObject.Add(new CameraDirector(camera) { Live = near, BlendSeconds = 1 });
        test.Step();

        director.Live = far;
        test.Run(0.5f);
        // Halfway through the blend, position and height are both halfway: 10 between 0 and 20, 6
        // between 8 and 4.
        Assert.Equal(10, camera.Transform.Position.X, 0.1f);
        Assert.Equal(6, camera.HalfHeight, 0.1f);

        director.Live = near;
        test.Step();
        // The way back starts from where the camera is. Blending from the far view itself would
        // jump to 20.
        Assert.Equal(10, camera.Transform.Position.X, 0.1f);
        test.Run(1);
        Assert.Equal((0, 8), (camera.Transform.Position.X, camera.HalfHeight));

        FollowCamera ViewOf(float x, float halfHeight)
        {
            // Following its own transform keeps the view where it is placed.
            var view = test.Spawn(new FollowCamera { HalfHeight = halfHeight });
            (view.Target, view.Transform.Position2D) = (view.Transform, new Vector2(x, 0));
            return view;
        }
    }
}
