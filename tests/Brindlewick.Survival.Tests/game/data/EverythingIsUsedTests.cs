/*
 * Walks the object graph of the loaded game data and reports content that no player can reach. The
 * constructor starts from the heroes, the equipment that can roll as an upgrade and all zones;
 * Follow gathers each object it reaches into met, asking PartsOf for the next ones. The tests then
 * compare met with the concrete types in the game's assembly and with the authored enemies,
 * weapons, pickups and formations.
 */
using System.Collections;
using System.Reflection;

namespace Brindlewick.Survival.Tests;

/// <summary>Follows the data from what a player is given, sold or sent against, and looks for what it never leads to.</summary>
public sealed class EverythingIsUsedTests : IDisposable
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A new base type for behaviour has to be added here, or its unused subclasses go unreported.
    /// </summary>
    private static readonly Type[] Families =
    [
        typeof(IBaseUseItemController), typeof(IBaseEffectController), typeof(ISkillController), typeof(Weapon), typeof(Projectile),
        typeof(ParticleSteering), typeof(AIAction), typeof(AIDecision), typeof(ActionTask), typeof(ConditionTask),
    ];

    private readonly TestWorld game = GameWorld.Create();
    /// <summary>
    /// Identity decides here: two equal records are two things, and an authored object counts as
    /// met only if that very instance was reached.
    /// </summary>
    private readonly HashSet<object> met = new(ReferenceEqualityComparer.Instance);

    public EverythingIsUsedTests()
    {
        Follow(CharacterCollection.Instance.Heroes);
        // Equipment that does not roll as an upgrade counts only if something else leads to it.
        Follow(EquipmentItemCollection.Instance.items.Where(item => item.rollInUpgrade));
        Follow(LevelDataContainer.Instance.AllZones);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_can_meet_every_kind_of_effect_skill_weapon_steering_and_AI_task()
    {
        var kinds = typeof(Character).Assembly.GetTypes().Where(type => !type.IsAbstract && Families.Any(type.IsAssignableTo));
        // An instance of a subclass also counts for its concrete base class.
        var unused = kinds.Where(kind => !met.Any(kind.IsInstanceOfType)).Select(kind => kind.Name).ToList();

        Assert.True(unused.Count == 0, $"Nothing uses {string.Join(", ", unused)}.");
    }

    [Fact]
    public void A_player_can_meet_every_enemy_pickup_and_formation()
    {
        object[] authored =
        [
            .. CharacterCollection.Instance.characters, .. WeaponCollection.Instance.weapons, FormationTemplates.Line, FormationTemplates.Wedge,
            .. CommonItemCollection.Instance.items.Where(item => item is { dropInGame: true, useIfExistInventory: true }),
        ];
        // Rules that spawn a single entity are left out, so a formation named only there does not
        // count as used.
        var groups = met.OfType<PositionSpawnInMap>().Where(rule => !rule.singleEntity).Select(rule => rule.formation).ToList();

        Assert.DoesNotContain(authored, thing => !met.Contains(thing));
        Assert.Empty(Enum.GetValues<FormationMode>().Except(groups.Select(group => group.FormationMode)));
        Assert.Contains(groups, group => group.spread);
    }

    /// <summary>
    /// The first matching arm wins, so the order matters: a string is also an IEnumerable and must
    /// be stopped before that arm. Selectors and asset references hold only a pointer to their
    /// target, which is looked up here so that the walk can go on.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object thing) => thing switch
    {
        // These lead to everything that is loaded, used or not.
        World or Delegate or MemberInfo or string => [],
        EnemySelector selector => [EnemySelector.DefinitionOf(selector.enemyID)],
        AssetReference<Template> reference => [reference.Load()],
        Template template => [template.Prototype],
        SceneObject body => [.. body.Components, .. body.Children],
        IEnumerable list => list.Cast<object?>(),
        _ => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing)),
    };

    /// <summary>
    /// Reflection does not return a base class's private fields, hence the climb through the base
    /// types. Leaving out primitive fields also ends the walk at numbers, since a boxed int holds a
    /// field of type int and would lead to new boxes for ever.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Where(field => !field.FieldType.IsPrimitive).Concat(FieldsOf(type.BaseType));

    private void Follow(object start)
    {
        // An explicit stack keeps long chains of data from overflowing the call stack.
        Stack<object?> ahead = new([start]);
        while (ahead.TryPop(out var thing))
        {
            // Add returns false for an object met before, which is what ends the walk on cycles.
            if (thing is null or Enum || !met.Add(thing)) continue;

            foreach (var part in PartsOf(thing)) ahead.Push(part);
        }
    }
}
