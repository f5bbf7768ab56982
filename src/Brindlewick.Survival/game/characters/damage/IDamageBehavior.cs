/*
 * Turns contacts into damage. Colliding, reached directly or through ExecuteDamage, filters a
 * target by layer, ignore list and team, then splits on whether it has a Health. The damageable
 * branch pushes the target, hands the amount to VyrUltis.CalculateDamage and then charges this
 * object's own health through SelfDamage; the other branch charges a cost only if one is set.
 */
namespace Vyr.Scripts.Core;

/// <summary>The base of everything that hurts on contact: blades, shots, beams and bodies.</summary>
public abstract class IDamageBehavior : Component
{
    public delegate void OnHitDelegate(IDamageBehavior damage);

    public enum KnockbackStyles { NoKnockback, SetForce, AddForce }

    public enum CausedKnockbackDirections { BasedOnOwnerPosition, BasedOnSpeed }

    public enum TakenKnockbackDirections { BasedOnDamagerPosition, BasedOnSpeed }

    /// <summary>A target is hit once, until the ignore list is cleared.</summary>
    public bool singleDamage = true;

    public LayerMask TargetLayerMask;
    public int DamageCaused = 10;
    /// <summary>
    /// Scales DamageCaused when Damage is read, and the result is cut to a whole number: 1.25 on 10
    /// gives 12. Writing Damage sets DamageCaused unscaled, so writing 20 at a factor of 1.5 reads
    /// back as 30.
    /// </summary>
    public float factorDamage = 1;
    public KnockbackStyles DamageCausedKnockbackType = KnockbackStyles.SetForce;
    public CausedKnockbackDirections DamageCausedKnockbackDirection;
    public float DamageCausedKnockbackForce = 10;
    public float InvincibilityDuration = 0.5f;
    public KnockbackStyles DamageTakenKnockbackType;
    public TakenKnockbackDirections DamageTakenKnockbackDirection;
    public Vector2 DamageTakenKnockbackForce;
    public float DamageTakenInvincibilityDuration = 0.5f;

    // What a contact costs this object's own health; a projectile pays in lives.
    public int DamageTakenEveryTime;
    public int DamageTakenDamageable;
    public int DamageTakenNonDamageable;

    public FeedbackPlayer? HitDamageableFeedback;
    public bool hitFeedbackPositionOnTarget;
    public FeedbackPlayer? HitNonDamageableFeedback;
    public float FreezeFramesOnHitDuration;
    public Weapon? weaponOwner;
    public Character? owner;
    public OnHitDelegate? OnHit;
    public OnHitDelegate? OnHitDamageable;
    public OnHitDelegate? OnHitNonDamageable;
    public OnHitDelegate? OnKill;

    /// <summary>
    /// Filled by IgnoreSceneObject and, with singleDamage, by each damaging contact. OnEnable
    /// leaves it as it is, so a re-enabled object still passes over its old targets until the list
    /// is cleared.
    /// </summary>
    private readonly HashSet<SceneObject> _ignoredSceneObjects = [];
    private Vector2 _lastPosition;
    private Health? _health;
    private CharacterMovement? _colliderMovement;

    public LayerMask DamageLayerMask { get => TargetLayerMask; set => TargetLayerMask = value; }

    /// <summary>Reads as the amount of one hit, with <see cref="factorDamage"/> applied.</summary>
    public int Damage { get => (int)(factorDamage * DamageCaused); set => DamageCaused = value; }

    public float KnockBackPower { get => DamageCausedKnockbackForce; set => DamageCausedKnockbackForce = value; }
    public Weapon? WeaponOwner { get => weaponOwner; set => weaponOwner = value; }
    public Character? Owner { get => owner; set => owner = value; }

    /// <summary>The health of the last contact.</summary>
    public Health? ColliderHealth { get; private set; }

    /// <summary>The targets of the next <see cref="ExecuteDamage()"/>.</summary>
    public List<SceneObject> CacheDamageTarget { get; } = [];

    /// <summary>Units a second, pointing back to where the object was a frame ago.</summary>
    protected Vector2 _velocity { get; private set; }

    protected Collider? _collidingCollider { get; private set; }

    protected double _startTime { get; private set; }

    public virtual void ExecuteDamage()
    {
        foreach (var target in CacheDamageTarget.LastToFirst()) Strike(target);
    }

    public virtual void ExecuteDamage(ReadOnlySpan<SceneObject> gos)
    {
        for (var i = gos.Length - 1; i >= 0; i--) Strike(gos[i]);
    }

    public virtual void IgnoreSceneObject(SceneObject o) => _ignoredSceneObjects.Add(o);

    public virtual void StopIgnoringObject(SceneObject o) => _ignoredSceneObjects.Remove(o);

