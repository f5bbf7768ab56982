namespace Vyr.Scripts.Core;

/// <summary>A pooled shot. It ends when its lives, which are its <see cref="Health"/>, its time or its particle run out.</summary>
public class Projectile : Component, IHeathController, IPoolListener
{
    /// <summary>The <see cref="ParticleID"/> of a projectile that no particle carries.</summary>
    public const int NoParticle = -1;

    /// <summary>Seconds, counted from when the projectile was enabled.</summary>
    public float lifeTime = 5;

    /// <summary>Whether the damage and knock-back that it is given reach its damage components.</summary>
    public bool passStatValue = true;

    public readonly Signal OnReadyProjectileBoundEvent = new();
    public readonly Signal OnImpactBoundEvent = new();
    public readonly Signal OnDespawnProjectileBoundEvent = new();
    public Action<Projectile>? OnDeathProjectileEvent;

    /// <summary>Cleared when the projectile goes back to its pool.</summary>
    public Action<Character, SceneObject>? OnImpactTargetCallback;

    private IDamageBehavior[]? damages;
    private IUpdateData[]? updateDataControllers;

    public Weapon? weaponOwner { get; set; }
    public Character? owner { get; set; }

    /// <summary>What emitted it: a weapon, a spawner, a bomb, an item effect or a scene object.</summary>
    public object? Spawner { get; set; }
    public double CacheDamageValue { get; set; }
    public int ParticleID { get; set; } = NoParticle;
    public Pool? cachePool { get; private set; }

    public IDamageBehavior[] CacheDamageAble => damages ??= [.. SceneObject.GetAllInChildren<IDamageBehavior>(includeInactive: true)];

    protected float Age { get; private set; }

    public virtual void Init(Character characterOwner, Weapon? WeaponOwner, object? spawner = null)
    {
        (owner, weaponOwner, Spawner) = (characterOwner, WeaponOwner, spawner ?? WeaponOwner?.SceneObject);
        foreach (var part in CacheDamageAble) part.Launch(characterOwner, WeaponOwner);

        if (WeaponOwner.Exists())
        {
            updateDataControllers ??= [.. SceneObject.GetAllInChildren<IUpdateData>(includeInactive: true)];
            foreach (var part in updateDataControllers) part.UpdateData();
        }

        OnReadyProjectileBoundEvent.Invoke();
    }

    public virtual void SetProjectileLifeTime(float duration) => lifeTime = duration;

    public virtual void SetDamage(double damage)
    {
        CacheDamageValue = damage;
        if (!passStatValue) return;

        foreach (var part in CacheDamageAble) part.DamageCaused = (int)damage;
    }

    public virtual void SetKnockBackPower(double power)
    {
        if (!passStatValue) return;

        foreach (var part in CacheDamageAble) part.KnockBackPower = (float)power;
    }

    public virtual void SetRangeDamage(double damage) { }

    /// <summary>A projectile without health has no lives to lose.</summary>
    public void SetLives(double lives)
    {
        if (Get<Health>() is { } health) health.CurrentHealth = health.InitialHealth = health.MaxHealth = lives;
    }

    /// <summary>Ends the projectile, and the particle that carries it.</summary>
    public virtual void DestroyObject()
    {
        if (ParticleID >= 0) LeaveParticle();
        DespawnProjectile();
    }

    public void DespawnProjectile() => SceneObject.Despawn();

    public virtual void OnDeath()
    {
        OnDeathProjectileEvent?.Invoke(this);
        DestroyObject();
    }

    public virtual void OnRevive() { }
    public virtual void OnChangeHeath(double before, double after, Character? characterCause, Weapon? weaponCause) { }

    public virtual void OnSpawn(Pool pool)
    {
        (cachePool, ParticleID) = (pool, NoParticle);
        if (Get<Health>() is { currentHealth: <= 0 } health) health.Revive();
    }

    public virtual void OnDespawn()
    {
        OnImpactTargetCallback = null;
        OnDespawnProjectileBoundEvent.Invoke();
    }

    internal void DetachFrom(ParticleEventDispatcher? dispatcher) => dispatcher.OrNull()?.RemoveAttachment((uint)ParticleID, SceneObject);

    protected override void OnCreate()
    {
        foreach (var part in CacheDamageAble) part.OnHitDamageable += ReportHit;
    }

    // Harmless until it has been told whose it is.
    protected override void OnEnable()
    {
        Age = 0;
        foreach (var part in CacheDamageAble) part.Enabled = false;
    }

    protected override void OnFrame()
    {
        Age += Time.Delta;
        if (Age >= lifeTime) DestroyObject();
    }

    private void LeaveParticle()
    {
        switch (Spawner)
        {
            case ProjectileWeapon weapon: weapon.OnDestroyProjectile(this); break;
            case SecondarySpawner spawner: DetachFrom(spawner.ParticleEventDispatcher); break;
            case SceneObject holder: DetachFrom(holder.GetInChildren<ParticleEventDispatcher>(includeInactive: true)); break;
        }
    }

    private void ReportHit(IDamageBehavior part)
    {
        if (part.ColliderHealth?.CharacterOwner is not { } victim) return;

        weaponOwner.OrNull()?.OnImpactTargetCallback?.Invoke(victim, part.SceneObject);
        OnImpactTargetCallback?.Invoke(victim, part.SceneObject);
        OnImpactBoundEvent.Invoke();
    }
}
