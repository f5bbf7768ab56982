/*
 * Runs bodies, colliders, triggers and rays in a small test world. Place, Walker and Trigger build
 * the objects: a walker is a body that Chase pushes towards a goal in each physics step, and a
 * trigger carries a Listener that writes down the contacts it is told of. Tests advance the world
 * by frames, which may be shorter or longer than a physics step. Where a test counts steps, it
 * first sets the frame time to Clock.PhysicsStep, so that one frame is one step.
 */
namespace Brindlewick.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void A_body_is_drawn_moving_evenly_and_covers_the_same_ground_at_any_frame_rate(int fps)
    {
        world.FrameTime = 1f / fps;
        var walker = Walker(Vector2.Zero, new Vector2(100, 0), speed: 5);
        world.Run(0.1f);

        for (var frame = 1; frame <= fps; frame++)
        {
            world.Step();
            // The drawn position trails the simulation by one physics step, which allows smooth
            // movement at any frame rate. Hence the step taken off the elapsed time.
            Assert.Equal(5 * (0.1f + (frame * world.FrameTime) - Clock.PhysicsStep), walker.Transform.Position.X, 0.002f);
        }
    }

    [Fact]
    public void Setting_the_transform_teleports_a_body_without_touching_what_lies_between()
    {
        var walker = Walker(Vector2.Zero, new Vector2(100, 0), speed: 5);
        var listener = Trigger(Vector2.Zero, parent: walker.SceneObject);
        Place("Post", new Vector2(10, 0), new CircleCollider());
        world.Run(0.1f);

        // The walker is near 0.5 and the post at 10, so a swept move to 20 would touch the post
        // and the child trigger would hear of it.
        walker.Transform.Position2D = new Vector2(20, 0);
        world.Run(0.1f);

        // The walker goes on from 20 at speed 5 for 0.1 s, at most 0.5, less the lag of the drawn
        // position.
        Assert.InRange(walker.Transform.Position.X, 20.3f, 20.5f);
        Assert.Empty(listener.Heard);
    }

    [Fact]
    public void A_crowd_chasing_one_point_comes_to_rest_without_stacking()
    {
        var crowd = Enumerable.Range(0, 300).Select(_ => Walker(Rng.InsideUnitCircle * 20, Vector2.Zero, speed: 3)).ToList();
        world.FrameTime = Clock.PhysicsStep;
        // The farthest walker needs 20 / 3, or about 7 s, to arrive, which leaves the crowd some 5
        // s to settle.
        world.Run(12);

        var moves = new Vector2[crowd.Count];
        var reversals = 0;
        for (var step = 0; step < 50; step++)
        {
            var before = crowd.ConvertAll(body => body.Position);
            world.Step();
            for (var i = 0; i < crowd.Count; i++)
            {
                var move = crowd[i].Position - before[i];
                // Counts a body that turns back on its last move, which is how jitter shows. Tiny
                // moves and bodies right at the goal are left out. The first round compares with
                // zero vectors and so counts nothing.
                if (Vector2.Dot(move, moves[i]) < 0 && move.Length() > 0.005f && before[i].Length() > 0.1f) reversals++;
                moves[i] = move;
            }
        }

        Assert.InRange(reversals, 0, 10);
        Assert.InRange(moves.Average(move => move.Length()), 0, 0.01f);
        // Two default circles touch at a distance of 1. The pressing crowd may overlap a little,
        // but no pair comes closer than 0.6.
        Assert.InRange(crowd.Min(a => crowd.Where(b => b != a).Min(b => Vector2.Distance(a.Position, b.Position))), 0.6f, 1);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(400)]
    public void Nothing_is_pushed_or_thrown_through_thin_walls(float speed)
    {
        var arena = Rect.Around(Vector2.Zero, new Vector2(10));
        Place("Walls", Vector2.Zero, PolygonCollider.WallsAround(arena, thickness: 0.05f));
        // The goal lies far outside the arena, so the walkers press against the walls and each
        // other for the whole run.
        var crowd = Enumerable.Range(0, 60).Select(_ => Walker(Rng.InsideUnitCircle * 4, new Vector2(50, 40), speed)).ToList();

        world.Run(4);

        // A centre can come no nearer to a wall than its radius of 0.5. The check leaves 0.01 of
        // slack.
        Assert.All(crowd, body => Assert.True(arena.Expanded(-0.49f).Contains(body.Position), $"{body.Position}"));
    }

    [Fact]
    public void Ignored_pairs_pass_through_each_other_until_one_is_disabled()
    {
        var (a, b) = (Walker(Vector2.Zero, Vector2.Zero, 0), Walker(Vector2.Zero, Vector2.Zero, 0));
        a.Require<Collider>().Ignore(b.Require<Collider>());
        world.Run(1);
        Assert.Equal(a.Position, b.Position);

        // Switching one of the pair off and on ends the ignoring, so the two are pushed apart
        // until they touch at twice the radius of 0.5.
        b.SceneObject.SetActive(false);
        b.SceneObject.SetActive(true);
        world.Run(1);
        Assert.Equal(1, Vector2.Distance(a.Position, b.Position), 0.01f);
    }

    [Fact]
    public void A_trigger_reports_enter_stay_and_exit_for_the_layers_it_meets()
    {
        world.FrameTime = Clock.PhysicsStep;
        PhysicsWorld.Current.Layers.Set(0, 2, meet: false);
        var listener = Trigger(Vector2.Zero);
        var coin = Place("Coin", Vector2.Zero, new CircleCollider { IsTrigger = true });
        // Layer 2 does not meet the listener's layer 0, so this collider must stay unheard
        // although it lies on the same spot.
        Place("Stranger", Vector2.Zero, new CircleCollider()).Layer = 2;
        Trigger(Vector2.Zero);

        world.Step(2);
        // Off and on between two steps still counts as leaving and coming back: an exit and a new
        // enter, not another stay.
        coin.SetActive(false);
        coin.SetActive(true);
        world.Step();
        coin.Transform.Position2D = new Vector2(5, 0);
        world.Step(2);

        Assert.Equal(["enter Coin", "stay Coin", "exit Coin", "enter Coin", "exit Coin"], listener.Heard);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void A_fast_bullet_stops_at_the_first_target_on_its_way_and_is_not_swept_back_to_the_gun(int fps)
    {
        world.FrameTime = 1f / fps;
        for (var x = 12; x >= 1; x--) Place($"Target{x}", new Vector2(x * 0.7f, 0), new CircleCollider { Radius = 0.2f });
        var bullet = Trigger(Vector2.Zero);
        // Switches the bullet off from inside the callback. Targets further along the same sweep
        // must then stay unheard.
        bullet.Entered = () => bullet.SceneObject.SetActive(false);

        // At 30 frames per second the bullet covers 6.7 units a frame and passes several targets
        // at once. Coming from the right, it meets Target12 at 8.4 first, whatever order they were
        // spawned in.
        Fire(from: new Vector2(10, 0), new Vector2(-200, 0));
        // The bullet is switched on where it stopped and then moved to -5, past the targets. That
        // jump must not be swept, or it would hit them on the way.
        Fire(from: new Vector2(-5, 0), new Vector2(-200, 0));

        Assert.Equal(["enter Target12"], bullet.Heard);

        void Fire(Vector2 from, Vector2 velocity)
        {
            bullet.SceneObject.SetActive(true);
            bullet.Transform.Position2D = from;
            for (var frame = 0; frame < fps / 5; frame++)
            {
                world.Step();
                // Moves the transform directly, as a game script would, and stops once a hit has
                // switched the bullet off.
                if (bullet.IsRunning) bullet.Transform.Position2D += velocity * world.FrameTime;
            }
        }
    }

    [Fact]
    public void A_box_follows_its_turn_and_mirrored_scale()
    {
        var blade = PolygonCollider.Box(new Vector2(2, 0.2f), offset: new Vector2(1, 0), isTrigger: true);
        var listener = new Listener();
        // The blade covers local X 0 to 2. The scale of -2 makes that -4 to 0, and the turn by 90
        // degrees lays it along Y from -4 to 0. It reaches the box below, whose top is at -3.7,
        // and misses the circle beside it, whose edge is at 0.2 against the blade's 0.1.
        var sword = Place("Sword", Vector2.Zero, blade, listener);
        (sword.Transform.LocalScale, sword.Transform.Angle) = (new Vector3(-2, 1, 1), 90);
        Place("Below", new Vector2(0, -4.2f), PolygonCollider.Box(Vector2.One));
        Place("Above", new Vector2(0, 2), new CircleCollider());
        Place("Beside", new Vector2(0.7f, -2), new CircleCollider());

        world.Step(2);

        Assert.Equal(["enter Below"], listener.Heard);
    }

    [Fact]
    public void Rays_give_the_nearest_hits_first()
    {
        Place("Far", new Vector2(9, 0), new CircleCollider());
        Place("Box", new Vector2(6, 0), PolygonCollider.Box(new Vector2(2)));
        Place("Behind", new Vector2(-2, 0), new CircleCollider());
        Place("Near", new Vector2(3, 0), new CircleCollider());
        Place("Masked", new Vector2(1, 0), new CircleCollider()).Layer = 1;
        // Room for two hits, though three colliders on layer 0 lie along the ray. The farthest has
        // to be dropped, even though it was spawned first.
        var hits = new RayHit[2];

        Assert.Equal(2, PhysicsWorld.Current.Raycast(Vector2.Zero, Vector2.UnitX, 60, LayerMask.Of(0), hits));
        Assert.Equal([("Near", 2.5f), ("Box", 5f)], hits.Select(hit => (hit.Collider.Name, hit.Point.X)));
        // A ray of length 4 ends before the box, whose near side is at 5.
        Assert.Equal(1, PhysicsWorld.Current.Raycast(Vector2.Zero, Vector2.UnitX, 4, LayerMask.Of(0), hits));
    }

    private static SceneObject Place(string name, Vector2 position, params Component[] components) =>
        new SceneObject(name, components) { Transform = { Position2D = position } }.Spawn();

    private static Body Walker(Vector2 position, Vector2 goal, float speed) =>
        Place("Walker", position, new Body(), new CircleCollider(), new Chase(goal, speed)).Require<Body>();

    private static Listener Trigger(Vector2 position, SceneObject? parent = null) =>
        new SceneObject("Trigger", new CircleCollider { Radius = 0.1f, IsTrigger = true }, new Listener()) { Transform = { Position2D = position } }
            .Spawn(parent).Require<Listener>();

    private sealed class Chase(Vector2 goal, float speed) : Component
    {
        protected internal override void OnPhysicsStep()
        {
            var body = Require<Body>();
            // Asks the body to move instead of setting its transform, which would teleport it past
            // whatever is in the way.
            body.MoveTo(body.Position.MovedTowards(goal, speed * Time.Delta));
        }
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];
        public Action? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            // Written down before the callback runs, so the entry comes ahead of anything the
            // callback causes.
            Heard.Add($"enter {other.Name}");
            Entered?.Invoke();
        }

        public void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");
    }
}
