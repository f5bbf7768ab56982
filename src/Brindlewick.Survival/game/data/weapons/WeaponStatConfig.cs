namespace Vyr.Scripts.Core;

public sealed class WeaponStatConfig
{
    [IdOf(typeof(WeaponStatItem))]
    public string StatID = "";

    /// <summary>The value at level 1.</summary>
    public double baseUnit;

    public IMathUpLevel? mathLevelUp;

    /// <summary>The total ignores the owner's stat of the same id and every booster.</summary>
    public bool independent;

    private WeaponStatItem? _statItem;

    public WeaponStatItem statItem => _statItem?.ID == StatID ? _statItem : (_statItem = WeaponStatCollection.Instance.GetStat(StatID))!;

    public double GetValueAtLevel(int level) => mathLevelUp.Grow(baseUnit, level);
}
