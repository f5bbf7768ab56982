namespace Vyr.Scripts.Core;

/// <summary>Shoots by playing an emitter, each of whose particles carries a pooled <see cref="Projectile"/>.</summary>
public class ProjectileWeapon : Weapon
{
    /// <summary>Its dispatcher and its <see cref="EH_ObjectAttachedToPosition"/> are on its object.</summary>
    public ParticleSystem spawner = null!;

    /// <summary>The projectiles in flight end when the weapon goes back to its pool.</summary>
    public bool cleanWithSpawner;
    public SpaceMode spaceParentMode;

    /// <summary>The projectile-speed stat sets the emitter's speed.</summary>
    public bool setupStatProjectileSpeed = true;
    public int livesProjectile = 1;

    public Action<SceneObject>? OnSpawnProjectileEvent;

    /// <summary>Not raised for a projectile that ends with its particle.</summary>
    public Action<SceneObject>? OnDeSpawnProjectileEvent;

    private Vector3 cacheLocalpos;
    private float cacheScale = 1;
    private Quaternion cacheRotation = Quaternion.Identity;

    public double RangeDamage { get; set; }
    public ParticleEventDispatcher ParticleEventDispatcher => field ??= spawner.Require<ParticleEventDispatcher>();

    private EH_ObjectAttachedToPosition Riders => field ??= spawner.Require<EH_ObjectAttachedToPosition>();

    public override void SpeedProjectile(float speedMove)
    {
        if (setupStatProjectileSpeed) spawner.Speed = speedMove;
    }

    public override void SetLivesProjectile(int lives) => livesProjectile = lives;
    public override void SetRangeDamage(double range) => RangeDamage = range;

    /// <summary>While the fight goes on, so do the projectiles in flight.</summary>
    public override void StopWeaponRequest()
    {
        base.StopWeaponRequest();
        if (VariablesAndEventsRegister.Instance.gameState.Value == GameState.Playing) return;

        spawner.PutUnder(SceneObject, cacheLocalpos);
        Riders.ClearAll();
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        if (cleanWithSpawner) ParticleEventDispatcher.EndProjectiles();
    }

    public void OnSpawnObject(SceneObject pObject, int particleID)
    {
        var (projectile, pose) = (pObject.Require<Projectile>(), pObject.Transform);
        pose.LocalScale = pose.LocalScale with { X = MathF.CopySign(pose.LocalScale.X, cacheScale) };
        pose.Rotation = cacheRotation;

        projectile.SetDamage(CurrentDamage);
        projectile.ParticleID = particleID;
        if (RangeDamage > 0) projectile.SetRangeDamage(RangeDamage);
        projectile.Init(owner!, this, this);
        projectile.SetLives(livesProjectile);
        OnSpawnProjectileEvent?.Invoke(pObject);
    }

    public void OnDestroyProjectile(Projectile projectile)
    {
        projectile.DetachFrom(ParticleEventDispatcher);
        OnDeSpawnProjectileEvent?.Invoke(projectile.SceneObject);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cacheLocalpos = spawner.Transform.LocalPosition;
        Riders.OnSpawnObject += OnSpawnObject;
    }

    // Once it has fired, the emitter may stand outside the weapon's tree.
    protected override void OnDestroy() => spawner.SceneObject.Destroy();

    protected override void Attack()
    {
        (cacheScale, cacheRotation) = (Transform.LocalScale.X, Transform.Rotation);
        spawner.PutUnder(SceneObject, cacheLocalpos);
        spawner.FireIn(spaceParentMode, SceneObject, owner?.SceneObject);
    }
}
