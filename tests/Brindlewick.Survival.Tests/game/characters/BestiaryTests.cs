/*
 * Plays the enemies defined in the game's data against a hero with greatly raised health, checking
 * their attacks, the warning marks, what remains after death and the parts their minds are made
 * of. Theory rows come from the same data through FromData, so a newly defined enemy is tested
 * without a change here. Most tests open a battle with WithSturdyHero, add enemies with Spawn and
 * then step time. Face plays a single attack with the enemy's mind switched off, while MarksShown
 * and CopiesOut read the scene and the pools for anything left over.
 */
using System.Collections;
using System.Reflection;
using Vyr.Scripts.Core.AI;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public class BestiaryTests
{
    /// <summary>
    /// Delay between first seeing a mark that has stopped aiming and the hero's first step. Raising
    /// it leaves less time to get away, so it sets how quick an attack may be.
    /// </summary>
    private const float ReactionSeconds = 0.2f;

    private static readonly Vector2 Near = new(3.4f, 0);

    /// <summary>Which way a hero might walk from an enemy on his right, and for how long.</summary>
    private static readonly (Vector2 Way, float Seconds)[] Escapes =
        [(Vector2.UnitY, 4), (-Vector2.UnitX, 4), (Vector2.UnitY, 0.12f), (Vector2.UnitY, 0.2f), (new(-1, 1), 0.4f), (new(-1, 1), 4)];

    public static TheoryData<string> Cast => [.. FromData<string>(enemy => [enemy.ID])];

    /// <summary>
    /// Lists the enemy and skill ids of the four kinds of skill that Face can trigger by id. A
    /// skill of another kind has to be added to this filter before it is tested.
    /// </summary>
    public static IEnumerable<object[]> Attacks => FromData(enemy => enemy.SkillController
        .Where(skill => skill is ActiveWeaponSkill or SkillRun or SkillJump or PigSkill)
        .Select(skill => new object[] { enemy.ID, ((IActiveController)skill).ID }));

    private static IEnumerable<EnemyCharacterItem> Definitions => CharacterCollection.Instance.characters.OfType<EnemyCharacterItem>();

    /// <summary>
    /// Adds up the copies that are out of four pools. A pool that Find does not know yet counts as
    /// 0, so this can be read before the first shot or spawn.
    /// </summary>
    private static int CopiesOut => ((string[])[POOL_CHARACTER, POOL_WEAPON, POOL_BULLET, POOL_VFX]).Sum(pool => Pools.Find(pool)?.SpawnedCount ?? 0);

    [Theory]
    [MemberData(nameof(Cast))]
    public void An_enemy_uses_each_of_its_attacks_and_dies_leaving_nothing_behind(string id)
    {
        using var battle = WithSturdyHero();
        // Taken before the first enemy is spawned, so that both lives are compared with an empty
        // field. The hero's children are counted too, because an effect attached to him would not
        // have to show up in the pools.
        var before = (CopiesOut, battle.Hero.SceneObject.Children.Length);

        // The second life is that of a pooled copy whose first was cut short in the middle of a skill.
        for (var life = 0; life < 2; life++)
        {
            var (enemy, lostSoFar) = (Spawn(battle, id, new Vector2(5, 1)), Battle.HealthLost(battle.Hero));
            var skills = enemy.skillControllers.OfType<ISkillProgress>().ToList();
            var unused = skills.ToList();
            // RemoveAll returns a count, so the test for at least 0 is always true. It is there to
            // strike off the skills now acting at every check, and the empty list then ends the
            // wait.
            battle.Test.RunUntil(() => unused.RemoveAll(skill => skill.Phase == SkillPhase.Acting) >= 0 && unused.Count == 0, 90);
            if (Definitions.Single(definition => definition.ID == id).weapon is not null)
            {
                battle.Test.RunUntil(() => Battle.HealthLost(battle.Hero) > lostSoFar, 15);
            }

            // Waits for a skill to be under way so that the kill interrupts it. An enemy without
            // skills would never meet the condition, hence the check on the count.
            if (skills.Count > 0) battle.Test.RunUntil(() => skills.Exists(skill => skill.Phase != SkillPhase.Idle), 15);
            KillAll(battle);
            // Marks must be gone at the moment of death, whereas pooled copies get three more
            // seconds to go back.
            Assert.Equal(0, MarksShown(battle));
            battle.Test.Run(3);

            Assert.Equal(before, (CopiesOut, battle.Hero.SceneObject.Children.Length));
        }
    }

    [Theory]
    [MemberData(nameof(Attacks))]
    public void An_attack_is_marked_and_hits_a_hero_who_stays_but_not_one_who_walks_off(string id, string skill)
    {
        // An escape of 0 seconds leaves an empty time window for walking, so the hero stands still
        // throughout.
        var staying = Face(id, skill, (Vector2.Zero, 0));

        Assert.InRange(staying.MarkedSeconds, 0.5f, 3);
        Assert.True(staying.WasHit || (id, skill) is ("Boss4" or "Boss8", "Skill1"), "only scattered bombs may miss a hero who stands still");
        // One successful escape is enough. Each try plays the attack afresh in a battle of its
        // own.
        Assert.Contains(Escapes, escape => !Face(id, skill, escape).WasHit);
    }

    [Theory]
    [InlineData("Boss1", "Skill2")]
    [InlineData("Boss8", "Skill1")]
    [InlineData("Boss8", "Skill2")]
    public void A_bosss_shots_end_with_it(string id, string skill)
    {
        using var battle = WithSturdyHero();
        Mindless(Spawn(battle, id, new Vector2(9, 0))).ActiveSkill(skill);
        // Waits for at least two shots in the air, so that the kill has something to clear away.
        battle.Test.RunUntil(() => Pools.Find(POOL_BULLET)?.SpawnedCount > 1);

        KillAll(battle);

        Assert.Equal((0, 0), (Pools.Get(POOL_BULLET).SpawnedCount, MarksShown(battle)));
    }

    [Fact]
    public void A_stun_breaks_a_wind_up()
    {
        using var battle = WithSturdyHero();
        var frog = Spawn(battle, "Enemy6", new Vector2(6, 0));
        battle.Test.RunUntil(() => MarksShown(battle) > 0);
        // Remembered while the mark is showing, so that a leap carried out in spite of the stun
        // would show as distance covered.
        var spot = frog.Transform.Position2D;

        frog.AddConditionState(CharacterConditionStates.Stun);
        battle.Test.Run(4);

        Assert.Equal((0, 0d), (MarksShown(battle), Battle.HealthLost(battle.Hero)));
        Assert.InRange(Vector2.Distance(spot, frog.Transform.Position2D), 0, 0.1f);
    }

    [Fact]
    public void Attacking_allocates_nothing()
    {
        using var battle = WithSturdyHero();
        // The hero has to outlast 70 seconds of eight attackers, otherwise the measured stretch
        // might contain no attacks.
        battle.Hero.Health.SetImmortal(true);
        foreach (var id in (string[])["Enemy2", "Enemy3", "Enemy6", "Enemy9", "Enemy12", "Enemy15", "Enemy19", "Enemy21"]) Spawn(battle, id, Rng.Direction * 6);

        // Long enough for every pooled shot and puff to have had its first outing.
        battle.Test.Run(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        battle.Test.Run(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Every_kind_of_AI_task_is_used_by_some_enemy()
    {
        using var game = GameWorld.Create();
        var minds = Definitions.SelectMany(enemy => enemy.Model!.Prototype.GetAll<Component>()).Where(part => part is AIBrain or BehaviourGraph);
        // Collects the concrete AI parts and graph nodes by reflection and adds SendSkillEvent by
        // hand. Except then leaves the kinds found in no enemy's mind, so a new kind fails here
        // until some enemy uses it.
        var kinds = typeof(TriggerSkill).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(TriggerSkill).Namespace && !type.IsAbstract)
            .Where(type => type.IsAssignableTo(typeof(AIPart)) || type.IsAssignableTo(typeof(GraphNode)))
            .Append(typeof(SendSkillEvent));

        Assert.Empty(kinds.Except(minds.SelectMany(mind => PartsOf(mind, new(ReferenceEqualityComparer.Instance))).Select(part => part.GetType())));
    }

    /// <summary>
    /// Each row adds one faulty definition to the data, and the error's message has to contain the
    /// given words. Rewording those messages therefore breaks this test.
    /// </summary>
    [Theory]
    [InlineData("Enemy900: !EnemyCharacterItem {Models: hopca}", "for a crate")]
    [InlineData("Crate900: !EnemyCharacterItem {Models: DustBunny}", "for a crate")]
    [InlineData("Button: !BaseItem {Models: {Game: Coin}}", "for a coin")]
    [InlineData("Boss900: !EnemyCharacterItem {Models: DustBunny, SkillController: [!PigSkill {id: Skill3, durationSkill: 2}]}", "Skill3_1")]
    public void The_loader_refuses_what_the_run_would_mistake(string data, string fault) =>
        Assert.Contains(fault, Assert.Throws<FaultyDataException>(() => GameWorld.Create(data)).Message);

    /// <summary>
    /// The rows are copied into a list before the world is disposed. A lazy sequence would read the
    /// definitions only after their world had gone.
    /// </summary>
    private static List<T> FromData<T>(Func<EnemyCharacterItem, IEnumerable<T>> rows)
    {
        using var game = GameWorld.Create();
        return [.. Definitions.SelectMany(rows)];
    }

    private static Battle WithSturdyHero()
    {
        var battle = new Battle();
        Battle.Boost(battle.Hero, STAT_HEALTH_ID, 100_000);
        return battle;
    }

    /// <summary>
    /// Adds the enemy through the run, on the enemies' team and layer, and only then moves it to
    /// its place.
    /// </summary>
    private static Character Spawn(Battle battle, string id, Vector2 at)
    {
        var enemy = battle.Run.AddCharacter(new EnemySelector { enemyID = id }.NewRecord(), GameCoreManager.EnemyTeam, GameLayers.Enemies);
        enemy.Transform.Position2D = at;
        return enemy;
    }

    /// <summary>
    /// Switches off whichever kind of mind the enemy has, so that it starts no skill of its own. A
    /// missing part is passed over.
    /// </summary>
    private static Character Mindless(Character enemy)
    {
        enemy.Get<AIBrain>()?.Enabled = false;
        enemy.Get<BehaviourGraph>()?.Enabled = false;
        return enemy;
    }

    /// <summary>Plays one attack against a hero who sets off a moment after its mark has stopped following him.</summary>
    private static (bool WasHit, float MarkedSeconds) Face(string id, string skillID, (Vector2 Way, float Seconds) escape)
    {
        using var battle = WithSturdyHero();
        var enemy = Mindless(Spawn(battle, id, Near));
        var skill = (ISkillProgress)enemy.FindActiveSkill(skillID)!;
        battle.Test.Run(0.2f);
        enemy.ActiveSkill(skillID);

        // The largest double means that the hero has no moment to set off yet, which keeps him
        // standing in the comparison below.
        var (start, marked, setOff) = (Time.Elapsed, 0f, double.MaxValue);
        while (Time.Elapsed < start + 4.5 && Battle.HealthLost(battle.Hero) == 0)
        {
            var isMarked = MarksShown(battle) > 0;
            if (isMarked) marked += Time.Delta;
            // Min keeps the first moment found. If aiming is seen to be over at 1.0 s, setOff
            // becomes 1.2 and later frames cannot push it back; an escape of 0.4 s then walks from
            // 1.2 to 1.6.
            if (isMarked && skill.Phase > SkillPhase.Aiming) setOff = Math.Min(setOff, Time.Elapsed + ReactionSeconds);
            battle.Hero.Movement!.SetDirection(Time.Elapsed >= setOff && Time.Elapsed < setOff + escape.Seconds ? escape.Way : Vector2.Zero);
            battle.Test.Step();
        }

        return (Battle.HealthLost(battle.Hero) > 0, marked);
    }

    /// <summary>
    /// Counts the running renderers that show a picture from the marks folder. A particle renderer
    /// counts only while it has live particles, since it keeps its picture when nothing is drawn.
    /// </summary>
    private static int MarksShown(Battle battle) => battle.Test.World.Scenes.Active.Roots
        .SelectMany(root => root.GetAllInChildren<Renderer>())
        .Count(look => look.IsRunning && look switch
        {
            SpriteRenderer sprite => IsMark(sprite.Sprite),
            ParticleRenderer spots => IsMark(spots.Sprite) && spots.Require<ParticleSystem>().Particles.Length > 0,
            _ => false,
        });

    private static bool IsMark(Sprite? picture) => picture?.Address.StartsWith("marks/", StringComparison.Ordinal) ?? false;

    // Those that split leave others to kill.
    private static void KillAll(Battle battle)
    {
        while (Battle.Shared.worldEntities.Value.Find(entity => entity != battle.Hero.SceneObject) is { } enemy) enemy.Require<Health>().Kill();
    }

    /// <summary>Every object that a mind holds, however deeply its states, groups and choices nest.</summary>
    private static IEnumerable<object> PartsOf(object? holder, HashSet<object> seen)
    {
        // Scene objects and delegates end the search, which keeps it from spreading from the mind
        // into the scene. The set compares by reference, so parts that point at each other are
        // visited once and the recursion ends.
        if (holder is null or string or SceneObject or Delegate || holder.GetType().IsPrimitive || !seen.Add(holder)) return [];

        var held = holder is IEnumerable list ? list.Cast<object?>() : FieldsOf(holder.GetType()).Select(field => field.GetValue(holder));
        return [holder, .. held.SelectMany(part => PartsOf(part, seen))];
    }

    /// <summary>
    /// Reflection does not return the private fields of a base type, so each type up the chain is
    /// asked in turn, stopping before Component. Inherited fields that come up twice do no harm,
    /// because PartsOf skips an object it has seen.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null || type == typeof(Component)
        ? []
        : [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic), .. FieldsOf(type.BaseType)];
}
