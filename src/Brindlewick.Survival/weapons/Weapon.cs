namespace Vyr.Scripts.Core;

/// <summary>
/// What a character attacks with. Once started it runs by itself: it reloads, idles until its finder hands it a target
/// in range, attacks, stays in use for a while and reloads again. The kinds supply the attack.
/// </summary>
public partial class Weapon : Component, IReceiveTarget, IPoolListener
{
    /// <summary>The holder starts the weapon, and in Burst mode a new target prompts an attack.</summary>
    public bool autoActive = true;
    public WeaponInstance? Data;
    public WeaponMode mode;
    public Character? owner;
    public double CurrentDamage = 10;
    public float rangeAttack;

    /// <summary>Keeps the weapon on the owner's anchor that <see cref="objectFollow"/> names.</summary>
    public bool updatePositionOwnerTagObject;
    public TagSelector objectFollow;
    public FeedbackPlayer? LockTargetFeedbacks;

    /// <summary>Raised before the attack itself, so what a listener changes counts for this attack.</summary>
    public Action? OnAttackEvent;
    public Action<VyrUltis.DamageEvent>? OnDamageEvent;

    /// <summary>With the character and the object that touched it. A projectile's hit reports twice.</summary>
    public Action<Character, SceneObject>? OnImpactTargetCallback;

    public readonly List<IBaseStatController> statsInstance = [];
    public readonly List<SceneObject> targets = [];

    private IDamageBehavior[]? damages;
    private RotateToTarget[]? _rotates;
    private IUpdateData[]? updateDataControllers;

    public Character? Owner { get => owner; set => owner = value; }
    public Weapon Self => this;
    public bool DefaultWeapon { get; set; }
    public int OrderComponent { get; set; }
    public Pool? cachePool { get; private set; }

    /// <summary>Switched on again when the weapon goes back to its pool.</summary>
    public SceneObject? OrbInterfaceInstance { get; set; }

    /// <summary>Once locked, a weapon stays so.</summary>
    public bool lockTarget { get; private set; }
    public Vector3 lockPosition { get; private set; }

    public SceneObject? Target => targets.Count > 0 ? targets[0] : null;
    public AIFindTargetInRange? Radar => field = field.OrNull() ?? Get<AIFindTargetInRange>();
    public RotateToTarget? RotateToTarget => field = field.OrNull() ?? Get<RotateToTarget>();
    public RotateToTarget[] RotateToTargets => _rotates ??= Parts<RotateToTarget>();
    public IDamageBehavior[] CacheDamageAble => damages ??= Parts<IDamageBehavior>();
    public IUpdateData[] UpdateDataControllers => updateDataControllers ??= Parts<IUpdateData>();

    public virtual void Init(Character ownerCharacter, WeaponInstance? data)
    {
        (owner, Data) = (ownerCharacter, data);

        // A pooled weapon must not stay on the anchor of its last owner.
        objectFollow = new TagSelector { tagObjectSpaceMode = objectFollow.tagObjectSpaceMode, nameObject = objectFollow.nameObject };
        ArmDamage();
        foreach (var finder in Parts<AIFindTargetInRange>())
        {
            finder.maskTarget = ownerCharacter.Opponents;
            finder.ignoreObject.Clear();
            finder.ignoreObject.Add(ownerCharacter.SceneObject);
            finder.CollectTarget();
        }
    }

    /// <summary>Takes in the damage components that were added since the weapon first looked.</summary>
    public void ClearCacheDamage()
    {
        damages = null;
        ArmDamage();
    }

    /// <summary>Pushes the stat totals into the weapon, once its item effects have brought their boosters up to date.</summary>
    public virtual void RefreshData()
    {
        for (var i = 0; i < owner?.useItemControllers.Count; i++)
        {
            if (owner.useItemControllers[i].InstanceObject == SceneObject) owner.useItemControllers[i].RefreshData();
        }

        for (var i = 0; i < statsInstance.Count; i++) statsInstance[i].OnRefreshData();
        foreach (var part in UpdateDataControllers) part.UpdateData();
    }

    public virtual void SetDamage(double damage)
    {
        CurrentDamage = damage;
        foreach (var part in CacheDamageAble) part.DamageCaused = (int)damage;
    }

    public virtual void SetKnockBackPower(double power)
    {
        foreach (var part in CacheDamageAble) part.KnockBackPower = (float)power;
    }

    /// <param name="sa">Attacks a second.</param>
    public virtual void SpeedAttack(float sa) => reloadTime = 1 / sa;
    public virtual void SetRange(float range) => rangeAttack = range;
    public virtual void SpeedProjectile(float speedMove) { }
    public virtual void SetLivesProjectile(int lives) { }
    public virtual void SetRangeDamage(double range) { }

    public virtual void AddTarget(SceneObject targetFire)
    {
        targets.Add(targetFire);
        if (autoActive) RequestIfAutomatic();
    }

    public virtual void RemoveTarget(SceneObject targetFire) => targets.Remove(targetFire);

    /// <summary>Fixes the aim on where the target stands now.</summary>
    public virtual void LockPositionTarget(SceneObject target)
    {
        (lockTarget, lockPosition) = (true, target.Transform.Position);
        var finder = Require<AIFindTargetInRange>();
        finder.ForceTarget(target);
        if (RotateToTargets is [var aim, ..])
        {
            aim.ForceRotateToTarget();
            aim.Enabled = false;
        }

        finder.autoFindTarget = false;
        LockTargetFeedbacks?.Play();
    }

    public virtual void OnImpactTarget(Character? targetHit, SceneObject damageObject)
    {
        if (targetHit is null) return;

        OnImpactTargetCallback?.Invoke(targetHit, damageObject);
        if (owner is { IsOnPlayerSide: true }) EventBus.Trigger(new ImpactEvent(owner, targetHit, damageObject));
    }

    public virtual void OnSpawn(Pool pool) => cachePool = pool;

    public virtual void OnDespawn()
    {
        statsInstance.Clear();
        durationInvalid = 0;
        OrbInterfaceInstance?.SetActive(true);
    }

    /// <summary>A weapon that came from no pool is destroyed.</summary>
    public void DespawnWeapon() => SceneObject.Despawn();

    protected float DistanceTo(SceneObject target) => Vector2.Distance(Transform.Position2D, target.Transform.Position2D);

    private T[] Parts<T>() where T : class => [.. SceneObject.GetAllInChildren<T>(includeInactive: true)];

    private void ArmDamage()
    {
        foreach (var part in CacheDamageAble) part.Arm(owner!, this);
    }
}

/// <summary>One of the hero's weapons, or a projectile of it, has touched a character.</summary>
public readonly record struct ImpactEvent(Character owner, Character target, SceneObject damageObject);
