namespace Vyr.Scripts.Core;

/// <summary>Every hit of a shot explodes, hurting everyone near but the one who was hit.</summary>
public sealed class ExplosionOnDamage : FollowUpShot<ExplosionOnDamage>
{
    /// <summary>The explosion's scale.</summary>
    public double rangeExplosion = 3;

    public IMathUpLevel? mathLevelRange;

    protected override bool WorksWith(Weapon weapon) => weapon is ProjectileWeapon;

    protected override void FollowUp(VyrUltis.DamageEvent hit, Character victim)
    {
        // No particle carries an explosion, which is what keeps one from setting off the next.
        if (hit.damageObject is null || hit.damageObject.Get<Projectile>() is { ParticleID: < 0 }) return;

        var explosion = Spawn<Projectile>(victim, rangeExplosion);
        explosion.Transform.LocalScale = new Vector3((float)AtLevel(rangeExplosion, mathLevelRange));
        explosion.Init(Owner!, cacheWeapon, this);
        foreach (var part in explosion.CacheDamageAble) part.IgnoreSceneObject(victim.SceneObject);
    }

    protected override void CopyTo(ExplosionOnDamage copy)
    {
        base.CopyTo(copy);
        (copy.rangeExplosion, copy.mathLevelRange) = (rangeExplosion, mathLevelRange);
    }
}
