/*
 * Adds a private clone of the booster to the weapon's stats and keeps the clone's level equal to
 * the item's.
 */
namespace Vyr.Scripts.Core;

/// <summary>A bonus to a stat of its own weapon, at the weapon's level.</summary>
public sealed class BoosterStatWeaponBaseOnLevel : BaseUseItemController<BoosterStatWeaponBaseOnLevel>
{
    public BoosterWeaponStat booster = new();

    private BoosterWeaponStat? cacheBooster;

    public override void OnStart()
    {
        // A repeated start must not add a second bonus.
        if (cacheBooster is not null) return;
        cacheBooster = booster.Clone();
        // Sets the level before the weapon sees the booster.
        RefreshData();
        BoundWeapon?.statsInstance.Add(cacheBooster);
    }

    public override void OnDestroy()
    {
        if (cacheBooster is not null) BoundWeapon?.statsInstance.Remove(cacheBooster);
    }

    public override void RefreshData() => cacheBooster?.Level = Level;

    protected override void CopyTo(BoosterStatWeaponBaseOnLevel copy) => copy.booster = booster;
}
