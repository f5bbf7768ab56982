namespace Vyr.Scripts.Core;

/// <summary>Sets off a projectile of its own where its weapon hits, for a share of the weapon's damage.</summary>
public abstract class FollowUpShot<T> : BaseUseItemController<T> where T : FollowUpShot<T>, new()
{
    public Template proj = null!;
    public float factorDamage = 1;
    public IMathUpLevel? mathLevelFactorDamage;

    protected Weapon? cacheWeapon { get; private set; }

    public override void OnStart()
    {
        cacheWeapon = BoundWeapon is { } weapon && WorksWith(weapon) ? weapon : null;
        cacheWeapon?.OnDamageEvent += OnDamage;
    }

    public override void OnDestroy() => cacheWeapon?.OnDamageEvent -= OnDamage;

    protected virtual bool WorksWith(Weapon weapon) => true;

    protected abstract void FollowUp(VyrUltis.DamageEvent hit, Character victim);

    /// <summary>A shot at the victim with its damage set, which the caller has yet to initialise.</summary>
    protected TShot Spawn<TShot>(Character victim, double range) where TShot : Projectile
    {
        var shot = proj.SpawnFromPool(VyrUltis.Constant.POOL_BULLET).Require<TShot>();
        shot.Transform.Position = victim.Transform.Position;
        shot.SetDamage(VyrUltis.GetStatValue(cacheWeapon!, VyrUltis.Constant.STAT_DAMAGE_ID) * AtLevel(factorDamage, mathLevelFactorDamage));
        shot.SetRangeDamage(range);
        return shot;
    }

    protected override void CopyTo(T copy) => (copy.proj, copy.factorDamage, copy.mathLevelFactorDamage) = (proj, factorDamage, mathLevelFactorDamage);

    // A projectile's loss of a life is reported as a hit of the weapon too, on something that is no character.
    private void OnDamage(VyrUltis.DamageEvent hit)
    {
        if (hit.healthAffected.CharacterOwner is { } victim && hit.damageObject != victim.SceneObject && PassesHitFilter(hit.damageObject))
        {
            FollowUp(hit, victim);
        }
    }
}
