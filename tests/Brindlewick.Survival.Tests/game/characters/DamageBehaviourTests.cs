/*
 * Checks the three ways of dealing damage, by touch, by ray and by direct call, against dummies
 * placed along the x axis. Arm hangs a damage part on a blade, aims it at the enemies' layer,
 * spawns it and hands the part back for further changes. The battle is made anew for each test
 * case and disposed after it.
 */
namespace Brindlewick.Survival.Tests;

public sealed class DamageBehaviourTests : IDisposable
{
    private readonly Battle battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 9, 11)]
    public void A_lasting_touch_hits_once_or_at_intervals(bool singleDamage, int fewestHits, int mostHits)
    {
        var enemy = battle.Dummy(5);
        var hits = Battle.Record<VyrUltis.DamageEvent>();
        // The blade lies on the dummy, so the touch lasts for the whole run. A hit of 7 × 1.5 =
        // 10.5 takes 10 health.
        Arm(new DamageOnTouch { singleDamage = singleDamage, DamageCaused = 7, factorDamage = 1.5f, owner = null }, x: 5);

        battle.Test.Run(1.1f);

        Assert.InRange(hits.Count, fewestHits, mostHits);
        Assert.Equal(10 * hits.Count, Battle.HealthLost(enemy));
    }

    [Fact]
    public void Nobody_hurts_their_own_team()
    {
        var (attacker, friend) = (battle.Dummy(9), battle.Dummy(5));
        var touch = Arm(new DamageOnTouch { owner = attacker }, x: 5);
        // Zero lost health alone would not show that the friend was passed over, so a reported hit
        // fails the test as well.
        touch.OnHit = _ => Assert.Fail("A friend counted as a hit.");

        battle.Test.Run(0.3f);

        Assert.Equal(0, Battle.HealthLost(friend));
    }

    [Fact]
    public void A_beam_hits_the_nearest_that_it_has_lives_for_and_follows_a_mirrored_weapon()
    {
        Character[] row = [battle.Dummy(-7), battle.Dummy(-3), battle.Dummy(-5), battle.Dummy(3)];
        var beam = Arm(new DamageOnRaycast { raycastCount = 2, intervalDamage = 5 }, x: 0);
        // The mirrored scale turns the beam to the left, where -3 and -5 are the nearest two. The
        // interval of 5 outlasts the run, so each is hit once.
        beam.Transform.LocalScale = new Vector3(-1, 1, 1);

        battle.Test.Run(0.5f);

        Assert.Equal([0, 10, 10, 0], row.Select(Battle.HealthLost));
    }

    [Fact]
    public void A_pause_does_not_spoil_a_knockback_that_goes_by_speed()
    {
        var enemy = battle.Dummy(5);
        var blow = Arm(new DamageOnManual { DamageCausedKnockbackDirection = IDamageBehavior.CausedKnockbackDirections.BasedOnSpeed }, x: 0);
        blow.KnockBackPower = 2;
        blow.Transform.Position2D = new Vector2(0, -1);
        // This step gives the blade a speed from its move. The two paused steps pass no game time
        // and must not wipe it out.
        battle.Test.Step();
        Time.Scale = 0;
        battle.Test.Step(2);

        blow.ExecuteDamage([enemy.SceneObject]);

        Assert.Equal(new Vector2(0, 2), enemy.Movement!.forceManual);
    }

    /// <summary>
    /// Knockback is set to 0 here, so a test that needs some must set KnockBackPower after this
    /// call.
    /// </summary>
    private T Arm<T>(T damage, float x) where T : IDamageBehavior
    {
        (damage.TargetLayerMask, damage.KnockBackPower) = (LayerMask.Of(GameLayers.Enemies), 0);
        var blade = new SceneObject("Blade", new CircleCollider { IsTrigger = true }, damage) { Layer = GameLayers.Projectile };
        blade.Transform.Position2D = new Vector2(x, 0);
        blade.Spawn();
        return damage;
    }
}
