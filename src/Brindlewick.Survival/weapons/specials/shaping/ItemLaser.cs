namespace Vyr.Scripts.Core;

/// <summary>Lasers that each aim at a target of their own, and fire together at a fixed interval.</summary>
public sealed class ItemLaser : LaserBank<ItemLaser>
{
    /// <summary>Seconds before each shot.</summary>
    public DoubleValueLevel timeShoot = 5;

    private Routine? timer;

    public override void OnStart()
    {
        base.OnStart();
        if (BoundWeapon is { } weapon) timer = Owner?.StartRoutine(Repeat(timeShoot, weapon.SemiTriggerAttack));
    }

    public override void OnDestroy() => timer?.Stop();

    protected override void Arrange(Weapon weapon, SceneObject lasers)
    {
        weapon.RotateToTarget?.objectsRotate = [.. lasers.Children[..CountActiveLaser]];
        weapon.Radar?.limitTargetFind = CountActiveLaser;
    }

    protected override void CopyTo(ItemLaser copy)
    {
        base.CopyTo(copy);
        copy.timeShoot = timeShoot;
    }
}
