/*
 * Supplies a flat damage booster and a melee test to the base class, which does the giving and
 * taking back.
 */
namespace Vyr.Scripts.Core;

/// <summary>Flat damage for every melee weapon, or for every other one.</summary>
public sealed class BoosterDamageWeaponRange : WeaponSetBooster<BoosterDamageWeaponRange>
{
    public float damageBuff;
    public bool meleeWeapon;

    protected override IBaseStatController Booster => field ??= BoosterStat.Flat(VyrUltis.Constant.STAT_DAMAGE_ID, damageBuff);

    /// <summary>
    /// False does not mean all weapons: it suits just those whose own flag is false.
    /// </summary>
    protected override bool Suits(WeaponItem weapon) => weapon.meleeWeapon == meleeWeapon;

    protected override void CopyTo(BoosterDamageWeaponRange copy) => (copy.damageBuff, copy.meleeWeapon) = (damageBuff, meleeWeapon);
}
