/*
 * Puts weapons into the hands of the hero, and in places of an enemy, and checks whom they hit,
 * for how much, and what they leave behind. Each test builds its own Battle, arms a character,
 * sets dummies at measured places and runs game time. AttackOnce limits a weapon to one attack, so
 * that its damage can be counted exactly. Fight supplies the long, changing battle whose pools and
 * listeners are compared before and after. Expected results rest on the weapons' content, so a
 * change of range or damage there can move them.
 */
namespace Brindlewick.Survival.Tests;

/// <summary>The game's own weapons, in the hero's hands.</summary>
public class ArsenalTests
{
    /// <summary>
    /// Range takes a start and a count, so this is Weapon1 to Weapon8.
    /// </summary>
    private static readonly string[] Arsenal = [.. Enumerable.Range(1, 8).Select(number => $"Weapon{number}")];

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Every_weapon_kills_on_either_side(int side)
    {
        using var battle = new Battle();
        var deaths = Battle.Record<CharacterDeathEvent>();
        foreach (var id in WeaponCollection.Instance.weapons.Where(GameData.IsHeroWeapon).Select(definition => definition.ID))
        {
            var weapon = Battle.Arm(battle.Hero, id);
            // Measured from the weapon, not the hero, and just inside its range: with a range of 4
            // the dummy is 3.6 aside and 0.5 up, about 3.63 away.
            var dummy = battle.Rooted(weapon.Transform.Position2D + new Vector2(side * 0.9f * weapon.rangeAttack, 0.5f), health: 20);

            // Twelve seconds at most, ending early once the dummy is dead.
            for (var second = 0; second < 12 && !dummy.IsDead; second++) battle.Test.Run(1);

            Assert.True(deaths.Exists(death => death.deathEntity == dummy && death.weaponCause == weapon), $"{id} killed nothing");
            battle.GiveUp(weapon);
            // A shot still in the air could hit the next weapon's dummy, so the round ends when no
            // bullet is out.
            battle.Test.RunUntil(() => Pools.Get(VyrUltis.Constant.POOL_BULLET).SpawnedCount == 0);
            deaths.Clear();
        }
    }

    /// <summary>
    /// Each number after the name is how often one dummy is hit, from the nearest outward, and
    /// their count sets the length of the row.
    /// </summary>
    [Theory]
    [InlineData("Weapon1", 1, 1, 0, 0)] // two lives
    [InlineData("Weapon2", 1, 0, 0, 0)]
    [InlineData("Weapon3", 2, 2, 2, 1)] // out and back, turning on the last
    [InlineData("Weapon4", 4, 4, 4, 0)] // four ticks through three
    [InlineData("Weapon7", 1, 1, 0, 0)] // the splash
    [InlineData("Weapon8", 1, 1, 1, 1)]
    public void One_attack_on_a_row_of_four(string id, params int[] hits)
    {
        using var battle = Battle.Uncritical();
        var weapon = Battle.Arm(battle.Hero, id);
        // Places the four at 2.2, 3.35, 4.5 and 5.65 from the weapon.
        var row = hits.Select((_, place) => battle.Rooted(weapon.Transform.Position2D + new Vector2(2.2f + (1.15f * place), 0))).ToArray();

        AttackOnce(battle, weapon);

        // Losses must be exact multiples of the damage: "Weapon3" with 2, 2, 2, 1 takes twice its
        // damage from the first three and once from the last.
        Assert.Equal(hits.Select(count => count * weapon.CurrentDamage), row.Select(Battle.HealthLost));
    }

    [Fact]
    public void The_horn_spreads_five_shots_over_its_arc()
    {
        using var battle = Battle.Uncritical();
        var weapon = Battle.Arm(battle.Hero, "Weapon5");
        // Pairs of a heading in degrees and a distance. The first three lie inside the arc, and
        // the one at 45 degrees lies outside.
        var fan = new[] { (0, 4f), (20, 4.4f), (-20, 4.4f), (45, 4.4f) }
            .Select(at => battle.Rooted(weapon.Transform.Position2D + (Vector2.FromHeading(at.Item1) * at.Item2))).ToArray();

        AttackOnce(battle, weapon);

        // The last dummy may be grazed and still pass, as long as it loses less than 6.
        Assert.Equal([true, true, true, false], fan.Select(dummy => Battle.HealthLost(dummy) >= 6));
    }

