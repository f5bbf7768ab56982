namespace Brindlewick.Scripts.UI;

/// <summary>Draws what a shop card offers: first weapon or item, then a rank by the day's weights, then one of that rank.</summary>
internal static class ShopDraw
{
    private const int MostCopiesOfAnItem = 3;

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>None only when the shop has nothing at all left to sell.</summary>
    public static EquipmentItem? Next()
    {
        var weapon = Rng.Value < Config.WeaponDropRate;
        return Next(weapon) ?? Next(!weapon);
    }

    private static EquipmentItem? Next(bool weapon)
    {
        var stock = EquipmentItemCollection.Instance.items.FindAll(item => (item is WeaponItem) == weapon && IsOnSale(item));
        if (stock.Count == 0) return null;

        // A rank that has nothing left gives way to the nearest that has, the lower first.
        var drawn = Math.Max(0, Rng.WeightedIndex(TodaysWeights(weapon), weight => weight));
        var rank = stock.Select(item => item.rank).MinBy(other => (Math.Abs(other - drawn), other));
        var candidates = stock.FindAll(item => item.rank == rank);
        return candidates.ElementAtOrDefault(Rng.WeightedIndex(candidates, WeightOf)) ?? Rng.Pick(candidates);
    }

    private static bool IsOnSale(EquipmentItem item) => item.rollInUpgrade && (item is WeaponItem || Held(item) < MostCopiesOfAnItem);

    private static int Held(EquipmentItem item) => RunInventory.Current.GetQuantity(item.ID, item.categoryItem);

    private static float WeightOf(EquipmentItem item) =>
        item is WeaponItem && Held(item) > 0 && Config.rateIncreaseSameWeaponInventory is [_, ..] byRank
            ? byRank[Math.Min(item.rank, byRank.Length - 1)]
            : 1;

    private static float[] TodaysWeights(bool weapon)
    {
        var register = VariablesAndEventsRegister.Instance;
        var rows = register.modeGame.Value == PlayMode.Endless
            ? weapon ? Config.rateDropWeaponRankEndLess : Config.rateDropItemRankEndlessMode
            : Array.Find(weapon ? Config.rateDropWeaponRank : Config.rateDropItemRank, zone => zone.zoneId == register.currentZoneLevel.Value)
                ?.rateEachLevelConfigs ?? [];
        return (Array.Find(rows, row => row.level == register.currentLevel.Value) ?? rows.LastOrDefault())?.weightRank ?? [];
    }
}
