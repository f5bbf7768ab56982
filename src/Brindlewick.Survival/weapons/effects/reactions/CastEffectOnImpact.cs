namespace Vyr.Scripts.Core;

/// <summary>Casts status effects on whatever its weapon, or a shot of its weapon, touches.</summary>
public sealed class CastEffectOnImpact : BaseUseItemController<CastEffectOnImpact>
{
    public ImpactCastEffect[] effects = [];

    private Weapon? weapon;
    private Action<Character, SceneObject>? onImpact;

    public override void OnStart()
    {
        (weapon, onImpact) = (BoundWeapon, OnImpact);
        if (weapon is ProjectileWeapon shooter) shooter.OnSpawnProjectileEvent += WatchShot;
        else weapon?.OnImpactTargetCallback += onImpact;
    }

    public override void OnDestroy()
    {
        if (weapon is ProjectileWeapon shooter) shooter.OnSpawnProjectileEvent -= WatchShot;
        else weapon?.OnImpactTargetCallback -= onImpact;
    }

    protected override void CopyTo(CastEffectOnImpact copy) => copy.effects = effects;

    // A projectile drops its handlers when it goes back to its pool.
    private void WatchShot(SceneObject shot) => shot.Get<Projectile>()?.OnImpactTargetCallback += onImpact;

    private void OnImpact(Character victim, SceneObject damageObject)
    {
        if (IsActive && !victim.IsDead && PassesHitFilter(damageObject)) Owner?.CastByChance(effects, victim, weapon, Level);
    }
}
