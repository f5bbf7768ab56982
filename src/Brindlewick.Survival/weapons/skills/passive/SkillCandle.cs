/*
 * Listens for character deaths and, when the owner caused one and the chance roll succeeds, takes
 * a projectile from the bullet pool and places it where the damaging object was. The projectile
 * does no damage itself; its impact callback casts the effect on whoever touches it. Chance,
 * lifetime and size are read at the skill's current level for each kill.
 */
namespace Vyr.Scripts.Core;

/// <summary>Some of the owner's kills leave a harmless object behind, which casts a status effect on those who come near.</summary>
public sealed class SkillCandle : BaseSkillController<SkillCandle>
{
    /// <summary>0 to 1.</summary>
    public DoubleValueLevel chanceActive = new();

    public Template? projectile;

    /// <summary>Seconds.</summary>
    public DoubleValueLevel timeExist = new();

    /// <summary>Multiplies the template's scale.</summary>
    public DoubleValueLevel range = new();

    public EffectInstance? effect;

    public override void OnStart() => EventBus.AddListener<CharacterDeathEvent>(OnDeath);

    public override void OnDestroy() => EventBus.RemoveListener<CharacterDeathEvent>(OnDeath);

    protected override void CopyTo(SkillCandle copy)
    {
        (copy.chanceActive, copy.projectile, copy.effect) = (chanceActive, projectile, effect);
        (copy.timeExist, copy.range) = (timeExist, range);
    }

    private void OnDeath(CharacterDeathEvent death)
    {
        if (death.characterCause != Owner || !death.damageObject.Exists() || projectile is null) return;

        if (chanceActive.GetValueLevel(Level) >= Rng.Value) Light(projectile, death.damageObject.Transform.Position);
    }

    private void Light(Template template, Vector3 position)
    {
        var candle = template.SpawnFromPool(VyrUltis.Constant.POOL_BULLET).Require<Projectile>();
        candle.lifeTime = (float)timeExist.GetValueLevel(Level);
        candle.Init(Owner, WeaponOwner: null, spawner: this);
        // Assigned rather than added, so a projectile reused from the pool carries this callback
        // alone.
        candle.OnImpactTargetCallback = OnTouch;
        candle.Transform.Position = position;

        var scale = candle.Transform.LocalScale * (float)range.GetValueLevel(Level);
        // Zero damage keeps the touch harmless, while the callback still gets to cast the effect.
        foreach (var part in candle.CacheDamageAble) (part.factorDamage, part.Transform.LocalScale) = (0, scale);
    }

    /// <summary>
    /// The weapon passed on is null when the touching object has no damage behavior.
    /// </summary>
    private void OnTouch(Character visitor, SceneObject damageObject) =>
        Owner.CastEffect(visitor, effect, damageObject.Get<IDamageBehavior>()?.weaponOwner, Level);
}
