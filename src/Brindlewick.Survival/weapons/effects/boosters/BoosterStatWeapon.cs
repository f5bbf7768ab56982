/*
 * Gives the base class a levelled booster and the test for which weapons get it. The boost is
 * taken back when the effect ends, and also as soon as the weapon that the effect is bound to is
 * unequipped.
 */
namespace Vyr.Scripts.Core;

/// <summary>Boosts a stat of every weapon of a category, or of all.</summary>
public sealed class BoosterStatWeapon : WeaponSetBooster<BoosterStatWeapon>
{
    public BoosterWeaponStat booster = new();
    public bool forAll;
    public WeaponCategory WeaponCategory;

    private BoosterWeaponStat? cacheBooster;

    protected override IBaseStatController Booster
    {
        // Cloned once, because TakeBack must pass the same instance that was given out; the level
        // is set again at each read.
        get
        {
            (cacheBooster ??= booster.Clone()).Level = Level;
            return cacheBooster;
        }
    }

    public override void OnStart()
    {
        Holder?.OnUnEquipWeaponEvent += LeaveWithOwnWeapon;
        base.OnStart();
    }

    public override void OnDestroy()
    {
        Holder?.OnUnEquipWeaponEvent -= LeaveWithOwnWeapon;
        base.OnDestroy();
    }

    protected override bool Suits(WeaponItem weapon) => forAll || weapon.WeaponCategory == WeaponCategory;

    protected override void CopyTo(BoosterStatWeapon copy) => (copy.booster, copy.forAll, copy.WeaponCategory) = (booster, forAll, WeaponCategory);

    private void LeaveWithOwnWeapon(Weapon givenUp)
    {
        // Giving up any other weapon leaves the boost in place.
        if (givenUp.SceneObject == InstanceObject) TakeBack();
    }
}
