/*
 * Listens on the shared event bus, not on the owner, and passes each hit to Owner.StrikeBack.
 */
namespace Vyr.Scripts.Core;

/// <summary>Strikes back at whoever hits the owner, by a flat amount.</summary>
public sealed class SkillBackDamageOnDamage : BaseSkillController<SkillBackDamageOnDamage>
{
    public float damageBack = 10;
    public IMathUpLevel? mathLevelDamage;

    public override void OnStart() => EventBus.AddListener<VyrUltis.DamageEvent>(OnDamage);

    public override void OnDestroy() => EventBus.RemoveListener<VyrUltis.DamageEvent>(OnDamage);

    protected override void CopyTo(SkillBackDamageOnDamage copy) => (copy.damageBack, copy.mathLevelDamage) = (damageBack, mathLevelDamage);

    /// <summary>
    /// The amount is worked out at each hit, so a new Level counts from the next one.
    /// </summary>
    private void OnDamage(VyrUltis.DamageEvent hit) => Owner.StrikeBack(hit, AtLevel(damageBack, mathLevelDamage));
}
