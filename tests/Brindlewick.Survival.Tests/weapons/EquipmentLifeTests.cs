/*
 * Takes each item of the equipment collection through a whole life: added, proved in a fight,
 * merged or doubled, proved again and sold. State writes down what an item may touch, such as
 * stats, held weapons and listeners, and equal snapshots before and after show that nothing is
 * left. Handlers and Count turn events into numbers of subscribers for the same purpose. Sparring
 * does the fighting and must be finished before the last comparison.
 */
using Brindlewick.Scripts.UI;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public class EquipmentLifeTests
{
    // A sword, a bow and a magic weapon with no effects of their own, for an item's effects to work on.
    private static readonly string[] PlainWeapons = ["Weapon2", "Weapon17", "Weapon8"];

    public static TheoryData<string> Equipment
    {
        get
        {
            // The collection is read inside a game world that lives only for this listing, so the
            // IDs are copied out as text before it is disposed.
            using var game = GameWorld.Create();
            return [.. AllEquipment.Select(item => item.ID)];
        }
    }

    private static IEnumerable<EquipmentItem> AllEquipment => EquipmentItemCollection.Instance.items;

    [Theory]
    [MemberData(nameof(Equipment))]
    public void Equipment_works_before_and_after_a_merge_and_leaves_nothing_behind_when_sold(string id)
    {
        using var battle = new Battle();
        var (hero, inventory, item) = (battle.Hero, battle.Hero.Data.inventory, AllEquipment.Single(item => item.ID == id));
        // Boosted before the first snapshot, so the boost is on both sides of each comparison.
        Battle.Boost(hero, STAT_CRITICAL_ID, 40);
        var sparring = new Sparring(battle);
        // One of two baselines: this one has no weapons, while "armed" below includes the plain
        // ones. For a weapon item none are added and both are alike.
        var unarmed = State(hero);
        var others = item is WeaponItem ? [] : Array.ConvertAll(PlainWeapons, weapon => Battle.Arm(hero, weapon));
        var (armed, stats) = (State(hero), item.characterStatsBooster.ToDictionary(booster => booster, booster => VyrUltis.GetStatValue(hero, booster.StatID)));

        var slot = inventory.AddItem(item, 1)!;
        Assert.NotEqual(armed, State(hero));
        // Compares direction, not size: a booster of 3 must raise its stat, one of -3 must lower
        // it, and 0 must leave it.
        Assert.All(stats, row => Assert.Equal(Math.Sign(row.Key.CurrentStatValue), Math.Sign(VyrUltis.GetStatValue(hero, row.Key.StatID) - row.Value)));
        var weapon = hero.Require<CharacterEquipmentController>().weaponEquip.GetValueOrDefault(slot);
        sparring.Prove(slot);

        // An item that does not merge is held twice instead.
        slot = item is WeaponItem ? inventory.Absorb(slot, price: 1)! : inventory.AddItem(item, 1)!;
        Assert.Equal(item is WeaponItem || item.autoMergeToUpLevel ? 2 : 1, slot.dataExtend!.Level);
        // A freshly built, unequipped copy shows how many handlers the weapon has of its own. Any
        // other number after the merge means that the item's effects added some twice or took some
        // away.
        if (weapon is not null) Assert.Equal(Handlers(item.Model!.Build().Require<Weapon>()), Handlers(weapon));
        sparring.Prove(slot);

        // FindAll makes a list of its own, so slots can be removed during the loop. An item that
        // does not merge has two of them.
        foreach (var sold in inventory.slots.FindAll(held => held.item == id)) inventory.RemoveItem(sold, sold.quantity);
        Assert.Equal(armed, State(hero));
        Array.ForEach(others, battle.GiveUp);
        sparring.Finish();
        Assert.Equal(unarmed, State(hero));
        // The name is paired with the count so that a failure tells which pool still has something
        // out.
        Assert.All([POOL_WEAPON, POOL_BULLET, POOL_VFX], name => Assert.Equal((name, 0), (name, Pools.Get(name).SpawnedCount)));
    }

    /// <summary>
    /// Text lines in a fixed order, so that two snapshots compare simply and a failure shows the
    /// line that differs.
    /// </summary>
    private static string[] State(Character hero)
    {
        var (holder, entities) = (hero.Require<CharacterHandleWeapon>(), Battle.Shared.worldEntities);
        return
        [
            .. hero.statsInstance.Select(stat => $"{stat.StatID} {VyrUltis.GetStatValue(hero, stat.StatID)}"),
            .. holder.currentHandleWeapons.Select(weapon => $"weapon {weapon.statsInstance.Count} {weapon.CurrentDamage} {weapon.reloadTime}"),
            $"health {hero.Health.MaxHealth} {hero.Health.ExtraWhenHeal}",
            $"effects {hero.useItemControllers.Count}",
            $"listeners {EventBus.ListenerCount} {Battle.Shared.gameState.ListenerCount} {Count(entities.onAddElement, entities.onRemoveElement)}",
            $"handlers {Count(hero.CastEffectEvent, holder.OnEquipWeaponEvent, holder.OnUnEquipWeaponEvent)}",
        ];
    }

    /// <summary>
    /// A weapon that fires no projectiles has null for the last event, which counts as 0.
    /// </summary>
    private static int Handlers(Weapon weapon) =>
        Count(weapon.OnAttackEvent, weapon.OnDamageEvent, weapon.OnImpactTargetCallback, (weapon as ProjectileWeapon)?.OnSpawnProjectileEvent);

    private static int Count(params Delegate?[] events) => events.Sum(handlers => handlers?.GetInvocationList().Length ?? 0);
}