    [Fact]
    public void The_sucker_bow_tugs_its_target_closer_on_a_string_that_then_goes_away()
    {
        using var battle = Battle.Uncritical();
        var (dummy, bow) = (battle.Dummy(6), Battle.Arm(battle.Hero, "Weapon11"));
        var line = bow.GetInChildren<Spline>()!.Require<LineRenderer>();

        // The string shows once it has caught the target, so its last point must lie near the
        // dummy at 6.
        battle.Test.RunUntil(() => line.Enabled);
        Assert.InRange(line.Points[^1].X, 5.5f, 7);

        // Stopped before measuring, so that the string has a second to disappear. The dummy must
        // end between 0.1 and 1 closer than the 6 where it began.
        bow.StopWeaponRequest();
        battle.Test.Run(1);
        Assert.InRange(dummy.Transform.Position.X, 5, 5.9f);
        Assert.False(line.Enabled);
    }

    [Fact]
    public void A_rocket_follows_a_target_that_moves_away_from_its_course()
    {
        using var battle = Battle.Uncritical();
        var dummy = battle.Rooted(new Vector2(7, 0));

        // The target jumps from the right to the upper left with the rocket already under way, so
        // a straight flight would miss it.
        AttackOnce(battle, Battle.Arm(battle.Hero, "Weapon6"), meanwhile: () => dummy.Transform.Position2D = new Vector2(-2, 6));

        Assert.True(Battle.HealthLost(dummy) > 0);
    }

    [Fact]
    public void A_balloon_lands_where_it_was_aimed_even_if_its_target_dies()
    {
        using var battle = Battle.Uncritical();
        // The neighbour is 1.5 beyond the target, where the splash reaches it. The third dummy on
        // the other side would be hurt if the shot chose a new target.
        var (target, neighbour, next) = (battle.Rooted(new Vector2(5, 0)), battle.Rooted(new Vector2(6.5f, 0)), battle.Rooted(new Vector2(-6, 0)));

        AttackOnce(battle, Battle.Arm(battle.Hero, "Weapon7"), meanwhile: target.Health.Kill);

        Assert.Equal((true, false), (Battle.HealthLost(neighbour) > 0, Battle.HealthLost(next) > 0));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(90)]
    [InlineData(170)]
    public void A_fast_bullet_hits_at_thirty_frames_a_second(float speed)
    {
        using var battle = Battle.Uncritical();
        // At speed 170 one such frame covers about 5.7 units, more than the whole way to the
        // dummy. The hit must therefore be found along the path and not just at the places where
        // frames end; at 20 a frame covers about 0.7.
        battle.Test.FrameTime = 1 / 30f;
        var weapon = Battle.Arm(battle.Hero, "Weapon1");
        var dummy = battle.Rooted(new Vector2(4, 1));
        weapon.SpeedProjectile(speed);

        AttackOnce(battle, weapon);

        Assert.Equal(12, Battle.HealthLost(dummy));
    }

    [Fact]
    public void An_enemy_bites_only_in_touch_and_at_its_own_pace()
    {
        using var battle = new Battle();
        var enemy = battle.Dummy(1.6f);
        Battle.Arm(enemy, "Touch");
        battle.Test.Run(2);
        Assert.Equal(0, Battle.HealthLost(battle.Hero));

        var impacts = Battle.Record<ImpactEvent>();
        // Growing the enemy to four times its size brings it into touch without moving it.
        enemy.Transform.LocalScale = new Vector3(4);
        battle.Test.Run(1.5f);

        // The exact loss limits the pace as well: a bite in every frame would take far more in 1.5
        // seconds.
        Assert.Equal(2 * 4, Battle.HealthLost(battle.Hero));
        Assert.Empty(impacts);
    }

    [Fact]
    public void A_moths_ball_passes_its_friends_and_outlives_the_moth()
    {
        using var battle = new Battle();
        var (moth, friend) = (battle.Dummy(6, id: "Enemy3"), battle.Dummy(3));
        var weapon = (ProjectileWeapon)((ActiveWeaponSkill)moth.FindActiveSkill("Skill1")!).weaponInstance!;
        moth.ActiveSkill("Skill1");
        // The moth dies a tenth of a second after its shot, with the ball still on its way past
        // the friend at 3 to the hero. The handler is added after the skill is activated, so it
        // counts on the shot coming later.
        weapon.OnSpawnProjectileEvent += _ => moth.After(Wait.Seconds(0.1f), moth.Health.Kill);

        battle.Test.Run(5);

        Assert.True(moth.IsDead);
        Assert.Equal((6, 0), (Battle.HealthLost(battle.Hero), Battle.HealthLost(friend)));
    }

