/*
 * Follows an enemy's active skills from request to completion, including what they must undo when
 * they are interrupted. The constructor places the enemy six units from the hero and fixes the
 * hero as its target; Start teaches it a skill and requests it with a callback that raises the
 * shared completion count. The tests then run the battle to moments just before and just after a
 * skill's delay, lock or end, and check position, speed, damage and completions. Timings build on
 * one another, since each run continues from the last.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class ActiveSkillTests : IDisposable
{
    private const string Id = "Skill1";

    private readonly Battle battle = new("""
        Blowpipe: !WeaponItem
          Models: CorkPopper
          stats: {Damage: 5, SpeedAttack: 2, RangeAttack: 9, SpeedProjectile: 15, LivesProjectile: 1}
          useIfExistInventory: true
          useItemControllers: [!BackDamageOnDamage {damageBack: 1}]
        """);

    private readonly Character enemy;
    /// <summary>
    /// The callback from Start adds 1; a test may pass another amount to tell which request
    /// completed.
    /// </summary>
    private int completions;

    /// <summary>An enemy without a mind, six units to the hero's right, whose target is the hero.</summary>
    public ActiveSkillTests()
    {
        enemy = battle.Dummy(6);
        (enemy.Get<AIFindTargetInRange>() ?? enemy.SceneObject.Add(new AIFindTargetInRange { enemyAI = true })).ForceTarget(battle.Hero.SceneObject);
    }

    private CharacterMovement Legs => enemy.Movement!;

    [Fact]
    public void A_leap_marks_the_hero_until_the_lock_and_lands_on_the_mark()
    {
        var locks = 0;
        var marker = enemy.SceneObject.AddChild(new SceneObject("Marker")).Add(new FeedbackPlayer());
        marker.SceneObject.AddChild(new SceneObject("LockState", new FeedbackPlayer(new CallFeedback(() => locks++))));
        var warning = enemy.SceneObject.AddChild(new SceneObject("Warning")).Add(new FeedbackPlayer());
        enemy.characterActiveSkillFeedBack = [new() { skillID = Id, feedbackAction = warning, feedbackActionOnTarget = marker }];

        Start(new SkillJump { id = Id, durationSkill = 1.5f, delayActive = 1, delayLockTarget = true, timeLockTarget = 0.5f, jumpHeight = 2 });
        // The hero is to the enemy's left, so the warning must point along negative x.
        Assert.Equal(-1, warning.Transform.Right.X, 0.001f);
        battle.Hero.Transform.Position2D = new Vector2(-2, 0);
        // Passes the lock at 0.5 s, by when the marker has followed the hero to -2. The move to -8
        // comes too late to count, and the enemy still stands, as activation is at 1 s.
        battle.Test.Run(0.7f);
        battle.Hero.Transform.Position2D = new Vector2(-8, 0);
        Assert.Equal((1, -2, 0), (locks, marker.Transform.Position.X, Legs.CurrentSpeed));

        // Now at 1.55 s: the skill completed at 1.5 s while the enemy is near the top of its leap,
        // so completion does not wait for the landing.
        battle.Test.Run(0.85f);
        Assert.Equal((1, 0), (completions, Legs.CurrentSpeed));
        Assert.Equal(2, Math.Abs(enemy.Transform.Position.Y), 0.1f);

        battle.Test.Run(0.6f);
        Assert.Equal(-2, enemy.Transform.Position.X, 0.05f);
        Assert.Empty(Legs.MultipleSpeeds);

        enemy.Health.Kill();
        // The marker was out on the hero's side of the field and must end up as the enemy's child
        // again.
        Assert.Equal(enemy.SceneObject, marker.SceneObject.Parent);
    }

    [Fact]
    public void A_pigs_landing_starts_the_next_skill_and_ends_with_it()
    {
        Battle.Teach(enemy, new SkillHulk { id = PigSkill.LandingSkillID, durationSkill = 1 });
        Start(new PigSkill { id = Id, durationSkill = 9, durationJump = 0.5f, delayLockTarget = true });

        // Half a second of jump and one of landing skill end at about 1.5 s, between the two
        // checks. The pig skill's own 9 s never come into it.
        battle.Test.Run(1.3f);
        Assert.Equal(0, completions);
        battle.Test.Run(0.4f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_charge_stands_through_its_wind_up_then_runs_at_the_locked_spot()
    {
        var speed = Legs.SpeedMove;
        Start(new SkillRun { id = Id, durationSkill = 1, delayActive = 0.5f, delayLockTarget = true, speedExtra = 6 });
        // Moved after the lock. A runner that still followed the hero would leave the x axis,
        // which the later check of y = 0 rules out.
        battle.Hero.Transform.Position2D = new Vector2(6, 7);
        battle.Test.Run(0.45f);
        Assert.Equal(6, enemy.Transform.Position.X);

        battle.Test.Run(0.57f);
        // Of the 1 s duration, 0.5 s is wind-up, leaving half a second at speed + 6.
        Assert.Equal(6 - ((speed + 6) / 2), enemy.Transform.Position.X, 0.4f);
        Assert.Equal((0, 1), (enemy.Transform.Position.Y, completions));
        Assert.Equal(speed, Legs.CurrentSpeed, 0.001f);
    }

    [Fact]
    public void A_refresh_of_the_stats_in_mid_charge_does_not_leave_the_runner_slow()
    {
        var speed = Legs.SpeedMove;
        Start(new SkillRun { id = Id, durationSkill = 0.3f });
        // Refreshes while the charge's speed change is in force; ending the charge must still
        // bring back exactly the old speed.
        enemy.RefreshData();
        battle.Test.Run(0.4f);

        Assert.Equal(speed, Legs.CurrentSpeed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skill_that_completes_before_its_activation_lets_its_owner_go(bool charges)
    {
        var speed = Legs.SpeedMove;
        Start(charges ? new SkillRun { id = Id, durationSkill = 0.3f, delayActive = 1 } : new SkillJump { id = Id, durationSkill = 0.3f, delayActive = 1 });
        battle.Test.Run(0.2f);
        // Asks again at 0.2 s, before the first request ends at 0.3 s. A total of 10 shows that
        // the newer request took over and the first callback never ran. The last check, at 0.7 s,
        // is still ahead of the activation at 1 s.
        enemy.ActiveSkill(Id, () => completions += 10);
        battle.Test.Run(0.5f);

        Assert.Equal((10, speed), (completions, Legs.CurrentSpeed));
    }

    [Fact]
    public void Death_completes_a_running_skill_and_cancels_what_it_had_pending()
    {
        var stun = new EffectInstance { effect = World.Current.Assets.Load<EffectItem>("Stun"), effectController = new StunEffect { durationEffect = 1 } };
        var casts = 0;
        enemy.CastEffectEvent += _ => casts++;
        Start(new CastEffectOnSelf { id = Id, durationSkill = 1, delayActive = 0.2f, effect = stun });
        battle.Test.Run(0.3f);
        Assert.True(enemy.Has(CharacterConditionStates.Stun));

        enemy.ActiveSkill(Id);
        // Replaces requests whose cast would be due 0.2 s later. Death must drop that cast,
        // leaving the single one from before, and must run only this last callback.
        enemy.ActiveSkill(Id, () => completions++);
        enemy.Health.Kill();
        battle.Test.Run(1);

        Assert.Equal((1, 1), (casts, completions));
    }

    [Fact]
    public void A_weapon_skill_fires_only_while_it_is_active()
    {
        Start(new ActiveWeaponSkill { id = Id, durationSkill = 2.5f, delayActive = 1, weaponData = World.Current.Assets.Load<WeaponItem>("Blowpipe") });
        battle.Test.Run(1);
        Assert.Equal(0, Battle.HealthLost(battle.Hero));

        // Reaches 3.5 s, beyond the skill's end at 2.5 s. Three more seconds without new damage
        // then show that the weapon has stopped.
        battle.Test.Run(2.5f);
        var lost = Battle.HealthLost(battle.Hero);
        battle.Test.Run(3);
        Assert.True(lost > 0);
        Assert.Equal(lost, Battle.HealthLost(battle.Hero));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_weapon_skill_takes_its_weapon_and_its_effects_with_it(bool dies)
    {
        var held = enemy.Require<CharacterHandleWeapon>().currentHandleWeapons;
        // Taken before the skill starts, so the final comparison finds any listener or pooled
        // weapon that stays behind.
        var (listeners, weaponsOut) = (EventBus.ListenerCount, Pools.Get(POOL_WEAPON).SpawnedCount);
        Start(new ActiveWeaponSkill { id = Id, durationSkill = 2, weaponData = World.Current.Assets.Load<WeaponItem>("Blowpipe") });
        // The Blowpipe brings one controller of its own, so both lists must have grown before
        // their emptiness at the end means anything.
        Assert.Equal((1, 1), (held.Count, enemy.useItemControllers.Count));

        // Despawning removes the enemy without a death, so the clean-up cannot rely on the death
        // event alone.
        if (dies) enemy.Health.Kill();
        else enemy.SceneObject.Despawn();

        Assert.Equal((0, 0, 0), (held.Count, enemy.useItemControllers.Count, enemy.skillControllers.Count));
        Assert.Equal((listeners, weaponsOut), (EventBus.ListenerCount, Pools.Get(POOL_WEAPON).SpawnedCount));
    }

    public void Dispose() => battle.Dispose();

    private void Start(ISkillController skill)
    {
        Battle.Teach(enemy, skill);
        enemy.ActiveSkill(Id, () => completions++);
    }
}
