namespace Vyr.Scripts.Core;

/// <summary>A bonus to one stat of a weapon.</summary>
public sealed class BoosterWeaponStat : IBaseStatController
{
    public WeaponStatConfig stat = new();

    /// <summary>The amount is a percentage of the weapon's base value.</summary>
    public bool percent;

    public int Level { get; set; } = 1;
    public string StatID => stat.StatID;
    public double CurrentStatValue => stat.GetValueAtLevel(Level);
    public double GetAllValueSameStat { get; set; }

    public void OnRefreshData() { }

    /// <summary>The copy shares <see cref="stat"/>.</summary>
    public BoosterWeaponStat Clone() => new() { stat = stat, percent = percent };
}
