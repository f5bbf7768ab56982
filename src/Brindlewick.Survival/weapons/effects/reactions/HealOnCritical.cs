namespace Vyr.Scripts.Core;

/// <summary>Heals the owner for its critical hits. Bonuses to healing do not add to it.</summary>
public sealed class HealOnCritical : Reaction<HealOnCritical, VyrUltis.DamageEvent>
{
    public double healValue;
    public IMathUpLevel? mathLevelHeal;
    public float chance = 1;

    public double HealValue => AtLevel(healValue, mathLevelHeal);

    protected override void React(VyrUltis.DamageEvent hit, Character owner)
    {
        if (hit.isCritical && IsOwnHit(hit) && Rng.Value < chance) owner.Health.CauseDamage(-HealValue, ignoreExtraHeal: true);
    }

    protected override void CopyTo(HealOnCritical copy) => (copy.healValue, copy.mathLevelHeal, copy.chance) = (HealValue, mathLevelHeal, chance);
}
