/*
 * Checks how equipment behaves while it is held: the weapons' layout, stun, death and despawning,
 * the cells of the inventory grid, timed effects and the filter on a projectile. The test
 * framework makes a new instance for each test, so each starts with a fresh Battle and Dispose
 * ends it. Effects are tested through Probe, which Use attaches by the game's own UseItem call and
 * which counts how often it is triggered.
 */
namespace Brindlewick.Survival.Tests;

public sealed class EquipmentTests : IDisposable
{
    /// <summary>
    /// Adds one more item to the content; its 3 armor is the number that the death test looks for.
    /// </summary>
    private readonly Battle battle = new("Item900: !EquipmentItem {characterStatsBooster: [{stat: [Armor, 3]}]}");

    private CharacterHandleWeapon Hands => battle.Hero.Require<CharacterHandleWeapon>();
    private Inventory Inventory => battle.Hero.Data.inventory;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Weapons_take_the_layout_for_their_number_and_point_outward()
    {
        for (var count = 1; count <= 6; count++)
        {
            Battle.Arm(battle.Hero, $"Weapon{count}");
            AssertLaidOut();
        }

        // Taking one from the middle leaves five, so the layout must go back to the one for five
        // and the later weapons must move up.
        Inventory.RemoveItem(Inventory.slots.Find(slot => slot.item == "Weapon2"), 1);
        AssertLaidOut();

        void AssertLaidOut()
        {
            // The weapons are given a frame to take their places before they are compared.
            battle.Test.Step();
            // The layouts are ordered by number of weapons from one upward, so six weapons use
            // index 5. At least one must be held.
            var points = Hands.slotWeapon[Hands.currentHandleWeapons.Count - 1].GetAllInChildren<FormationPoint>();
            Assert.Equal(points.Select(PoseOf), Hands.currentHandleWeapons.Select(PoseOf));
        }

        // The X scale is part of the pose, so a weapon that is mirrored the wrong way fails as
        // well.
        static (Vector3, float) PoseOf(Component part) => (part.Transform.Position, part.Transform.LocalScale.X);
    }

    [Fact]
    public void A_stun_holds_the_weapons_and_its_end_starts_them_again()
    {
        var weapon = Battle.Arm(battle.Hero, "Weapon1");

        battle.Hero.AddConditionState(CharacterConditionStates.Stun);
        Assert.Equal(WeaponState.None, weapon.weaponState.Current);

        battle.Hero.RemoveConditionState(CharacterConditionStates.Stun);
        // After the stun the weapon begins with a reload, not with an immediate attack.
        Assert.Equal(WeaponState.Reloading, weapon.weaponState.Current);
    }

    [Fact]
    public void Death_unequips_everything_from_last_to_first()
    {
        Weapon[] held = [Battle.Arm(battle.Hero, "Weapon1"), Battle.Arm(battle.Hero, "Weapon2")];
        Inventory.AddItem("Item900", CategoryItem.ItemEquip, 1);
        // Shows that the armor had arrived, since the 0 after death would otherwise prove nothing.
        Assert.Equal(3, VyrUltis.GetStatValue(battle.Hero, VyrUltis.Constant.STAT_ARMOR_ID));
        var givenUp = new List<Weapon>();
        Hands.OnUnEquipWeaponEvent += givenUp.Add;

        battle.Hero.Health.Kill();

        Assert.Equal([held[1], held[0]], givenUp);
        Assert.Equal(0, VyrUltis.GetStatValue(battle.Hero, VyrUltis.Constant.STAT_ARMOR_ID));
        Assert.Equal(0, Pools.Get(VyrUltis.Constant.POOL_WEAPON).SpawnedCount);
    }

    [Fact]
    public void A_slot_gives_one_weapon_however_often_it_is_equipped_and_none_is_kept_past_the_pool()
    {
        var enemy = battle.Dummy(5);
        Battle.Arm(enemy, "Touch");
        // Goes over the slots a second time; the slot that is already equipped must not give
        // another weapon.
        enemy.Data.inventory.Init();
        Assert.Single(enemy.Require<CharacterHandleWeapon>().currentHandleWeapons);

        enemy.SceneObject.Despawn();

        Assert.Empty(enemy.Require<CharacterEquipmentController>().weaponEquip);
        Assert.Equal(0, Pools.Get(VyrUltis.Constant.POOL_WEAPON).SpawnedCount);
    }

