namespace Vyr.Scripts.Core;

public static partial class VyrUltis
{
    /// <summary>With every booster; 0 for a stat that the character lacks.</summary>
    public static double GetStatValue(Character? character, string statID) =>
        FindStat<IStatController>(character?.statsInstance, statID)?.GetAllValueSameStat ?? 0;

    /// <summary>The owner's total plus the weapon's.</summary>
    public static double GetStatValue(Weapon weapon, string statID) =>
        GetStatValue(weapon.Owner, statID) + (FindStat<IWeaponStatController>(weapon.statsInstance, statID)?.GetAllValueSameStat ?? 0);

    /// <summary>Without boosters.</summary>
    public static double GetBaseStatValue(Character? character, string statID) =>
        FindStat<IStatController>(character?.statsInstance, statID)?.CurrentStatValue ?? 0;

    /// <summary>The first <typeparamref name="T"/> of a stat list that is for this stat.</summary>
    public static T? FindStat<T>(List<IBaseStatController>? stats, string statID) where T : class, IBaseStatController
    {
        if (stats is null) return null;

        foreach (var entry in stats)
        {
            if (entry is T controller && entry.StatID == statID) return controller;
        }

        return null;
    }

    /// <summary>The list's controller of the template's kind for this stat. A list without one is given a copy.</summary>
    internal static T EnsureStat<T>(List<IBaseStatController> stats, string statID, T template, Func<T, T> clone)
        where T : class, IBaseStatController
    {
        foreach (var entry in stats)
        {
            if (entry.GetType() == template.GetType() && entry.StatID == statID) return (T)entry;
        }

        var controller = clone(template);
        stats.Add(controller);
        return controller;
    }
}