    public virtual void ClearIgnoreList() => _ignoredSceneObjects.Clear();

    public virtual void Colliding(Collider collider)
    {
        var target = collider.SceneObject;
        if (!IsRunning || !TargetLayerMask.Contains(target.Layer) || _ignoredSceneObjects.Contains(target)) return;

        var health = target.Get<Health>();
        (_collidingCollider, ColliderHealth) = (collider, health);
        // A teammate leaves before OnHit, so it costs nothing and triggers no feedback, though
        // ColliderHealth already points to it. Without an owner no team is compared.
        if (owner.Exists() && health?.CharacterOwner?.teamID == owner.teamID) return;

        OnHit?.Invoke(this);
        if (health is null)
        {
            OnCollideWithNonDamageable();
            return;
        }

        weaponOwner.OrNull()?.OnImpactTarget(health.CharacterOwner, SceneObject);
        // A target already at zero has raised OnHit by now, but takes no damage and costs this
        // object nothing.
        if (health.currentHealth > 0) OnCollideWithDamageable(health);
    }

    protected override void OnCreate() => _health = Get<Health>();

    /// <summary>
    /// Starting from the present position keeps the first velocity of a reused object from spanning
    /// the jump from its old place.
    /// </summary>
    protected override void OnEnable() => (_startTime, _lastPosition) = (Time.Elapsed, Transform.Position2D);

    protected override void OnFrame() => ComputeVelocity();

    protected virtual void ComputeVelocity()
    {
        var seconds = World.Clock.Delta;
        // With no time passed the last velocity stands, and a division by zero is avoided. Going
        // from x = 1 to x = 3 in half a second gives (1 - 3) / 0.5 = -4.
        if (seconds <= 0) return;

        var position = Transform.Position2D;
        (_velocity, _lastPosition) = ((_lastPosition - position) / seconds, position);
    }

    protected virtual void OnCollideWithDamageable(Health health)
    {
        _colliderMovement = health.Get<CharacterMovement>();
        ApplyDamageCausedKnockback();
        OnHitDamageable?.Invoke(this);
        HitDamageableFeedback?.Play((hitFeedbackPositionOnTarget ? health.Transform : Transform).Position);
        if (FreezeFramesOnHitDuration > 0 && Time.Scale > 0) EventBus.Trigger(new FreezeFrameRequest(FreezeFramesOnHitDuration));
        // Listed before the damage is dealt, so a contact raised by a damage listener cannot hit
        // the same target again. A dodged hit uses up the one hit too.
        if (singleDamage) _ignoredSceneObjects.Add(health.SceneObject);

        VyrUltis.CalculateDamage(health, Damage, owner, weaponOwner, SceneObject);
        if (health.currentHealth <= 0) OnKill?.Invoke(this);
        // Paid even when the hit was dodged or the target is immortal. At a cost of 1 a contact, a
        // projectile with 3 lives lasts three contacts.
        SelfDamage(DamageTakenEveryTime + DamageTakenDamageable);
    }

    protected virtual void ApplyDamageCausedKnockback()
    {
        var pushes = DamageCausedKnockbackForce != 0 && DamageCausedKnockbackType != KnockbackStyles.NoKnockback;
        if (!pushes || _colliderMovement is not { } target) return;

        // The push starts from the owner if there is one, then the weapon, then this object, so a
        // shot throws its target away from the shooter. The offset gives only the direction: (3,
        // 4) at force 10 becomes (6, 8), and a negative force pulls the target in.
        var source = owner.OrNull() ?? (Component?)weaponOwner.OrNull() ?? this;
        var away = DamageCausedKnockbackDirection == CausedKnockbackDirections.BasedOnSpeed
            ? target.direction.XY + _velocity
            : target.Transform.Position2D - source.Transform.Position2D;
        target.AddForce(away.Normalized * DamageCausedKnockbackForce);
    }

    /// <summary>
    /// Called by SelfDamage after the cost is paid, even when there is no Health to pay it. Empty
    /// here, for subclasses to override.
    /// </summary>
    protected virtual void ApplyDamageTakenKnockback() { }

    protected virtual void OnCollideWithNonDamageable()
    {
        OnHitNonDamageable?.Invoke(this);
        var cost = DamageTakenEveryTime + DamageTakenNonDamageable;
        if (cost <= 0) return;

        HitNonDamageableFeedback?.Play(Transform.Position);
        SelfDamage(cost);
    }

    protected virtual void SelfDamage(int damage)
    {
        if (_health is not null) VyrUltis.CalculateDamage(_health, damage, owner, weaponOwner, null);
        ApplyDamageTakenKnockback();
    }

    private void Strike(SceneObject target)
    {
        if (target.Exists() && target.Get<Collider>() is { } collider) Colliding(collider);
    }
}
