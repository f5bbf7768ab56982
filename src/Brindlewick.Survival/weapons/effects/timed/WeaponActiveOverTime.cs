/*
 * Leaves the waiting to the inherited timer and requests one semi-triggered attack per tick; with
 * no bound weapon a tick does nothing.
 */
namespace Vyr.Scripts.Core;

/// <summary>Fires its weapon once at a fixed interval.</summary>
public sealed class WeaponActiveOverTime : RepeatingEffect<WeaponActiveOverTime>
{
    public DoubleValueLevel timeShoot = 5;

    protected override DoubleValueLevel Interval => timeShoot;

    protected override void Tick() => BoundWeapon?.SemiTriggerAttack();

    protected override void CopyTo(WeaponActiveOverTime copy) => copy.timeShoot = timeShoot;
}
