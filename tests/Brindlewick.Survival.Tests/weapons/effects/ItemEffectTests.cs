/*
 * Pins down how many times, and on whom, an item's effect works. Items and weapons are given to
 * the hero by name, dummies are set out at distances that separate the reached from the spared,
 * and damage or current stats are compared. HitsOfAttacks limits a weapon to a known number of
 * attacks, so the hits can be counted exactly.
 */
namespace Brindlewick.Survival.Tests;

public class ItemEffectTests
{
    [Fact]
    public void An_area_effect_reaches_everyone_once_though_its_kills_remove_them()
    {
        using var battle = new Battle();
        // Numbers 0, 3 and 6 survive a pulse of 20; the other six die of it while the effect is
        // still going round. All stand at 2.2 units, well inside the one at 4 that must stay
        // unhurt.
        var ring = Enumerable.Range(0, 9).Select(i => battle.Rooted(Vector2.FromHeading(40 * i) * 2.2f, health: i % 3 == 0 ? 1000 : 5)).ToArray();
        var (outside, deaths) = (battle.Rooted(new Vector2(4, 0)), Battle.Record<CharacterDeathEvent>());

        Give(battle, "Item25");
        battle.Test.RunUntil(() => deaths.Count > 0);

        Assert.Equal(6, deaths.Count);
        Assert.Equal([20, 20, 20], ring.Where(dummy => !dummy.IsDead).Select(Battle.HealthLost));
        Assert.Equal(0, Battle.HealthLost(outside));
    }

    [Fact]
    public void An_explosion_spares_the_one_who_was_hit_and_sets_off_no_other()
    {
        using var battle = Battle.Uncritical();
        var weapon = Battle.Arm(battle.Hero, "Weapon23");
        var row = Row(battle, weapon, count: 4);
        var hits = HitsOfAttacks(battle, weapon, 1);

        // The first dummy has only the direct hit and the second only the explosion. A 1 further
        // along would mean that the explosion had set off another.
        Assert.Equal([1, 1, 0, 0], row.Select(dummy => hits.Count(hit => hit.healthAffected == dummy.Health)));
    }

    [Fact]
    public void Each_attack_starts_one_lightning_however_many_it_hits()
    {
        using var battle = Battle.Uncritical();
        var weapon = Battle.Arm(battle.Hero, "Weapon29");
        Row(battle, weapon, count: 4);
        var hits = HitsOfAttacks(battle, weapon, 2).ToLookup(hit => hit.damageObject!.Get<LightningProjectile>() is not null);

        // More than two direct hits from two attacks prove that some attack struck several
        // dummies, without which the count below would show nothing.
        Assert.True(hits[false].Count() > 2);
        Assert.Equal(2 * 3, hits[true].Count());
    }

    [Fact]
    public void A_booster_for_a_set_of_weapons_follows_those_taken_and_given_up()
    {
        using var battle = new Battle();
        var (sword, gun) = (Battle.Arm(battle.Hero, "Weapon2"), Battle.Arm(battle.Hero, "Weapon1"));
        var (cut, shot) = (sword.CurrentDamage, gun.CurrentDamage);

        var dumbbell = Give(battle, "Item18");
        var later = Battle.Arm(battle.Hero, "Weapon2");
        // The sword held before the item came and the one armed after it both gain 7, and the gun
        // gains nothing.
        Assert.Equal((cut + 7, shot, cut + 7), (sword.CurrentDamage, gun.CurrentDamage, later.CurrentDamage));

        battle.GiveUp(sword);
        battle.Hero.Data.inventory.RemoveItem(dumbbell, 1);
        Assert.Equal((cut, cut), (later.CurrentDamage, Battle.Arm(battle.Hero, "Weapon2").CurrentDamage));

        Give(battle, "Item21");
        // Three weapons are held: the gun, later, and the one armed inside the assertion above.
        // Each is worth 2.
        Assert.Equal(shot + (3 * 2), gun.CurrentDamage);
        battle.GiveUp(later);
        Assert.Equal(shot + (2 * 2), gun.CurrentDamage);
    }

    private static SlotInventory Give(Battle battle, string item) => battle.Hero.Data.inventory.AddItem(item, CategoryItem.ItemEquip, 1)!;

    private static Character[] Row(Battle battle, Weapon weapon, int count) =>
        [.. Enumerable.Range(0, count).Select(place => battle.Rooted(weapon.Transform.Position2D + new Vector2(2 + (1.2f * place), 0)))];

    /// <summary>
    /// Counts down to the wanted attack, then sets a reload of 100 s so that no further attack
    /// mixes in during the second in which shots already fired can land. Hits on things without an
    /// owning character are dropped.
    /// </summary>
    private static List<VyrUltis.DamageEvent> HitsOfAttacks(Battle battle, Weapon weapon, int attacks)
    {
        var hits = Battle.Record<VyrUltis.DamageEvent>();
        weapon.OnAttackEvent += () => attacks--;
        battle.Test.RunUntil(() => attacks == 0);
        weapon.reloadingTime = 100;
        battle.Test.Run(1);
        return hits.FindAll(hit => hit.healthAffected.CharacterOwner is not null);
    }
}