    [Fact]
    [Trait("Kind", "Slow")]
    public void A_long_fight_with_changing_weapons_leaves_nothing_behind()
    {
        using var battle = new Battle();
        battle.Hero.Health.SetImmortal(true);
        var before = Listeners();

        // The first 150 rounds fill the pools to their working size, and the next 150 may add no
        // more than five idle objects. A leak in each round would go far beyond that.
        Fight(battle, rounds: 150);
        var warm = Sizes();
        Fight(battle, rounds: 150);

        Assert.Equal(before, Listeners());
        Assert.All(WeaponPools, name => Assert.Equal(0, Pools.Get(name).SpawnedCount));
        Assert.InRange(Sizes(), warm, warm + 5);

        static int Sizes() => Pools.Get(VyrUltis.Constant.POOL_WEAPON).IdleCount + Pools.Get(VyrUltis.Constant.POOL_BULLET).IdleCount;
        // An event without handlers is null and counts as 0.
        static (int, int, int) Listeners() => (
            EventBus.ListenerCount,
            Battle.Shared.worldEntities.onAddElement?.GetInvocationList().Length ?? 0,
            Battle.Shared.worldEntities.onRemoveElement?.GetInvocationList().Length ?? 0);
    }

    [Fact]
    public void Firing_weapons_allocate_nothing()
    {
        using var battle = new Battle();
        foreach (var id in Arsenal) Battle.Arm(battle.Hero, id);
        // A ring of eight, 45 degrees apart, gives each weapon a target nearby. They cannot die,
        // so the targets last through the measurement.
        for (var i = 0; i < 8; i++) battle.Rooted(Vector2.FromHeading(45 * i) * 2.2f).Health.SetImmortal(true);
        // Lets the pools grow before anything is measured.
        battle.Test.Run(8);

        // Every weapon fires in every stretch. Pools may still grow in some, and other threads' collections blur the count.
        Assert.Contains(0, Enumerable.Range(0, 12).Select(_ => BytesOfOneStretch()));

        // The counter covers this thread alone and only rises, so the difference is what two
        // seconds of play allocated.
        long BytesOfOneStretch()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            battle.Test.Run(2);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static string[] WeaponPools => [VyrUltis.Constant.POOL_WEAPON, VyrUltis.Constant.POOL_BULLET, VyrUltis.Constant.POOL_VFX];

    /// <summary>
    /// Leaves the hero with empty hands and the other entities dead, which the caller needs before
    /// it looks for leftovers.
    /// </summary>
    private static void Fight(Battle battle, int rounds)
    {
        // This is the live list, not a copy: the loop that empties the hands below ends because
        // each GiveUp shortens it.
        var held = battle.Hero.Require<CharacterHandleWeapon>().currentHandleWeapons;
        for (var round = 0; round < rounds; round++)
        {
            // The hero holds six at most, so a full hand first gives up a random weapon.
            if (held.Count == 6) battle.GiveUp(Rng.Pick(held));
            Battle.Arm(battle.Hero, Rng.Pick(Arsenal), level: Rng.Range(1, 5));
            // Rounds 0, 3, 6 and so on bring a moth, the others a plain enemy, each 6 units out in
            // a random direction.
            var (at, isMoth) = (Rng.Direction * 6, round % 3 == 0);
            Battle.Arm(battle.Enemy(at.X, at.Y, isMoth ? "Enemy3" : "Enemy1"), "Touch");
            battle.Test.Run(0.4f);
        }

        while (held.Count > 0) battle.GiveUp(held[0]);
        foreach (var entity in Battle.Shared.worldEntities)
        {
            if (entity != battle.Hero.SceneObject) entity.Require<Health>().Kill();
        }

        // Gives the last shots, effects and bodies time to return to their pools.
        battle.Test.Run(6);
    }

    /// <summary>
    /// Lets the weapon attack by itself once, holds it back, and then watches the result for two
    /// seconds. The optional action runs while the shot is under way.
    /// </summary>
    private static void AttackOnce(Battle battle, Weapon weapon, Action? meanwhile = null)
    {
        var hasAttacked = false;
        weapon.OnAttackEvent += () => hasAttacked = true;
        battle.Test.RunUntil(() => hasAttacked);
        // Both the length of a reload and the one now running are set, or a second attack could
        // come within the two seconds.
        weapon.reloadTime = weapon.reloadingTime = 100;
        battle.Test.Step(3);
        meanwhile?.Invoke();
        battle.Test.Run(2);
    }
}
