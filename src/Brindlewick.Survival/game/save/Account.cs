/*
 * Reads and changes the goods kept in the profile's inventory, which is separate from the
 * inventory of a run. ItemOf turns a kind into its item, and the inventory is then asked for or
 * given that item. The inventory is looked up through the register on each use because loading a
 * profile replaces it, so a profile has to be loaded before any call.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.SoScript.SaveData;

/// <summary>The gems, upgrade cards and seasonal hats in the profile. A change is made in memory: storing it is up to the caller.</summary>
public static class Account
{
    public static int Gems => Held(RewardType.Currency);
    public static int UpgradeCards => Held(RewardType.UpgradeCard);
    public static int Hats => Held(RewardType.NoelHat);

    private static Inventory Inventory => VariablesAndEventsRegister.Instance.mainGameSaveData.Value.inventory;

    public static void Add(RewardType kind, long quantity) => Inventory.AddItem(ItemOf(kind), quantity);

    /// <summary>
    /// The quantity is given as a positive number: spending 5 reaches the inventory as an addition
    /// of -5.
    /// </summary>
    public static void Spend(RewardType kind, long quantity) => Add(kind, -quantity);

    /// <summary>
    /// Three kinds have an id here, and any other throws before an inventory is touched. The item
    /// table has to contain all three ids, since the result is declared as never null.
    /// </summary>
    public static BaseItem ItemOf(RewardType kind) => CommonItemCollection.Instance.items.WithId(kind switch
    {
        RewardType.Currency => GEM_ID,
        RewardType.UpgradeCard => UPGRADE_CARD_ID,
        RewardType.NoelHat => NOEL_HAT_ID,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "The account holds nothing of this kind."),
    })!;

    /// <summary>
    /// The inventory is searched by id and category together, and both come from the item's
    /// definition, so they cannot disagree.
    /// </summary>
    private static int Held(RewardType kind)
    {
        var item = ItemOf(kind);
        return Inventory.GetQuantity(item.ID, item.categoryItem);
    }
}
