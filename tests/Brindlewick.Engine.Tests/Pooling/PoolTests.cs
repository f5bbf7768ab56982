/*
 * Checks that a Pool hands out copies of a Template, takes them back and builds new ones when it
 * has to. The constructor makes a template whose copies carry a Listener, and these write into one
 * shared list, so a test can compare the exact order of events. Pools are found by name and belong
 * to the current scene, which is why the world must exist before the constructor asks for one.
 * Disposing the world ends each test.
 */
namespace Brindlewick.Engine.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> heard = [];
    private readonly Template bullet;
    private readonly Pool pool;

    public PoolTests()
    {
        bullet = new Template("Bullet", () => new SceneObject("", new Listener(heard)));
        pool = Pools.Get("Bullets");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_copy_sleeps_until_it_is_spawned_and_is_told_of_both_ways()
    {
        pool.Reserve(bullet, 3);
        // Reserved copies are built asleep, so their components have not been enabled yet.
        Assert.Empty(heard);

        pool.Spawn(bullet, position: new Vector3(4, 0, 0)).Despawn();

        // The position is set before the copy is enabled, so OnEnable can already rely on it.
        // OnSpawn follows enabling, and OnDespawn comes before disabling.
        Assert.Equal(["enabled at 4", "spawned", "despawned", "disabled"], heard);
    }

    [Fact]
    public void A_copy_given_back_twice_is_in_its_pool_once()
    {
        var copy = pool.Spawn(bullet);
        copy.Despawn();
        copy.Despawn();

        Assert.Single(heard, "despawned");
        Assert.Same(copy, pool.Spawn(bullet));
        // Had the second return been stored as well, this spawn would hand out a copy that is
        // already in use.
        Assert.NotSame(copy, pool.Spawn(bullet));
        Assert.Equal((2, 0), (pool.SpawnedCount, pool.IdleCount));
    }

    [Fact]
    public void A_listener_that_throws_does_not_keep_its_copy_out()
    {
        // The faulty component comes first, so the listener after it is reached only if the pool
        // carries on past the exception.
        var copy = pool.Spawn(new Template("Dud", () => new SceneObject("", new Faulty(), new Listener(heard))));

        copy.Despawn();

        Assert.Equal(["enabled at 0", "spawned", "despawned", "disabled"], heard);
        // One error from OnSpawn and one from OnDespawn. The world collects them, and the copy is
        // still idle in its pool.
        Assert.Equal((2, 1), (world.TakeErrors().Length, pool.IdleCount));
    }

    [Fact]
    public void A_destroyed_copy_is_never_handed_out_again()
    {
        var (idle, inUse) = (pool.Spawn(bullet), pool.Spawn(bullet));
        idle.Despawn();
        idle.Destroy();
        inUse.Destroy();
        world.Step();

        Assert.True(pool.Spawn(bullet).IsActive);
        // Neither the copy destroyed while idle nor the one destroyed in use counts any more, just
        // the one spawned here.
        Assert.Equal(1, pool.SizeOf(bullet));
    }

    [Fact]
    public void A_pool_goes_with_its_scene()
    {
        var copy = pool.Spawn(bullet);
        world.World.Scenes.Register("Next", () => []);
        world.World.Scenes.Load("Next");
        world.Step();
        // Giving back a copy that went with its scene must do no harm, and must not bring the old
        // pool back.
        copy.Despawn();

        Assert.True(copy.IsDestroyed);
        Assert.Null(Pools.Find("Bullets"));
        Assert.True(Pools.Get("Bullets").Spawn(bullet).IsActive);
    }

    [Fact]
    public void Spawning_and_giving_back_allocate_nothing()
    {
        var spark = new Template("Spark", () => new SceneObject(""));
        // Builds the one copy that the loop reuses, so that building it is not measured.
        var used = pool.Spawn(spark);
        world.Step();
        used.Despawn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Pools.Get("Bullets").Spawn(spark).Despawn();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Spares_built_ahead_stand_in_only_for_copies_that_the_pool_would_have_built()
    {
        var spare = new Template("Spare", () => new SceneObject(""));
        pool.Stock(spare, 8);
        // Stocked spares do not count as the pool holding the template. That starts with the first
        // reserve or spawn.
        Assert.False(pool.Holds(spare));

        Assert.Equal(CopiesHandedOut(bullet), CopiesHandedOut(spare));
        // At most four copies are out at once, so the pool builds four bullets. The spare template
        // needs four as well and takes them from its eight, so nothing new is built.
        Assert.Equal((4, 8), (pool.SizeOf(bullet), pool.SizeOf(spare)));

        // Which copy comes out at each spawn, by the order in which the copies first came out.
        List<int> CopiesHandedOut(Template template)
        {
            // Copies are numbered by first appearance, which makes the orders of two templates
            // comparable. The queue gives back the copy that has been out longest.
            var (seen, order, away) = (new List<SceneObject>(), new List<int>(), new Queue<SceneObject>());
            pool.Reserve(template, 2);
            foreach (var givesBack in new[] { false, false, true, false, false, true, true, false, false, false })
            {
                if (givesBack)
                {
                    away.Dequeue().Despawn();
                    continue;
                }

                var copy = pool.Spawn(template);
                away.Enqueue(copy);
                if (!seen.Contains(copy)) seen.Add(copy);
                order.Add(seen.IndexOf(copy));
            }

            return order;
        }
    }

    private sealed class Faulty : Component, IPoolListener
    {
        public void OnSpawn(Pool pool) => throw new InvalidOperationException();

        public void OnDespawn() => throw new InvalidOperationException();
    }

    private sealed class Listener(List<string> heard) : Component, IPoolListener
    {
        public void OnSpawn(Pool pool) => heard.Add("spawned");

        public void OnDespawn() => heard.Add("despawned");

        /// <summary>
        /// Records the position as it is at this moment, which shows whether the copy was placed
        /// before it was enabled.
        /// </summary>
        protected override void OnEnable() => heard.Add($"enabled at {Transform.Position.X}");

        protected override void OnDisable() => heard.Add("disabled");
    }
}
