/*
 * Carries the life of a status effect on one character. InitData binds the target, the weapon and
 * the definition, OnEnable shows the effect and starts the clock, Update runs the clock down,
 * EndEffect tells when it has run out, and OnDisable takes the visuals away. Level has to be set
 * before OnEnable, because the starting time is worked out from it. Concrete kinds override these
 * steps and call the base version to keep the tint, model and timer.
 */
namespace Vyr.Scripts.Core;

/// <summary>What every status effect has: a duration, a tint and a model. <typeparamref name="T"/> is the concrete kind.</summary>
public abstract class BaseEffectController<T> : IBaseEffectController where T : BaseEffectController<T>, new()
{
    public int chanel;
    public float durationEffect;
    public IMathUpLevel? mathLevelDuration;

    private SceneObject? cacheEffect;
    private FillColorInfo? colorFill;

    /// <summary>Seconds left.</summary>
    public float CurrentTimeEffect { get; set; }

    public int Chanel => chanel;
    public EffectItem DataEffect { get; set; } = null!;
    public Character AffectedCharacter { get; set; } = null!;
    public Weapon? WeaponCause { get; set; }
    public int Level { get; set; }

    public virtual float BaseDuration { get => durationEffect; set => durationEffect = value; }
    public virtual float DurationEffect { get => AtLevel(durationEffect, mathLevelDuration); set => durationEffect = value; }

    /// <summary>
    /// Looked up on each read, so it is null when there is no weapon or the weapon has no owner.
    /// </summary>
    protected Character? Caster => WeaponCause.OrNull()?.Owner.OrNull();

    /// <summary>A boss shows the tint and the model of a disabling effect, and shrugs off the rest.</summary>
    protected bool IsOnBoss => GameCoreManager.IsBoss(AffectedCharacter);

    public virtual void InitData(Character affected, Weapon? weaponCause, EffectItem effectItem) =>
        (AffectedCharacter, WeaponCause, DataEffect) = (affected, weaponCause, effectItem);

    public virtual void OnEnable()
    {
        // A copy gives this effect an entry of its own. Entries are removed by identity, so the
        // definition's shared object could not tell two effects apart.
        if (DataEffect.isFillColor) AffectedCharacter.AppendFillColor(colorFill = new FillColorInfo(DataEffect.colorFill));
        CurrentTimeEffect = DurationEffect;

        cacheEffect = DataEffect.Model?.SpawnFromPool(VyrUltis.Constant.POOL_EFFECT, parent: AffectedCharacter.SceneObject);
        cacheEffect?.Transform.LocalPosition = Vector3.Zero;
        // A pooled model may still hold particles from its last use, so they are cleared before it
        // plays again.
        cacheEffect?.Get<ParticleSystem>()?.Stop(clear: true);
        cacheEffect?.Get<ParticleSystem>()?.Play();
    }

    /// <summary>
    /// Goes by what OnEnable stored rather than by the definition, so it undoes just what was done.
    /// Both fields are cleared at the end, which keeps a second call from removing the tint or
    /// despawning the model twice.
    /// </summary>
    public virtual void OnDisable()
    {
        if (colorFill is not null) AffectedCharacter.RemoveFillColor(colorFill);
        if (cacheEffect.Exists())
        {
            cacheEffect.Get<ParticleSystem>()?.Stop();
            cacheEffect.Despawn();
        }

        (colorFill, cacheEffect) = (null, null);
    }

    public virtual void Update() => CurrentTimeEffect -= Time.Delta;

    public virtual bool EndEffect() => CurrentTimeEffect <= 0;

    public virtual bool HaveToClone() => true;

    /// <summary>
    /// Copies settings only. The target, weapon, definition, level and remaining time are not
    /// carried over, so they must be set on the copy.
    /// </summary>
    public virtual T Clone() => new() { durationEffect = DurationEffect, chanel = chanel, mathLevelDuration = mathLevelDuration };

    public virtual void MergeOldEffect(IBaseEffectController oldEffect) { }

    IBaseEffectController IBaseEffectController.Clone() => Clone();

    protected float AtLevel(float value, IMathUpLevel? growth) => (float)growth.Grow(value, Level);
}
