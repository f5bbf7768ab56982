/*
 * Checks the dispatcher that turns a particle emitter's state into births, deaths and triggers,
 * and the riders component that attaches pooled copies to particles. The three components are
 * fields that each test sets up first; the first Fire then puts them on one object and spawns it.
 * Every Fire also emits and steps one frame, in which the new particles are born, and per-frame
 * triggers start with the frame after. Handlers write what they see into lists, and the tests
 * compare these with exact ages, ids or positions.
 */
using static Ombrelack.Vantoril.EventTriggerMode;
using static Ombrelack.Vantoril.EventTriggerType;
using static Ombrelack.Vantoril.ParticleEventDispatcher;

namespace Brindlewick.Survival.Tests;

public sealed class ParticleEventDispatcherTests : IDisposable
{
    private static readonly Template Bullet = new("Bullet", () => new SceneObject(""));

    /// <summary>
    /// A sixteenth has an exact binary form, so sums of frames such as 0.375 or 1.5 carry no
    /// rounding and ages can be compared for equality.
    /// </summary>
    private readonly TestWorld world = new() { FrameTime = 1 / 16f };
    private readonly ParticleSystem emitter = new() { Speed = 2, Lifetime = 2, Bursts = [new(1)], Duration = 0 };
    private readonly ParticleEventDispatcher dispatcher = new() { dispatchTime = DispatchTime.LatePerFrame };
    private readonly EH_ObjectAttachedToPosition riders = new() { autoRegister = true, templateObject = Bullet, mode2D = true };

    private static Pool BulletPool => Pools.Get(VyrUltis.Constant.GetPoolNameFromEnum(VyrUltis.Constant.PoolEnum.POOL_BULLET));

    public void Dispose() => world.Dispose();

    [Fact]
    public void Births_come_before_deaths_and_ids_start_again_once_the_emitter_is_empty()
    {
        List<string> heard = [];
        dispatcher.birthCallback.AddListener(info => heard.Add($"+{info.particleID}"));
        dispatcher.deathCallback.AddListener(info => heard.Add($"-{info.particleID}"));
        Fire(2);

        dispatcher.SetEventDispatch(2, false);
        emitter.Stop(clear: true);
        Fire(1);
        world.Run(3);
        Fire(1);

        // Particle 3 is born in the frame that finds 1 and 2 cleared, hence +3 before -1. Number 2
        // was muted, so it dies unheard yet still counts among the three deceased. When 3 has died
        // too, numbering returns to 1.
        Assert.Equal(["+1", "+2", "+3", "-1", "-3", "+1"], heard);
        Assert.Equal((1, 3), (dispatcher.GetNumParticlesDispatchEnabled(), dispatcher.GetNumParticlesDeceased()));
    }

    [Fact]
    public void A_clean_up_forgets_particles_and_added_triggers_but_keeps_authored_ones()
    {
        var (authored, added) = (0, 0);
        dispatcher.globalTriggers.Add(EventTrigger.EveryFrame(_ => authored++));
        dispatcher.cleanupOnDisable = true;
        Fire(1);
        Assert.Equal(258, dispatcher.AddGlobalFrame(_ => added++, "", addToExisting: true));
        world.Step();

        dispatcher.Enabled = false;
        dispatcher.Enabled = true;
        // The first step meets the particle as newly born and the second runs the frame triggers.
        // So the authored one reaches 2, the added one stays at 1, and the time lived is a single
        // frame.
        world.Step(2);

        Assert.Equal((2, 1), (authored, added));
        Assert.Equal(world.FrameTime, dispatcher.GetTimeLived(1));
    }

    // The particle flies at 2 a second from 0 towards a post at 3, lives 2 s and grows from 0 to 1 and back.
    [Theory]
    [InlineData(TimeLived, OneShot, 1, 0, 0, 0.1, new[] { 1.0 })]
    [InlineData(TimeLived, OneShot, 1.01, 0, 0, 0.02, new double[0])] // the frame jumps over the window
    [InlineData(TimeLived, RepeatByIncrement, 0.5, 0.25, 3, 0.2, new[] { 0.5, 0.75, 1 })]
    [InlineData(TimeLived, Repeat, 1, 0, 0, 0.1, new double[0])]
    [InlineData(DistanceTraveled, RepeatByIncrement, 1, 2, 0, 0.3, new[] { 0.5, 1.5 })]
    [InlineData(RemainingLifetime, RepeatByDecrement, 1.5, 0.5, 0, 0.2, new[] { 0.5, 1, 1.5 })]
    [InlineData(Size, Repeat, 0.5, 0, 0, 0.13, new[] { 0.375, 1.375 })]
    [InlineData(Speed, Repeat, 2, 0, 0, 0.5, new[] { 0.0625 })]
    [InlineData(DistanceTo, RepeatByDecrement, 2, 1, 0, 0.01, new[] { 0.5, 1, 1.5 })]
    [InlineData(Frame, None, 0, 0, 2, 0, new[] { 0.0625, 0.125 })]
    public void A_trigger_fires_at_these_ages(
        EventTriggerType type, EventTriggerMode mode, float target, float step, uint limit, float tolerance, double[] ages)
    {
        // Distance is twice the age, so DistanceTo 2, 1 and 0 fall at 0.5, 1 and 1.5 s. Size
        // equals the age up to 1 s and then 2 minus the age: at 0.375 and 1.375 it is 0.375 and
        // 0.625, both 0.125 from the target and inside the tolerance of 0.13. TimeLived does not
        // fire early: 0.5 with a tolerance of 0.2 passes over 0.3125 and waits for 0.5.
        List<double> fired = [];
        var post = new SceneObject("Post") { Transform = { Position2D = new Vector2(3, 0) } }.Transform;
        emitter.SizeOverLife = Curve.Through((0, 0), (0.5f, 1), (1, 0));
        dispatcher.globalTriggers.Add(new EventTrigger(
            type, mode, target, step, limit, tolerance, post, info => fired.Add(dispatcher.GetTimeLived(info.particleID)), "", 0));

        Fire(1);
        world.Run(3);

        Assert.Equal(ages, fired);
    }

