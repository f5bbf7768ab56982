/*
 * Supplies a flat damage booster and a category test to the base class, which hands the booster
 * out and takes it back.
 */
namespace Vyr.Scripts.Core;

/// <summary>Flat damage for every weapon of a category.</summary>
public sealed class BoosterDamageWeaponCategory : WeaponSetBooster<BoosterDamageWeaponCategory>
{
    public float damageBuff;
    public WeaponCategory WeaponCategory;

    /// <summary>
    /// Built on first read, so a later change to damageBuff does not reach it.
    /// </summary>
    protected override IBaseStatController Booster => field ??= BoosterStat.Flat(VyrUltis.Constant.STAT_DAMAGE_ID, damageBuff);

    protected override bool Suits(WeaponItem weapon) => weapon.WeaponCategory == WeaponCategory;

    protected override void CopyTo(BoosterDamageWeaponCategory copy) => (copy.damageBuff, copy.WeaponCategory) = (damageBuff, WeaponCategory);
}
