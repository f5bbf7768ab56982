/*
 * Puts the emitter under the projectile, then fires it. Weapon and owner are read from the
 * projectile at each use, so both must be set on it before a spawn.
 */
namespace Vyr.Scripts.Core;

/// <summary>On a projectile that throws further projectiles.</summary>
public sealed class ProjectileSpawner : SecondarySpawner
{
    public Projectile Projectile => field ??= Require<Projectile>();
    public double RangeDamage { get; set; }
    public float SpeedProjectile { set => spawner.Speed = value; }

    protected override Weapon Shooter => Projectile.weaponOwner!;
    protected override Character ShooterOwner => Projectile.owner!;

    public override void Spawn()
    {
        spawner.PutUnder(SceneObject, cacheLocalpos);
        spawner.FireIn(spaceMode, SceneObject, ShooterOwner.SceneObject);
    }
}
