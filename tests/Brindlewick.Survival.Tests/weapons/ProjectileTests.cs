/*
 * Follows shots once they have left the weapon: which way they face, when they are cleared, and
 * how they run out, leap, home and split. Shoot arms the hero with one of the game's weapons and
 * fires it once by hand. Trigger does the same for a Gun put together in the test, which must
 * first be spawned, initialised and given range and speed. InFlight counts the bullets that are
 * out of their pool.
 */
namespace Brindlewick.Survival.Tests;

public sealed class ProjectileTests : IDisposable
{
    private readonly Battle battle = new();

    private static int InFlight => Pools.Get(VyrUltis.Constant.POOL_BULLET).SpawnedCount;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_reused_projectile_faces_the_way_of_its_own_shot()
    {
        var gun = (ProjectileWeapon)Battle.Arm(battle.Hero, "Weapon1");
        var cork = ShotTemplates.Cork.Instantiate();
        // The same cork is used three times. The repeated -1 catches a facing that is multiplied
        // onto the last one, since -1 times -1 gives 1, and the final 1 shows that it turns back.
        foreach (var side in new[] { -1, -1, 1 })
        {
            gun.Transform.LocalScale = new Vector3(side, 1, 1);
            gun.SemiTriggerAttack();
            gun.OnSpawnObject(cork, Projectile.NoParticle);

            Assert.Equal(side, cork.Transform.LocalScale.X);
        }
    }

    [Theory]
    [InlineData(GameState.Playing, 1)]
    [InlineData(GameState.Win, 0)]
    public void A_stop_clears_the_shots_only_outside_play(GameState state, int left)
    {
        var gun = Shoot("Weapon1");

        // Set after the shot and before the stop, because the stop decides by the state at that
        // moment.
        Battle.Shared.gameState.Value = state;
        gun.StopWeaponRequest();

        Assert.Equal(left, InFlight);
    }

    [Fact]
    public void A_projectile_that_runs_out_of_time_ends_its_particle_and_a_bomb_does_not_explode()
    {
        var dummy = battle.Dummy(0, 1);
        var sling = Shoot("Weapon7");
        // The life is cut to 0.05 seconds, well within the 0.2 that follow. The dummy is so near
        // that an explosion would hurt it.
        sling.ParticleEventDispatcher.GetAllAttachments().Single().Require<Projectile>().SetProjectileLifeTime(0.05f);

        battle.Test.Run(0.2f);

        Assert.Equal((0, 0, 0), (InFlight, sling.spawner.Count, Battle.HealthLost(dummy)));
    }

    [Fact]
    public void Lightning_skips_whoever_died_in_its_delay_and_goes_no_further_than_it_can_leap()
    {
        // The last dummy is 5.5 from the second, which is further than the lightning can leap.
        var (first, second, beyond) = (battle.Dummy(2), battle.Dummy(6), battle.Dummy(11.5f));
        var hits = Battle.Record<VyrUltis.DamageEvent>();
        Shoot("Weapon8");

        // Dies after the shot and before the delay is over, so the lightning must pass over it and
        // still strike the second.
        first.Health.Kill();
        battle.Test.Run(0.6f);

        Assert.Equal([second.Health], hits.Select(hit => hit.healthAffected));
        Assert.Equal(0, Battle.HealthLost(beyond));
    }

    [Fact]
    public void A_pooled_gun_still_steers_although_its_emitter_had_left_it()
    {
        var gun = Shoot("Weapon6");
        // Switching off and on is what the gun goes through in a pool. The dummy comes afterwards,
        // so the target must be found anew.
        gun.SceneObject.SetActive(false);
        gun.SceneObject.SetActive(true);

        var dummy = battle.Dummy(5);
        battle.Test.Run(0.2f);

        Assert.Same(dummy.Transform, gun.spawner.Require<EH_HomingTarget>().target);
    }

    [Fact]
    public void A_shot_splits_once_after_its_distance_into_shots_of_the_same_weapon()
    {
        var splitter = Shot.Template("Splitter", () => Shot.Bullet("cork").With(shot =>
        {
            var emitter = new ShotEmitter(shot.Root, ShotTemplates.Confetti) { Particles = { Speed = 5 } };
            emitter.Spread(3, 60, ArcSpacing.Even);
            shot.Root.Add(new ProjectileSpawner { spawner = emitter.Particles });
        }));
        var gun = new Gun("cork-popper", splitter).Triggered();
        // Fires once for each shot after 3 units of travel; the handler below then makes that shot
        // spawn its own three.
        var travel = gun.Emitter.Root.Add(new CT_TravelDistance { distanceCheck = 3, singleTrigger = true, autoRegister = true });
        gun.Emitter.When(travel.EvaluateTrigger, at => at.dispatcher.GetAttachments(at.particleID)![0].Require<ProjectileSpawner>().Spawn());
        var born = new List<float>();
        gun.Shooter.OnSpawnProjectileEvent += shot => born.Add(shot.Transform.Position.X);

        Trigger(gun);
        battle.Test.Run(0.8f);

        // One shot and its three parts. More would mean that the parts split again or that the
        // first split twice.
        Assert.Equal(4, born.Count);
        // The first birth is the original shot. The rest start at 3 or slightly beyond, as the
        // distance is noticed at the next frame.
        Assert.All(born[1..], x => Assert.InRange(x, 3, 3.6f));
    }

    [Fact]
    public void Shots_that_home_on_a_spot_ignore_where_the_target_has_gone()
    {
        var (target, standIn) = (battle.Dummy(0, 4), battle.Dummy(20));
        var gun = new Gun("cork-popper", ShotTemplates.Cork).HomingOnSpot(720).Triggered();
        // The gun does not turn to its target, so the shot itself has to find the way to the spot.
        gun.Aim.rotateToTarget = false;

        Trigger(gun);
        (target.Transform.Position2D, standIn.Transform.Position2D) = (new Vector2(0, -3), new Vector2(0, 4));
        battle.Test.Run(1.5f);

        // The two change places after the shot: the target leaves (0, 4) and the other dummy takes
        // it. Whoever is on the spot gets hurt.
        Assert.Equal((false, true), (Battle.HealthLost(target) > 0, Battle.HealthLost(standIn) > 0));
    }

    private ProjectileWeapon Shoot(string id)
    {
        var gun = (ProjectileWeapon)Battle.Arm(battle.Hero, id);
        // Set before the attack, so that no second shot follows during the test.
        gun.reloadTime = 100;
        gun.SemiTriggerAttack();
        // The shot is in flight only after this frame, and callers count on finding it there.
        battle.Test.Step();
        return gun;
    }

    /// <summary>
    /// The order matters: the weapon needs its owner before it can attack, and range and speed are
    /// set before the shot that uses them.
    /// </summary>
    private void Trigger(Gun gun)
    {
        gun.Root.Spawn();
        gun.Weapon.Init(battle.Hero, null);
        gun.Weapon.SetRange(8);
        gun.Weapon.SpeedProjectile(10);
        battle.Test.Run(0.2f);
        gun.Weapon.SemiTriggerAttack();
    }
}
