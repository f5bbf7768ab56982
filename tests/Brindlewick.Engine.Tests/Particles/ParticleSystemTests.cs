/*
 * Runs particle systems in a test world and checks how many particles they emit, where these are
 * born and drawn, which clock moves them and when an effect ends. A test spawns a system, starts
 * it with Play, Emit or Simulate, advances the world and reads the particles back. Counts and
 * positions follow from the rates, speeds and durations set in the test, so changing one of these
 * means working out the expected number again.
 */
namespace Brindlewick.Engine.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void A_run_emits_its_rate_and_the_burst_cycles_that_fit_its_duration(int fps)
    {
        world.FrameTime = 1f / fps;
        var system = world.Spawn(new ParticleSystem { Duration = 0.5f, Rate = 20, Bursts = [new(3, cycles: 9, interval: 0.2f)], Lifetime = 2 });

        system.Play();
        world.Run(1);
        // The rate gives 20 * 0.5 = 10. Of the nine cycles, those at 0, 0.2 and 0.4 s fit the
        // duration, with 3 particles each. A lifetime of 2 keeps them all alive here.
        Assert.Equal(10 + (3 * 3), system.Count);

        // At 2.6 s even a particle born at 0.5 s has died, and a system plays until its last
        // particle is gone.
        world.Run(1.6f);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void An_effect_that_entered_the_scene_has_room_for_all_its_bursts_before_it_first_plays()
    {
        ParticleSystem Effect() => world.Spawn(new ParticleSystem { Bursts = [new(20), new(3, time: 0.1f, cycles: 4)], Duration = 1, Lifetime = 5 });
        var (played, fresh) = (Effect(), Effect());
        // Plays a twin first, so that one-time costs of the first run fall outside the measured
        // stretch.
        played.Play();
        world.Run(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        fresh.Play();
        world.Run(0.5f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 20 from the first burst and 4 * 3 from the second, all alive at once, which is the room
        // needed up front.
        Assert.Equal(32, fresh.Count);
    }

    [Fact]
    public void Each_play_fires_its_opening_burst_from_where_the_emitter_stands_and_faces()
    {
        var system = world.Spawn(new ParticleSystem { Bursts = [new(3)], Speed = 2, Shape = EmitterShape.Cone(180, spacing: ArcSpacing.Even) });

        system.Play();
        (system.Transform.Position2D, system.Transform.LocalScale) = (new Vector2(5, 0), new Vector3(-3, 3, 1));
        // No step lies between the two plays, so the first burst has to be placed when Play is
        // called. If it waited for the step, all six particles would start at 5.
        system.Play();
        world.Step();

        Assert.Equal([0, 0, 0, 5, 5, 5], system.Particles.ToArray().Select(particle => particle.Position.X));
        // Three particles spread evenly over 180 degrees point down, ahead and up. The mirrored
        // scale turns "ahead" to -X, and its factor of 3 leaves the speed at 2.
        Assert.Equal(
            [(0, -2), (2, 0), (0, 2), (0, -2), (-2, 0), (0, 2)],
            system.Particles.ToArray().Select(particle => ((int)MathF.Round(particle.Velocity.X), (int)MathF.Round(particle.Velocity.Y))));
    }

    [Theory]
    [InlineData(SimulationSpace.World, 1)]
    [InlineData(SimulationSpace.Local, 11)]
    [InlineData(SimulationSpace.Custom, 101)]
    public void Particles_are_drawn_in_their_space(SimulationSpace space, float x)
    {
        var carrier = new SceneObject("Carrier") { Transform = { Position2D = new Vector2(-4, 0) } }.Spawn();
        var (system, renderer) = (new ParticleSystem { Space = space, CustomSpace = carrier.Transform, Size = 20 }, new ParticleRenderer());
        new SceneObject("Emitter", system, renderer) { Transform = { Position2D = Vector2.UnitX } }.Spawn();
        Assert.False(renderer.IsRunning);

        system.Emit(1);
        // The particle is born at X 1. It stays there in world space, moves by 10 with the emitter
        // in local space, and by 100 with the carrier in custom space.
        system.Transform.Position2D += new Vector2(10, 0);
        carrier.Transform.Position2D += new Vector2(100, 0);
        var list = new DrawList();
        list.Begin(new Vector2(200));
        renderer.Draw(list);

        Assert.True(renderer.IsRunning);
        Assert.Equal(x, renderer.Bounds.Center.X, 0.01f);
        Assert.Equal(x, list.Vertices.ToArray().Average(vertex => vertex.Position.X), 0.5f);
    }

    [Fact]
    public void Custom_data_stays_with_its_particle_when_others_die()
    {
        var system = world.Spawn(new ParticleSystem { Lifetime = (1, 2) });
        system.Emit(3);
        for (var i = 0; i < 3; i++) system.CustomData[i].X = i + 1;

        // A particle with no lifetime left is removed in the next step. The others have at least a
        // second.
        system.Particles[0].RemainingLifetime = 0;
        world.Step();
        system.Emit(1);

        // The data moves down together with the surviving particles, and the slot used by the new
        // particle is cleared.
        Assert.Equal([2, 3, 0], system.CustomData.ToArray().Select(data => data.X));
    }

    [Fact]
    public void Real_time_and_manual_systems_run_while_the_game_stands_still()
    {
        var (scaled, real, manual) = (Shooter(), Shooter(), Shooter());
        real.UsesRealTime = true;
        Time.Scale = 0;

        // Simulating by hand takes the system off the world's clock. It stays at 0.25 even after
        // the time scale is back at 1.
        manual.Simulate(0.25f, restart: true);
        world.Run(0.5f);
        Assert.Equal(0, scaled.Particles[0].Position.X);
        Assert.Equal(0.5f, real.Particles[0].Position.X, 0.02f);

        Time.Scale = 1;
        world.Run(0.2f);
        Assert.Equal(0.25f, manual.Particles[0].Position.X, 0.001f);

        ParticleSystem Shooter() => world.Spawn(new ParticleSystem { Bursts = [new(1)], Speed = 1, PlayOnEnable = true });
    }

    [Fact]
    public void An_effect_despawns_when_the_last_system_in_it_is_done()
    {
        var effect = world.Spawn(new ParticleSystem { Duration = 0, Bursts = [new(1)], Lifetime = 0.1f, DespawnWhenDone = true });
        // The child outlives its parent's own particles by 0.9 s. The effect must still exist at
        // 0.9 s and be gone at 1.1 s.
        world.Spawn(new ParticleSystem { Duration = 0, Bursts = [new(1)], Lifetime = 1 }, effect.SceneObject);

        effect.Play();
        world.Run(0.9f);
        Assert.True(effect.Exists());

        world.Run(0.2f);
        Assert.False(effect.Exists());
    }
}
