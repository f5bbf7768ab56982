/*
 * Measures each playable hero's skill in a simulated run, then checks that a death and a revive
 * restore the state of that run. The main theory takes one number from Measures twice, first in a
 * run whose hero has an emptied SkillController and then in a normal one, and the second must be
 * greater. Start brings both runs to the same quiet state, and Tally turns whatever could leak
 * into strings that are compared before and after the revive. A separate test holds the written
 * level descriptions against the stat tables.
 */
using System.Globalization;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class HeroTests
{
    /// <summary>Something that each hero's skill raises. Every row is also measured without the skill.</summary>
    private static readonly Dictionary<string, Func<RunScene, double>> Measures = new()
    {
        ["Character1"] = run => 1 / FirstWeapon(run).reloadTime,
        ["Character2"] = run => Peak(run, () => FirstWeapon(run).CurrentDamage),
        ["Character3"] = SpeedWhenHurt,
        ["Character4"] = HitsOnBystanders,
        ["Character5"] = run => VyrUltis.GetStatValue(run.Hero, STAT_ARMOR_ID),
        ["Character6"] = HitsThatHeal,
        ["Character7"] = run => FirstWeapon(run).CurrentDamage,
        ["Character8"] = run => 1 / run.Spawn("Enemy1", 9).Movement!.CurrentSpeed,
        ["Character9"] = run => Math.Min(
            Peak(run, () => run.Hero.Movement!.CacheMultipleSpeed - 1), Peak(run, () => VyrUltis.GetStatValue(run.Hero, STAT_ARMOR_ID))),
        ["Character10"] = HarmToAnAttacker,
        ["Character11"] = BurnDamage,
        ["Character12"] = EnemiesScared,
    };

    /// <summary>
    /// The world exists only while the ids are read and is disposed before a test starts, so
    /// nothing but plain strings may be handed on; each test builds a world of its own.
    /// </summary>
    public static TheoryData<string> Heroes
    {
        get
        {
            using var game = GameWorld.Create();
            return [.. Playable.Select(hero => hero.ID)];
        }
    }

    /// <summary>
    /// Reads the shared collection, so a GameWorld must have been created first, as both users do.
    /// </summary>
    private static IEnumerable<CharacterItem> Playable => CharacterCollection.Instance.Heroes.Where(hero => !hero.isComingSoon);

    /// <summary>
    /// A playable hero without a row in Measures fails here with a KeyNotFoundException, so a new
    /// hero needs a row too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_heros_skill_works_and_a_revive_leaves_all_as_it_was(string hero)
    {
        double without;
        // The block disposes the skill-less run before the normal one is started, since both work
        // on shared collections.
        using (var plain = Start(hero, () => VyrUltis.GetCharacter(hero)!.SkillController = [])) without = Measures[hero](plain);

        using var run = Start(hero);
        // Taken before the first measurement, so whatever that measurement leaves behind must also
        // be gone by the final comparison.
        var before = Tally(run);
        Assert.True(Measures[hero](run) > without, "The skill made no difference.");

        // Death comes in the thick of it, with any timed skill under way.
        for (var i = 0; i < 6; i++) run.Spawn("Enemy1", 2, i - 3);
        // Immortality keeps the hero alive through two seconds among six enemies, so that death
        // comes only at Die, after the timed skills were started.
        run.Hero.Health.SetImmortal(true);
        run.Test.Run(2);
        foreach (var skill in run.Hero.skillControllers.OfType<IActiveController>()) run.Hero.ActiveSkill(skill.ID);
        run.Hero.Health.SetImmortal(false);
        run.Die();
        Clear(run);
        run.Revive();
        run.Test.Run(6);

        // The comparison has to precede the last measurement, because measuring spawns enemies,
        // hurts the hero and lets time pass.
        Assert.Equal(before, Tally(run));
        Assert.True(Measures[hero](run) > without, "The skill did not come back.");
    }

    [Fact]
    public void Each_level_is_described_with_the_health_damage_and_attack_speed_that_it_has()
    {
        using var game = GameWorld.Create();
        foreach (var hero in Playable)
        {
            // Levels count from 1 but the descriptions from 0, so level 1 is read from
            // Descriptions[0].
            for (var level = 1; level <= hero.maxLevelWithPieces; level++)
            {
                var text = hero.Descriptions[level - 1].Value.Value;
                Assert.Contains($"Health {Stat(STAT_HEALTH_ID)}", text);
                // A bonus of zero need not be mentioned in the text, whereas health is required at
                // every level.
                if (Stat(STAT_DAMAGE_ID) != "0") Assert.Contains($"Damage +{Stat(STAT_DAMAGE_ID)}", text);
                if (Stat(STAT_SPEED_ATTACK_ID) != "0") Assert.Contains($"Attack Speed +{Stat(STAT_SPEED_ATTACK_ID)}%", text);

                // Formats in the invariant culture, so that 1.5 keeps its point on any machine.
                // Single throws if a hero lacks the stat or lists it twice.
                string Stat(string id) => hero.stats.Single(stat => stat.StatID == id).GetValueAtLevel(level).ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    private static RunScene Start(string hero, Action? prepare = null)
    {
        var run = new RunScene(hero: hero, prepare: prepare);
        run.StopSpawning();
        (run.Core.timeCountDown.Value, run.Test.FrameTime) = (1000, 0.1f);

        // Neither a level-up nor a card may come between two measurements.
        foreach (var enemy in CharacterCollection.Instance.characters.OfType<EnemyCharacterItem>()) (enemy.exp, enemy.expPerLevel) = (0, null);
        run.Test.Run(3);
        Clear(run);
        run.Test.Run(3);
        return run;
    }

    private static void Clear(RunScene run) => run.Enemies.ForEach(enemy => enemy.Health.Kill());

    private static Weapon FirstWeapon(RunScene run) => run.Hero.Require<CharacterHandleWeapon>().currentHandleWeapons[0];

    /// <summary>All that a skill might leave behind.</summary>
    private static List<string> Tally(RunScene run)
    {
        var (hero, hands) = (run.Hero, run.Hero.Require<CharacterHandleWeapon>());
        // A hook without listeners is null and counts as 0 below, so a listener left behind shows
        // up as a changed number.
        Delegate?[] hooks =
        [
            hero.CastEffectEvent, hero.Health.OnHealthChangeEvent, hero.Health.EarlyExecuteDamage, hands.OnEquipWeaponEvent,
            hands.OnUnEquipWeaponEvent, RunScene.Shared.worldEntities.onAddElement,
        ];
        string[] pools = [POOL_WEAPON, POOL_BULLET, POOL_EFFECT, POOL_VFX, POOL_CHARACTER];
        return
        [
            .. hero.Data.statInstances.Select(stat => $"{stat.StatID} {VyrUltis.GetStatValue(hero, stat.StatID)}"),
            .. hands.currentHandleWeapons.Select(weapon => $"{weapon.Name} {weapon.CurrentDamage} {weapon.reloadTime} {weapon.statsInstance.Count}"),
            .. pools.Select(name => $"{name} {Pools.Get(name).SpawnedCount}"),
            $"speed {hero.Movement!.CurrentSpeed}",
            $"lists {hero.statsInstance.Count} {hero.skillControllers.Count} {hero.effectControllers.Count} {hero.useItemControllers.Count}",
            $"listeners {EventBus.ListenerCount} {string.Join(' ', hooks.Select(hook => hook?.GetInvocationList().Length ?? 0))}",
        ];
    }

    /// <summary>
    /// Reads once at the start and once after each of 16 seconds, keeping the highest of the 17
    /// values, so a timed bonus is caught whenever it is up at a reading. The row of Character9
    /// calls this twice in succession and takes the smaller peak, so both its speed and its armor
    /// must rise.
    /// </summary>
    private static double Peak(RunScene run, Func<double> read)
    {
        var peak = read();
        for (var second = 0; second < 16; second++)
        {
            run.Test.Run(1);
            peak = Math.Max(peak, read());
        }

        return peak;
    }

    /// <summary>
    /// With its brain off and 5000 extra health, the enemy stays a steady target that outlives the
    /// measurement.
    /// </summary>
    private static Character Target(RunScene run, float x, float y = 0)
    {
        var enemy = run.Spawn("Enemy1", x, y);
        enemy.Require<AIBrain>().Enabled = false;
        Battle.Boost(enemy, STAT_HEALTH_ID, 5000);
        return enemy;
    }

    private static double SpeedWhenHurt(RunScene run)
    {
        // The damage is the gap down to 30% of the maximum: at 80 of 100 health it is 50, which
        // leaves 30 if nothing reduces it.
        run.Hero.Health.CauseDamage(run.Hero.Health.currentHealth - (run.Hero.Health.MaxHealth * 0.3));
        return run.Hero.Movement!.CurrentSpeed;
    }

    private static double HitsOnBystanders(RunScene run)
    {
        var hits = 0;
        Target(run, 4.5f);
        // The bystander stands slightly farther away than the first target. Only health changes
        // without a weaponCause are counted, so direct weapon hits on it don't matter.
        Target(run, 5, 1).Health.OnHealthChangeEvent += change => hits += change.weaponCause is null ? 1 : 0;
        run.Test.Run(4);
        return hits;
    }

    /// <summary>
    /// Health is put back to 20 before each of 100 tries, which evens out chance. A try counts only
    /// if health ends above 20, so the healing must exceed what the hit took.
    /// </summary>
    private static double HitsThatHeal(RunScene run) => Enumerable.Range(0, 100).Count(_ =>
    {
        var before = run.Hero.Health.CurrentHealth = 20;
        run.Hero.Health.CauseDamage(5);
        return run.Hero.Health.currentHealth > before;
    });

    private static double HarmToAnAttacker(RunScene run)
    {
        var attacker = Target(run, 9);
        VyrUltis.CalculateDamage(run.Hero.Health, 5, attacker, null, null);
        return Battle.HealthLost(attacker);
    }

    private static double BurnDamage(RunScene run)
    {
        var (victim, burn) = (Target(run, 9), new EffectInstance { effect = World.Current.Assets.Load<EffectItem>("Burn") });
        burn.ChangeEffectItem();
        run.Hero.CastEffect(victim, burn, null, 1);
        run.Test.Step();
        return Battle.HealthLost(victim);
    }

    /// <summary>
    /// The victims die at x = -9, but the blade that kills them lies 1.5 units from the witness, so
    /// the scare has to spread from the blade. The result is only 1 or 0, so the run without the
    /// skill must give 0.
    /// </summary>
    private static double EnemiesScared(RunScene run)
    {
        var (witness, blade) = (Target(run, 9), new SceneObject("Blade").Spawn());
        blade.Transform.Position2D = new Vector2(9, 1.5f);
        for (var i = 0; i < 30; i++) run.Spawn("Enemy1", -9).Health.CauseDamage(1000, run.Hero, damgeObject: blade);
        run.Test.Step(3);
        return witness.Movement!.InvertMove ? 1 : 0;
    }
}
