/*
 * Checks how an inventory divides items into slots, merges copies, pays, removes and uses items
 * up. Each test works on an empty inventory with three items added to the game data. The
 * constructor listens on the event bus and notes the quantity before each reported change, so
 * previousQuantities shows both how many changes were announced and in what order.
 */
namespace Brindlewick.Survival.Tests;

public sealed class InventoryTests : IDisposable
{
    private readonly TestWorld game = GameWorld.Create("""
        Marble: !BaseItem {}
        Weapon900: !WeaponItem {price: 20}
        Item900: !EquipmentItem {price: 30, autoMergeToUpLevel: true}
        """);

    private readonly Inventory inventory = new();
    private readonly List<int> previousQuantities = [];

    public InventoryTests() => EventBus.AddListener<BehaviorInventoryEvent>(change => previousQuantities.Add(change.previousQuantity));

    private IEnumerable<int> Quantities => inventory.slots.Select(slot => slot.quantity);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A slot holds a total weight of 1, so 0.25 allows four pieces, 0.3 three and 0.1 ten. Weight
    /// 0 sets no limit, and a piece of weight 2 still gets a slot to itself.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3, 5 }, new[] { 8 })]
    [InlineData(0.25f, new[] { 3, 3 }, new[] { 4, 2 })]
    [InlineData(0.3f, new[] { 3, 1 }, new[] { 3, 1 })]  // below weight 1, yet without room for one more
    [InlineData(0.1f, new[] { 9, 2 }, new[] { 10, 1 })]
    [InlineData(2, new[] { 2 }, new[] { 1, 1 })]
    public void Pieces_fill_a_slot_and_overflow_into_the_next(float weight, int[] additions, int[] slots)
    {
        var marble = Item("Marble");
        marble.weightInventory = weight;

        foreach (var quantity in additions) inventory.AddItem(marble, quantity);

        Assert.Equal(slots, Quantities);
    }

    [Fact]
    public void A_negative_quantity_pays_only_from_a_slot_that_is_there()
    {
        // With no gems there is nothing to pay from: the result is null, no slot with a debt
        // appears and no change is announced, which is why the list below has three entries for
        // four calls.
        Assert.Null(inventory.AddItem(Item("Gem"), -100));
        inventory.AddItem(Item("Gem"), 250);
        inventory.AddItem(Item("Gem"), -100);
        Assert.Equal([150], Quantities);

        // Paying the exact rest brings the slot to 0 and removes it.
        inventory.AddItem(Item("Gem"), -150);

        Assert.Empty(inventory.slots);
        Assert.Equal([0, 250, 150], previousQuantities);
    }

    [Fact]
    public void Each_weapon_takes_a_slot_with_data_of_its_own()
    {
        inventory.AddItem(Item("Weapon900"), 3);

        var weapons = inventory.slots.Select(slot => Assert.IsType<WeaponInstance>(slot.dataExtend)).Distinct().ToArray();
        // Distinct would give fewer than three if slots shared one WeaponInstance, and levelling
        // one weapon would then level the others.
        Assert.Equal(3, weapons.Length);
        Assert.All(weapons, weapon => Assert.Equal(("Weapon900", 1, false), (weapon.weaponID, weapon.Level, weapon.TemporaryItem)));
        Assert.Equal([0, 0, 0], previousQuantities);
    }

    [Fact]
    public void Copies_merge_up_to_level_four_and_then_take_a_new_slot()
    {
        var item = (EquipmentItem)Item("Item900");

        for (var copy = 0; copy < 5; copy++) inventory.AddItem(item, 1);

        // The first copy starts at level 1 and three more raise it to 4, where merging stops, so
        // the fifth opens a slot at level 1.
        Assert.Equal([4, 1], inventory.slots.Select(slot => slot.dataExtend!.Level));
        // Each of the three merged copies adds its price of 30 to the first slot's, hence 90.
        Assert.Equal((int)VyrUltis.GetPriceItem(item) + 90, ((ISellItem)inventory.slots[0].dataExtend!).Price);
    }

    [Fact]
    public void A_removal_takes_no_more_than_the_slot_holds()
    {
        var slot = inventory.AddItem(Item("Marble"), 2)!;

        inventory.RemoveItem(slot, 5);

        Assert.Empty(inventory.slots);
        // The quantity ends at 0 and not at -3, so code still holding the slot reads no negative
        // number.
        Assert.Equal(0, slot.quantity);
        Assert.Equal([0, 2], previousQuantities);
    }

    [Fact]
    public void An_item_that_is_used_up_acts_once_and_leaves_no_trace()
    {
        var effect = new CountingEffect();
        var marble = Item("Marble");
        (marble.useIfExistInventory, marble.removeAfterUse, marble.useItemControllers) = (true, true, [effect]);

        inventory.AddItem(marble, 3);

        // Three pieces are added in one call, yet the effect starts once. The item never settles
        // in a slot, so no change is announced either.
        Assert.Equal(1, effect.Starts);
        Assert.Empty(inventory.slots);
        Assert.Empty(previousQuantities);
    }

    private BaseItem Item(string id) => game.World.Assets.Load<BaseItem>(id);
}
