namespace Vyr.Scripts.Core;

/// <summary>Fires an emitter of its own for a weapon. Its projectiles take their numbers from the weapon's stats.</summary>
public abstract class SecondarySpawner : Component, IPoolListener
{
    public SpaceMode spaceMode;
    public ParticleSystem spawner = null!;

    /// <summary>The projectiles in flight end when this object goes back to its pool.</summary>
    public bool cleanWithSpawner;

    /// <summary>Where the emitter stands when it fires.</summary>
    public Vector3 cacheLocalpos;

    public ParticleEventDispatcher? ParticleEventDispatcher => field ??= spawner.GetInChildren<ParticleEventDispatcher>(includeInactive: true);

    protected abstract Weapon Shooter { get; }
    protected abstract Character ShooterOwner { get; }

    public abstract void Spawn();

    public void OnSpawnObject(SceneObject pObject, int particleID)
    {
        var (projectile, weapon) = (pObject.Require<Projectile>(), Shooter);
        projectile.SetDamage(VyrUltis.GetStatValue(weapon, VyrUltis.Constant.STAT_DAMAGE_ID));
        projectile.SetKnockBackPower(VyrUltis.GetStatValue(weapon, VyrUltis.Constant.STAT_KNOCK_BACK_ID));
        projectile.ParticleID = particleID;
        projectile.Init(ShooterOwner, weapon, this);
        projectile.SetLives(VyrUltis.GetStatValue(weapon, VyrUltis.Constant.STAT_LIVES_PROJECTILE_ID));
        (weapon as ProjectileWeapon)?.OnSpawnProjectileEvent?.Invoke(pObject);
    }

    public void OnSpawn(Pool pool) { }

    public void OnDespawn()
    {
        if (cleanWithSpawner) ParticleEventDispatcher?.EndProjectiles();
    }

    protected override void OnCreate() => spawner.GetInChildren<EH_ObjectAttachedToPosition>(includeInactive: true)?.OnSpawnObject += OnSpawnObject;

    protected override void OnDestroy() => spawner.SceneObject.Destroy();
}
