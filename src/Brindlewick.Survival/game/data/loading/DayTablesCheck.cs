/*
 * Compares the tables kept by zone and day with the zones themselves, and the rank weights with
 * what the shop offers. Check gathers the ranks on offer, then walks the story zones:
 * RequireEveryDay reports days without a row, and RequireOffers reports weights on ranks that
 * nothing fills. It reads the global collections, so they must be filled first; GameData.Load does
 * that before it calls Verify.
 */
namespace Vyr.Scripts.Core;

/// <summary>Every story day has its reward and its rank weights, and the shop has something of every rank that it can draw.</summary>
public sealed class DayTablesCheck : IDataCheck
{
    public void Check(DataSet data)
    {
        var (config, levels) = (GameConfig.Instance, LevelDataContainer.Instance);
        var offered = EquipmentItemCollection.Instance.items.Where(item => item.rollInUpgrade)
            .ToLookup(item => item is WeaponItem, item => item.rank);
        // A lookup answers a missing key with an empty sequence, so a shop without weapons gives
        // an empty set here, not an exception.
        var (weaponRanks, itemRanks) = (offered[true].ToHashSet(), offered[false].ToHashSet());
        foreach (var zone in levels.zoneData)
        {
            // A zone without a reward entry counts as having no rows, so all its days are reported
            // as missing.
            var rewards = RewardGameDataContainer.Instance.GetRewardByZoneID(zone.zoneId)?.infoReward ?? [];
            RequireEveryDay(data, zone, rewards.Select(row => row.index), nameof(RewardGameDataContainer.listReward));
            // Called only for its report on missing days, which is made before the rows are
            // returned; the rows themselves are not needed.
            RowsOf(data, zone, config.rateUpStatLevelConfig, nameof(config.rateUpStatLevelConfig));
            RequireOffers(data, RowsOf(data, zone, config.rateDropWeaponRank, nameof(config.rateDropWeaponRank)), weaponRanks, "weapon");
            RequireOffers(data, RowsOf(data, zone, config.rateDropItemRank, nameof(config.rateDropItemRank)), itemRanks, "item");
        }

        if (levels.endlessData.zoneEndless.levels.Length > 0)
        {
            RequireOffers(data, config.rateDropWeaponRankEndLess, weaponRanks, "weapon");
            RequireOffers(data, config.rateDropItemRankEndlessMode, itemRanks, "item");
        }

        foreach (var reward in RewardGameDataContainer.Instance.listReward)
        {
            data.Require(levels.zoneData.Any(zone => zone.zoneId == reward.zoneID), reward, $"there is no zone {reward.zoneID}");
        }
    }

    /// <summary>The rows for the zone's days; a day without one is reported.</summary>
    private static IEnumerable<RateEachLevelConfig> RowsOf(DataSet data, ZoneData zone, RateEachLevelConfigByZone[] table, string name)
    {
        var rows = table.FirstOrDefault(entry => entry.zoneId == zone.zoneId)?.rateEachLevelConfigs ?? [];
        RequireEveryDay(data, zone, rows.Select(row => row.level), name);
        // Rows beyond the zone's last day are dropped, so their weights need no matching offer.
        return rows.Where(row => row.level <= zone.levels.Length);
    }

    private static void RequireEveryDay(DataSet data, ZoneData zone, IEnumerable<int> days, string table)
    {
        // A zone of 3 days with rows for 1 and 3 leaves day 2. Surplus and duplicate rows pass.
        var missing = Enumerable.Range(1, zone.levels.Length).Except(days).ToArray();
        data.Require(missing.Length == 0, zone, $"{table} has no row for zone {zone.zoneId} on day {string.Join(", ", missing)}");
    }

    private static void RequireOffers(DataSet data, IEnumerable<RateEachLevelConfig> rows, HashSet<int> ranksOffered, string what)
    {
        foreach (var row in rows)
        {
            // The position in weightRank is the rank: weights 0.7, 0 and 0.3 need offers of ranks
            // 0 and 2, but not of rank 1.
            foreach (var (rank, weight) in row.weightRank.Index())
            {
                if (weight > 0 && !ranksOffered.Contains(rank)) data.Report(row, $"the shop has no {what} of rank {rank} to draw");
            }
        }
    }
}
