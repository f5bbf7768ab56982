/*
 * Checks the currencies, the shop's equipment and the weapons of enemies. Check looks up each
 * required currency among the common items, then sends every EquipmentItem, weapons included,
 * through CheckEquipment. GameData.IsHeroWeapon draws the line between weapons that heroes may
 * hold and those left to enemies.
 */
using System.Text.RegularExpressions;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Vyr.Scripts.Core;

public sealed partial class ItemCheck : IDataCheck
{
    private static readonly string[] Currencies = [COIN_ID, GEM_ID, UPGRADE_CARD_ID, NOEL_HAT_ID];

    [GeneratedRegex(@"^Item\d+$")]
    private static partial Regex ItemId { get; }

    public void Check(DataSet data)
    {
        var common = CommonItemCollection.Instance;
        foreach (var id in Currencies)
        {
            var currency = common.items.WithId(id);
            // A missing item fails the pattern just as a wrong weight does, and is then reported
            // against the collection.
            data.Require(currency is { weightInventory: 0 }, currency ?? (object)common, $"there must be an item {id} that weighs 0");
        }

        if (common.items.WithId(COIN_ID) is { } coin)
        {
            // GetModel falls back on the first row, so a coin without a Game row is judged by its
            // first model. No model at all fails.
            var isNamed = coin.GetModel("Game")?.Name.Contains(COIN_ID, StringComparison.Ordinal) ?? false;
            data.Require(isNamed, coin, $"the coin needs a pickup whose name contains {COIN_ID}", nameof(coin.Models));
        }

        foreach (var item in data.All<EquipmentItem>()) CheckEquipment(data, item);
        foreach (var enemy in data.All<EnemyCharacterItem>())
        {
            data.Require(enemy.weapon is null || !GameData.IsHeroWeapon(enemy.weapon), enemy, "this is a hero's weapon", nameof(enemy.weapon));
        }
    }

    private static void CheckEquipment(DataSet data, EquipmentItem item)
    {
        // The constructor of EquipmentItem already sets 1, so this catches definitions that change
        // it.
        data.Require(item.weightInventory == 1, item, "equipment weighs 1", nameof(item.weightInventory));
        // The rank is an index into rankIcon: with 5 icons, ranks 0 to 4 are valid.
        data.Require(item.rank >= 0 && item.rank < GameConfig.Instance.rankIcon.Count, item, $"there is no rank {item.rank}", nameof(item.rank));
        if (item is WeaponItem weapon)
        {
            var problem = "only a hero's weapon, whose id is Weapon and a number, may have a rank above 0";
            data.Require(GameData.IsHeroWeapon(weapon) || item.rank == 0, item, problem, nameof(item.rank));
        }
        else
        {
            data.Require(ItemId.IsMatch(item.ID), item, "an item's id is Item and a number");
        }
    }
}
