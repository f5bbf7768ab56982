/*
 * Tests passive skills one at a time, by exact numbers. Most tests stage a small Battle, give the
 * hero a skill through Battle.Teach or by choosing a hero who has it, cause one event and compare
 * stats or lost health. The tests on class tiers and splitting enemies need a whole RunScene,
 * because they involve a revive or the winning of a day. The last test never gets that far: it
 * expects world creation itself to reject the data.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class PassiveSkillTests
{
    /// <summary>
    /// Two enemy ids for a count of three, so the list must be gone through more than once.
    /// </summary>
    private const string Splitter = """
        Enemy900: !EnemyCharacterItem
          Models: DustBunny
          stats: {Health: 5}
          SkillController: [!SpawnCharacterOnDeath {enemies: [Enemy1, Enemy5], count: 3, radius: 2}]
        """;

    /// <summary>
    /// A row applies only while health is strictly above its share. At 0.51 the row for 0.5 still
    /// holds and adds 0; at exactly 0.5 it no longer does, and the row for 0 adds 2.
    /// </summary>
    [Theory]
    [InlineData(0.51, 0)]
    [InlineData(0.5, 2)]
    public void Speed_follows_the_highest_row_that_the_health_is_above(double share, double bonus)
    {
        using var battle = new Battle();
        // The speed is read before the skill is taught, so it is free of any bonus.
        var (hero, speed) = (battle.Hero, battle.Hero.Movement!.SpeedMove);
        Battle.Teach(hero, new SpeedBaseOnHealth { heathAndSpeed = [new(0.5f, 0), new(0, 2)] });

        hero.Health.CauseDamage(hero.Health.MaxHealth * (1 - share));

        Assert.Equal(speed + bonus, hero.Movement!.SpeedMove, 0.001);
    }

    [Fact]
    public void A_bonus_for_each_sword_follows_the_swords_as_they_come_and_go()
    {
        using var battle = new Battle(hero: "Character5");
        var (hero, bare) = (battle.Hero, VyrUltis.GetStatValue(battle.Hero, STAT_ARMOR_ID));
        foreach (var id in new[] { "Weapon2", "Weapon1", "Weapon2" }) Battle.Arm(hero, id);
        // Two copies of Weapon2 give 2 armor each; Weapon1, equipped between them, adds nothing.
        Assert.Equal(bare + 4, VyrUltis.GetStatValue(hero, STAT_ARMOR_ID));

        // The sword leaves through the inventory, not the hand, and the bonus must still drop by
        // one share.
        hero.Data.inventory.RemoveItem(hero.Data.inventory.slots.Find(slot => slot.item == "Weapon2"), 1);
        Assert.Equal(bare + 2, VyrUltis.GetStatValue(hero, STAT_ARMOR_ID));
    }

    [Fact]
    public void An_impacts_explosion_hurts_only_the_victims_neighbours()
    {
        using var battle = new Battle(hero: "Character4");
        // The impact is on the dummy at 8. The one at 9 is a near neighbour, while the one at 4 is
        // out of reach.
        Character[] crowd = [battle.Dummy(8), battle.Dummy(9), battle.Dummy(4)];
        var blade = battle.Test.Spawn(new DamageOnManual { DamageCaused = 20 }).SceneObject;

        // The second explosion is on the first one's pooled copy.
        for (var hit = 0; hit < 2; hit++)
        {
            EventBus.Trigger(new ImpactEvent(battle.Hero, crowd[0], blade));
            battle.Test.Run(0.5f);
        }

        // Two explosions of 6 each make 12. The struck dummy loses nothing, as the event reports
        // an impact without dealing its damage.
        Assert.Equal([0, 12, 0], crowd.Select(Battle.HealthLost));
    }

    [Fact]
    public void Longer_effects_leave_the_authored_templates_alone()
    {
        using var battle = new Battle();
        var dummy = battle.Dummy(3);
        Battle.Teach(battle.Hero, new SkillBoosterEffectTime { extraPercent = 50 });
        EffectInstance[] effects =
        [
            new() { effect = World.Current.Assets.Load<EffectItem>("StealHealth"), effectController = new StealHealthEffect { durationEffect = 2 } },
            new() { effect = World.Current.Assets.Load<EffectItem>("Stun"), effectController = new StunEffect { durationEffect = 2 } },
        ];

        foreach (var effect in effects) battle.Hero.CastEffect(dummy, effect, null, 1);

        // Half as much again turns 2 seconds into 3 on the dummy's own copy, while the instances
        // that were cast must still say 2, or repeated casts would keep growing.
        Assert.Equal(3, dummy.effectControllers.OfType<StunEffect>().Single().CurrentTimeEffect);
        Assert.All(effects, effect => Assert.Equal(2, effect.effectController!.BaseDuration));
    }

    [Fact]
    public void Every_class_gives_its_tiers_again_after_a_revive()
    {
        using var run = new RunScene(weapon: "", profile: profile => profile.listCharacter =
            [.. CharacterCollection.Instance.Heroes.Where(hero => !hero.isComingSoon).Select(hero => new CharacterInventorySave { characterId = hero.ID })]);
        run.StopSpawning();
        // Stats are read only after a death and a revive, so a tier bonus that was lost or given
        // twice would change the differences below.
        run.Die();
        run.Revive();

        string[] stats = [STAT_ARMOR_ID, STAT_DAMAGE_ID, STAT_HEALTH_ID, STAT_CRITICAL_ID, STAT_DODGE_ID, STAT_SPEED_ATTACK_ID];
        Assert.Equal([3, 2, 40, 5, 6, 18], stats.Select(id => VyrUltis.GetStatValue(run.Hero, id) - VyrUltis.GetBaseStatValue(run.Hero, id)));

        // Health and coins are noted before anything is collected, because collecting and the five
        // seconds that follow change both.
        var (data, collector, health) = (run.Hero.Data, run.Hero.Require<CharacterCollectItem>(), run.Hero.Health.currentHealth);
        var coins = data.inventory.GetQuantity(COIN_ID, CategoryItem.Currency);
        collector.Collect(World.Current.Assets.Load<BaseItem>(COIN_ID), 5);
        collector.CollectExp(1);
        run.Test.Run(5);
        // Five coins are booked as 7 and 1 experience as 1.2, and five seconds restore 1 health.
        Assert.Equal(coins + 7, data.inventory.GetQuantity(COIN_ID, CategoryItem.Currency));
        Assert.Equal((1.2f, health + 1), (data.CurrentExp, run.Hero.Health.currentHealth));
    }

    [Fact]
    public void A_splitter_leaves_its_heirs_at_its_level_but_not_when_the_day_is_won()
    {
        using var run = new RunScene(weapon: "", extraData: Splitter);
        run.StopSpawning();
        var parent = run.Spawn("Enemy900", 5);
        parent.Data.levelCharacter = 4;
        // The place of death is noted before the kill, since the heirs are measured from it
        // afterwards.
        var body = parent.Transform.Position;
        parent.Health.Kill();

        // Checked with no time step after the kill, so the heirs must appear during Kill itself.
        // The ids repeat in order until three are out.
        Assert.Equal(["Enemy1", "Enemy5", "Enemy1"], run.Enemies.Select(heir => heir.Data.characterID));
        Assert.All(run.Enemies, heir =>
        {
            Assert.Equal(2, Vector3.Distance(body, heir.Transform.Position), 0.001f);
            Assert.All(heir.Data.statInstances, stat => Assert.Equal(4, stat.levelStat));
        });

        // This splitter is still alive when the day is won. Heirs of its own would count as
        // enemies and could keep the list from emptying.
        run.Spawn("Enemy900", 5);
        run.WinDay();
        run.Test.RunUntil(() => run.Enemies.Count == 0, withinSeconds: 5);
    }

    [Theory]
    [InlineData("!TriggerSkillOverTime {skillID: Nap}", "starts the skill \"Nap\"")]
    [InlineData("!SkillHulk {id: Nap}", "never completes")]
    [InlineData("!ActiveWeaponSkill {id: Nap, durationSkill: 1}", "no weaponData")]
    public void A_skill_that_cannot_work_is_a_fault_of_the_data(string skill, string problem)
    {
        var error = Assert.Throws<FaultyDataException>(() => GameWorld.Create($"Enemy900: !EnemyCharacterItem {{SkillController: [{skill}]}}"));

        Assert.Contains(error.Faults, fault => fault.StartsWith("extra.yaml:1:", StringComparison.Ordinal) && fault.Contains(problem));
    }
}