    [Fact]
    public void Handlers_steer_in_turn_and_their_own_trigger_changes_wait_for_the_next_pass()
    {
        List<float> speedsSeen = [];
        dispatcher.globalTriggers.Add(EventTrigger.When(info => info.doTrigger = true, info =>
        {
            // Written into the particle array so that the next trigger of the same pass already
            // reads 5.
            info.particles[info.index].Velocity = new Vector3(0, 5, 0);
            // Neither the removal nor the addition touches the running pass; the added trigger
            // first reports its -1 one frame later.
            dispatcher.RemoveParticleTrigger(info.particleID, info.uid);
            dispatcher.AddParticleFrame(info.particleID, _ => speedsSeen.Add(-1), "");
        }));
        dispatcher.globalTriggers.Add(EventTrigger.EveryFrame(info => speedsSeen.Add(info.particle.Velocity.Y), riders.UpdateRotation2D));

        Fire(1);
        world.Step(2);

        Assert.Equal([5, 5, -1], speedsSeen);
        // The velocity is changed after the particle has moved in that frame, so only the second
        // step carries it upwards.
        Assert.Equal(5 * world.FrameTime, emitter.Particles[0].Position.Y);
        Assert.Equal(90, dispatcher.GetAttachments(1)![0].Transform.Angle, 0.01f);
    }

    [Fact]
    public void Copies_ride_their_particles_in_any_space_and_followers_trail_them()
    {
        (emitter.Space, riders.offset) = (SimulationSpace.Local, Vector3.UnitY);
        Fire(1);
        var follower = new SceneObject("Follower").Spawn();
        dispatcher.AddFollowerAttachment(1, follower, followDistance: 0.5f, smoothing: 0, alignToTravelDirection: true);

        // In local space the particle moves along with its emitter: 10 plus 2 units of flight
        // gives 12. The offset lifts only the rider's copy by 1, and the follower trails 0.5
        // behind the particle at 11.5.
        emitter.Transform.Position2D = new Vector2(10, 0);
        world.Run(1);

        Assert.Equal([new Vector2(12, 1), new Vector2(11.5f, 0)], dispatcher.GetAllAttachments().Select(rider => rider.Transform.Position2D));
        // The follower's forward axis, Z, must point along the flight, which is X.
        Assert.Equal(1, Vector3.Transform(Vector3.UnitZ, follower.Transform.Rotation).X, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Detaching_a_copy_ends_its_particle(bool duringThePass)
    {
        Fire(2);
        var copy = dispatcher.GetAttachments(1)![0];

        // Particle 2's trigger detaches the copy of particle 1, so the change arrives while the
        // dispatcher is going through its particles.
        if (duringThePass) dispatcher.AddParticleFrame(2, _ => dispatcher.RemoveAttachment(1, copy), "");
        else dispatcher.RemoveAttachment(1, copy);
        world.Step(2);

        Assert.Equal((false, true), (dispatcher.GetEventDispatch(1), dispatcher.GetEventDispatch(2)));
        // Detaching hands the copy over without despawning it.
        Assert.True(copy.IsActive);
    }

    [Fact]
    public void Each_copy_goes_back_once_even_when_the_pool_has_handed_it_out_again()
    {
        Fire(10);
        var returns = 0;
        BulletPool.Despawned.AddListener(_ => returns++);
        dispatcher.GetAttachments(1)![0].Despawn();
        dispatcher.GetAttachments(2)![0].Despawn();
        // The pool may hand out one of the two copies just returned, which the riders could
        // mistake for their own.
        var somebodyElses = BulletPool.Spawn(Bullet);

        riders.ClearAll();

        // Two returns by hand and eight by ClearAll make ten; an eleventh would mean a copy was
        // returned twice. The particles themselves live on.
        Assert.Equal((10, 10), (returns, emitter.Count));
        Assert.True(somebodyElses.IsActive);
        Assert.Empty(dispatcher.GetAttachments(3)!);
    }

    [Fact]
    public void Steady_fire_allocates_nothing_and_ends_with_every_copy_in_the_pool()
    {
        (emitter.Rate, emitter.Duration) = (32, 30);
        dispatcher.globalTriggers.Add(EventTrigger.EveryFrame(riders.UpdateRotation2D));
        Fire(0);
        emitter.Play();
        // A warm-up of ten lifetimes, so that pool and buffers reach their steady size of about 32
        // * 2 = 64 particles before allocation is measured.
        world.Run(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Run(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Ends at 33 s: emission stops at 30 s and the last particle has died by about 32 s.
        world.Run(8);
        Assert.Equal(0, BulletPool.SpawnedCount);
    }

    /// <summary>
    /// Spawns the emitter's object only while the emitter is not running, so later calls add to the
    /// same one. Fire(0) spawns and steps without emitting extra particles.
    /// </summary>
    private void Fire(int count)
    {
        if (!emitter.IsRunning) new SceneObject("Emitter", emitter, dispatcher, riders).Spawn();
        emitter.Emit(count);
        world.Step();
    }
}
