/*
 * Carries the totals of a weapon's stats over to MainWeapon. A refresh of a stat reaches
 * OnRefreshData, which reads the total from GetAllValueSameStat and hands it to the weapon,
 * narrowed to float or int where the call casts it. The total comes from the base class, save for
 * attack speed, which works out its own. The controllers at the end add no members and serve as
 * separate types for their stats.
 */
namespace Vyr.Scripts.Core;

public sealed class WeaponDamageStatController : BaseWeaponStatController<WeaponDamageStatController>
{
    public override void OnRefreshData() => MainWeapon.SetDamage(GetAllValueSameStat);
}

/// <summary>The weapon's stat is attacks a second; the owner's is a percentage on top.</summary>
public sealed class WeaponSpeedAttackStatController : BaseWeaponStatController<WeaponSpeedAttackStatController>
{
    /// <summary>
    /// An owner's 100 on a weapon's 2 gives (100 / 100 + 1) * 2 = 4 attacks a second. An owner's 0
    /// leaves the weapon's figure as it is.
    /// </summary>
    public override double GetAllValueSameStat => ((GetAllValueMainCharacterStat / 100) + 1) * GetAllValueSelfStat;

    public override void OnRefreshData() => MainWeapon.SpeedAttack((float)GetAllValueSameStat);
}

public sealed class WeaponRangeAttackStatController : BaseWeaponStatController<WeaponRangeAttackStatController>
{
    // A weapon takes aim before its target is in range.
    private const float SightOverRange = 1.5f;

    public override void OnRefreshData()
    {
        var range = (float)GetAllValueSameStat;
        MainWeapon.SetRange(range);
        // A range of 4 gives the radar 6. A weapon without a radar just keeps its range.
        MainWeapon.Radar?.rangeRadius = range * SightOverRange;
    }
}

public sealed class WeaponForceBackStatController : BaseWeaponStatController<WeaponForceBackStatController>
{
    public override void OnRefreshData() => MainWeapon.SetKnockBackPower((float)GetAllValueSameStat);
}

public sealed class WeaponLivesStatController : BaseWeaponStatController<WeaponLivesStatController>
{
    /// <summary>
    /// The cast drops the fraction, so a total of 2.9 gives 2 lives.
    /// </summary>
    public override void OnRefreshData() => MainWeapon.SetLivesProjectile((int)GetAllValueSameStat);
}

public sealed class WeaponSpeedProjectileStatController : BaseWeaponStatController<WeaponSpeedProjectileStatController>
{
    public override void OnRefreshData() => MainWeapon.SpeedProjectile((float)GetAllValueSameStat);
}

// These push nothing: whoever needs their totals reads them.
public sealed class CommonWeaponStatController : BaseWeaponStatController<CommonWeaponStatController>;
public sealed class WeaponRangeDamageStatController : BaseWeaponStatController<WeaponRangeDamageStatController>;
public sealed class WeaponCriticalStatController : BaseWeaponStatController<WeaponCriticalStatController>;
public sealed class WeaponCriticalDamageStatController : BaseWeaponStatController<WeaponCriticalDamageStatController>;
public sealed class WeaponScaleStatController : BaseWeaponStatController<WeaponScaleStatController>;