    [Theory]
    [InlineData(new[] { 3, 3, 0 }, new[] { 1, 2, 0 })]     // the second claimant moves to the first free cell
    [InlineData(new[] { 0, 0, 0, 2 }, new[] { 0, 3, 1 })]  // more items than cells
    public void The_grid_keeps_items_in_their_cells(int[] places, int[] shown)
    {
        var slots = places.Select(place => new SlotInventory
        {
            item = "Item900",
            cateGory = CategoryItem.ItemEquip,
            quantity = 1,
            dataExtend = new ItemInstance { IndexSlot = place },
        }).ToList();
        var grid = InventoryCells.ItemGrid(60);
        (grid.minSlot, grid.mainInventory.Value) = (3, new Inventory { slots = slots });

        grid.SceneObject.Spawn();

        // Each number is the item shown in a cell. With places 3, 3, 0 the first item keeps cell
        // 3, the second moves to cell 1 and the one without a place gets cell 2, hence 1, 2, 0.
        // With 0, 0, 0, 2 the third item finds no cell and is left out.
        Assert.Equal(shown, grid.DataSource.Select(cell => slots.IndexOf(cell)));
        // The items' own places are rewritten to match, counting from 1.
        Assert.Equal([1, 2, 3], grid.DataSource.Select(cell => cell.dataExtend!.IndexSlot));
    }

    [Theory]
    [InlineData(0.5f, false)] // lands exactly on 0
    [InlineData(0.45f, false)]
    [InlineData(0, true)]
    public void A_timed_effect_ends_unless_it_was_given_no_time(float seconds, bool stays)
    {
        // 1/32 has an exact binary value, so 16 steps make exactly 0.5 seconds without rounding.
        // An effect of 0.45 is over in the 15th step, and one of 0.5 reaches 0 in the 16th and
        // must end there.
        battle.Test.FrameTime = 1 / 32f;
        Use(new Probe { durationType = Probe.DurationType.Time, duration = seconds });

        battle.Test.Step(16);

        Assert.Equal(stays, battle.Hero.useItemControllers.Count == 1);
    }

    [Fact]
    public void A_projectile_sets_off_only_the_effects_that_it_lists()
    {
        var gun = Battle.Arm(battle.Hero, "Weapon1");
        var (plain, listed, other) = (Use(new Probe(), gun), Use(new Probe { id = "Red" }, gun), Use(new Probe { id = "Blue" }, gun));
        var shot = new SceneObject("Shot", new Projectile(), new ProjectileUseItemFilter { filterID = ["Red"] }).Spawn();
        // Names Blue, which the filter leaves out, to show that triggering by name and filtering
        // hits are separate.
        shot.Add(new TriggerUseItemController { useItemControllerID = "Blue", _projectTile = shot.Require<Projectile>() });

        shot.Require<Projectile>().Init(battle.Hero, gun);

        // An effect without an id passes along with the listed one.
        Assert.Equal([plain, listed], shot.Require<IUseItemFilter>().FilterControllers);
        Assert.Equal((true, true, false), (plain.Accepts(null), listed.Accepts(shot), other.Accepts(shot)));
        // Red goes with the shot; the gun's own object does not carry the filter, so damage by it
        // does not count.
        Assert.False(listed.Accepts(gun.SceneObject));
        Assert.Equal((0, 1), (listed.Triggers, other.Triggers));
    }

    /// <summary>
    /// Returns the last controller on the hero, where UseItem has put the new one, and not the
    /// prototype, which need not be the same object.
    /// </summary>
    private Probe Use(Probe prototype, Weapon? weapon = null)
    {
        VyrUltis.UseItem(new EquipmentItem { useItemControllers = [prototype] }, battle.Hero, weapon?.SceneObject, null);
        return (Probe)battle.Hero.useItemControllers[^1];
    }

    /// <summary>
    /// Opens the base class's hit filter to the tests and counts triggers without any effect on the
    /// battle.
    /// </summary>
    private sealed class Probe : BaseUseItemController<Probe>
    {
        public int Triggers { get; private set; }

        public bool Accepts(SceneObject? damageObject) => PassesHitFilter(damageObject);
        public override void TriggerUseItemController(TriggerUseItemControllerEvent trigger) => Triggers++;
    }
}
