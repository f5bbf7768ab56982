namespace Vyr.Scripts.Core;

/// <summary>Sums over a stat list. Nothing is cached, so a total is right the moment a booster comes or goes.</summary>
public static class StatList
{
    /// <summary><paramref name="own"/> plus every other entry of its stat; a percent booster is a share of the base value.</summary>
    public static double Total<T>(this List<IBaseStatController> stats, T own, bool withBoosters = true) where T : class, IBaseStatController
    {
        var statID = own.StatID;
        var total = own.CurrentStatValue;
        foreach (var entry in stats)
        {
            if (entry == own || entry.StatID != statID) continue;

            total += entry switch
            {
                BoosterStat or BoosterWeaponStat when !withBoosters => 0,
                BoosterStat { percent: true } or BoosterWeaponStat { percent: true } =>
                    entry.CurrentStatValue / 100 * (VyrUltis.FindStat<T>(stats, statID) ?? own).CurrentStatValue,
                _ => entry.CurrentStatValue,
            };
        }

        return total;
    }
}
