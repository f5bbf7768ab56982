/*
 * Follows a weapon through its states of idling, attacking, using and reloading, along with the
 * finder that feeds it targets. Most tests build a bare weapon through Hold, which gives it a
 * finder, hands it to the hero and counts its attacks in a shared counter; others arm the hero
 * with a real item to check tables and effects. Dummies are placed around the hero, the battle
 * runs for a set time, and state, target or count is compared.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class WeaponCycleTests : IDisposable
{
    private readonly Battle battle = new();
    /// <summary>
    /// Shared by all weapons that Hold prepares in one test, so it tells how many attacks there
    /// were but not whose.
    /// </summary>
    private int attacks;

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Hold sets the attack range to 5 and the finder's radius to 8, so a dummy at 5.5 is found but
    /// out of reach. It holds the weapon back only when both flags are set; dropping either one
    /// gives the same three attacks in 2.5 s as a dummy at 4.9.
    /// </summary>
    [Theory]
    [InlineData(4.9f, true, true, 3)]
    [InlineData(5.5f, true, true, 0)]
    [InlineData(5.5f, false, true, 3)]
    [InlineData(5.5f, true, false, 3)]
    public void Attacks_once_a_reload_when_the_target_is_in_range(float distance, bool requiresTarget, bool checksDistance, int expected)
    {
        battle.Dummy(distance);
        Hold(new Weapon { requireTargetToAttack = requiresTarget, checkDistanceTarget = checksDistance });

        battle.Test.Run(2.5f);

        Assert.Equal(expected, attacks);
    }

    [Fact]
    public void An_attack_on_a_target_found_by_the_request_itself_runs_its_course()
    {
        battle.Dummy(2);
        var weapon = Hold(new Weapon { usingTime = 0.5f });

        // Still inside the 0.5 s of use; the next run ends at 0.6 s, just past it.
        battle.Test.Run(0.4f);
        Assert.Equal((1, WeaponState.Using), (attacks, weapon.weaponState.Current));

        battle.Test.Run(0.2f);
        Assert.Equal(WeaponState.Reloading, weapon.weaponState.Current);
    }

    [Fact]
    public void A_semi_weapon_fires_only_when_triggered_even_during_a_boss_introduction()
    {
        battle.Dummy(2);
        battle.Hero.isShowingBoss!.Value = true;
        var semi = Hold(new Weapon { mode = WeaponMode.Semi });
        // An automatic weapon beside the semi one: zero attacks after 2 s shows that the
        // introduction holds it back too.
        Hold(new Weapon());
        battle.Test.Run(2);
        Assert.Equal(0, attacks);

        semi.SemiTriggerAttack();

        // No time runs after the trigger, so the attack must happen within the call.
        Assert.Equal((1, WeaponState.None), (attacks, semi.weaponState.Current));
    }

    [Fact]
    public void A_stop_cancels_a_delayed_start()
    {
        var (stopped, started) = (Hold(new Weapon { delayActive = 2 }), Hold(new Weapon { delayActive = 2 }));
        battle.Test.Run(1.9f);
        Assert.Equal(WeaponState.None, started.weaponState.Current);

        stopped.StopWeaponRequest();
        // Reaches 2.1 s, past the delay of 2 s, so the weapon that was not stopped proves that the
        // start was really due.
        battle.Test.Run(0.2f);

        Assert.Equal((WeaponState.None, WeaponState.Idle), (stopped.weaponState.Current, started.weaponState.Current));
    }

    [Fact]
    public void The_finder_keeps_the_nearest_and_moves_on_when_it_dies_or_leaves()
    {
        // Two dummies stand at distance 6, and the one added later wins the tie.
        var (far, tied, nearest) = (battle.Dummy(7), battle.Dummy(0, 6), battle.Dummy(-6));
        var weapon = Hold(new Weapon());
        battle.Test.Run(0.2f);
        Assert.Same(nearest.SceneObject, weapon.Target);

        nearest.Health.Kill();
        // Death is noticed at once, without a run. Walking out of the radius of 8, as below, is
        // noticed only after time has passed.
        Assert.Same(tied.SceneObject, weapon.Target);

        tied.Transform.Position2D = new Vector2(0, 20);
        battle.Test.Run(0.2f);
        Assert.Same(far.SceneObject, weapon.Target);
    }

    [Fact]
    public void A_finder_with_room_for_two_takes_the_two_nearest()
    {
        var dummies = new[] { battle.Dummy(2), battle.Dummy(-3), battle.Dummy(4) };
        var finder = Hold(new Weapon()).Radar!;
        finder.limitTargetFind = 2;

        battle.Test.Run(0.4f);

        // The dummies stand at 2, 3 and 4 units, so the first two are expected, nearest first.
        Assert.Equal(dummies[..2].Select(dummy => dummy.SceneObject), finder.TargetFoundCollection);
    }

    [Fact]
    public void A_locked_weapon_keeps_pointing_where_its_target_stood()
    {
        var dummy = battle.Dummy(0, 3);
        var weapon = Hold(new Weapon { mode = WeaponMode.Semi });

        weapon.LockPositionTarget(dummy.SceneObject);
        dummy.Transform.Position2D = new Vector2(3, 0);
        battle.Test.Run(0.3f);

        // The dummy stood straight above, at 90 degrees, and has moved to 0 degrees; following it
        // would turn the weapon to 0.
        Assert.Equal(90, weapon.Transform.Angle, 0.01f);
    }

    [Fact]
    public void Stats_of_weapon_level_and_owner_reach_the_weapon()
    {
        var gun = (ProjectileWeapon)Battle.Arm(battle.Hero, "Weapon1", level: 2);
        var ownReload = gun.reloadTime;
        Battle.Boost(battle.Hero, STAT_SPEED_ATTACK_ID, 50);
        Battle.Boost(battle.Hero, STAT_RANGE_ATTACK_ID, 1);
        Battle.Boost(battle.Hero, STAT_DAMAGE_ID, 2.5);

        // 50 is a percentage of attack speed, so the reload is divided by 1.5: 0.6 s would become
        // 0.4 s.
        Assert.Equal(ownReload / 1.5f, gun.reloadTime, 1e-5f);
        // Damage and range boosts are added, so the weapon itself brings 18 and 7 at level 2.
        Assert.Equal((20.5, 8, 12, 2), (gun.CurrentDamage, gun.rangeAttack, gun.Radar!.rangeRadius, gun.livesProjectile));
    }

    [Fact]
    public void The_owner_acts_out_each_start_attack_and_stop_once()
    {
        var played = new List<WeaponEventMode>();
        // One recording step for each value of the enum, so a moment played twice or out of turn
        // shows up in the list.
        var steps = Enum.GetValues<WeaponEventMode>().Select(moment => new AnimationBehavior(moment, new Step(() => played.Add(moment))));
        var weapon = Hold(new Weapon { mode = WeaponMode.Semi }, new WeaponOwnerAnimation { animationBehaviors = [.. steps] });

        weapon.SemiTriggerAttack();
        weapon.StopWeaponRequest();

        Assert.Equal([WeaponEventMode.OnStartReload, WeaponEventMode.OnAttack, WeaponEventMode.OnStop], played);
    }

    /// <summary>
    /// The way out and back is 6 units, which takes 0.6 s at speed 10. At speed 5 it would take 1.2
    /// s, but the throw is squeezed into 0.9 s. Holding is a share of the trip and does not
    /// lengthen it.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0.6f)]
    [InlineData(5, 0, 0.9f)] // hurried, to be home before the next throw
    [InlineData(10, 0.5f, 0.6f)]
    public void A_throw_to_the_target_takes_its_round_trip(float speed, float holding, float seconds)
    {
        var part = new SceneObject("Part", new CircleCollider { IsTrigger = true });
        var weapon = new BoomerangWeapon { mode = WeaponMode.Semi, moveToTarget = true, speedMove = speed, holdingTime = holding };
        weapon.hitBox = part.Require<Collider>();
        Hold(weapon, part: part).LockPositionTarget(battle.Dummy(3).SceneObject);
        part.Transform.LocalPosition = Vector3.Zero;

        weapon.SemiTriggerAttack();
        // Half of the outward flight. With 0.6 s and a holding share of 0.5, the part flies out in
        // 0.15 s, so it is halfway at 0.075 s.
        battle.Test.Run(seconds * (1 - holding) / 4);
        Assert.Equal(1.5f, part.Transform.Position.X, 0.2f);

        // Together the two runs make half the round trip whatever the holding share: 0.075 + 0.225
        // = 0.3 s of 0.6, when the part is at the target.
        battle.Test.Run(seconds * (1 + holding) / 4);
        Assert.Equal(3, part.Transform.Position.X, 0.2f);
        Assert.Equal(seconds, weapon.usingTime, 1e-4f);
    }

    [Fact]
    public void A_flamethrower_burns_no_longer_than_its_reload()
    {
        var sword = (MeleeWeapon)Battle.Arm(battle.Hero, "Weapon2");
        var item = new WeaponItem { useItemControllers = [new FlamethrowerConfig { durationBurn = 2, intervalDamage = 0.3f }] };
        VyrUltis.UseItem(item, battle.Hero, sword.SceneObject, null);

        sword.SemiTriggerAttack();

        // The burn of 2 s is cut down to the sword's reload, while the damage interval arrives
        // unchanged.
        Assert.Equal((sword.reloadTime, 0.3f), (sword.usingTime, ((DamageOnTouch)sword.CacheDamageAble[0]).intervalDamage));
    }

    /// <summary>
    /// Components join the root before it spawns, and range and handler are set before Init. The
    /// attack handler is assigned, not added, so it replaces one set on the weapon beforehand.
    /// </summary>
    private Weapon Hold(Weapon weapon, Component? extra = null, SceneObject? part = null)
    {
        var finder = new AIFindTargetInRange { entities = Battle.Shared.worldEntities, rangeRadius = 8 };
        var root = new SceneObject("Weapon", new RotateToTarget(), weapon, finder);
        if (extra is not null) root.Add(extra);
        if (part is not null) root.AddChild(part);
        (weapon.rangeAttack, weapon.delayActiveFollowRangeReloadTime, weapon.OnAttackEvent) = (5, false, () => attacks++);

        root.Spawn();
        weapon.Init(battle.Hero, null);
        battle.Hero.Require<CharacterHandleWeapon>().AddWeapon(weapon);
        // Comes after AddWeapon to override the place it may have given, as the tests count
        // distances from the hero.
        weapon.Transform.LocalPosition = Vector3.Zero;
        return weapon;
    }

    /// <summary>
    /// Ignores the animator and just runs the action, so a test can record the moment without an
    /// animation.
    /// </summary>
    private sealed class Step(Action run) : IAnimationBehavior
    {
        public void Execute(IAnimator animator) => run();
    }
}
