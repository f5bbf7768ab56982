namespace Vyr.Scripts.Core;

/// <summary>Explodes when its lives run out, but not when its time does.</summary>
public class BombProjectile : Projectile
{
    public Template mainDamageExplosion = null!;

    /// <summary>The explosion's scale.</summary>
    public float rangeDamage;

    public override void SetRangeDamage(double damage) => rangeDamage = (float)damage;

    public override void OnDeath()
    {
        var position = Transform.Position;
        base.OnDeath();

        var explosion = mainDamageExplosion.SpawnFromPool(VyrUltis.Constant.POOL_BULLET).Require<Projectile>();
        (explosion.Transform.Position, explosion.Transform.LocalScale) = (position, new Vector3(rangeDamage));
        explosion.Init(owner!, weaponOwner, this);
    }
}
