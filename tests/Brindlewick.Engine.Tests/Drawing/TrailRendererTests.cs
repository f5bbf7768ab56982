/*
 * Moves a trail one unit per frame for 60 frames, then reads the corners it draws while moving and
 * after a rest longer than its lifetime.
 */
namespace Brindlewick.Engine.Tests;

public sealed class TrailRendererTests
{
    [Fact]
    public void A_trail_covers_the_last_stretch_and_is_gone_when_its_object_rests()
    {
        using var world = new TestWorld();
        var trail = world.Spawn(new TrailRenderer { Lifetime = 0.5f, Width = 2 });
        for (var frame = 0; frame < 60; frame++)
        {
            trail.Transform.Position2D += Vector2.UnitX;
            world.Step();
        }

        var corners = Drawn();
        // Half a second is 30 frames, so the tail is at 60 - 30 = 30. Width 2 puts the corners 1
        // above and below the path.
        Assert.Equal(30, corners.Min(corner => corner.X), 0.01f);
        Assert.Contains(new Vector2(60, 1), corners);

        world.Run(0.6f);
        Assert.Empty(Drawn());

        Vector2[] Drawn()
        {
            var list = new DrawList();
            list.Begin(new Vector2(100));
            trail.Draw(list);
            return Array.ConvertAll(list.Vertices.ToArray(), vertex => vertex.Position);
        }
    }
}
