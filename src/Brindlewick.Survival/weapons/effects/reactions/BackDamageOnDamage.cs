namespace Vyr.Scripts.Core;

/// <summary>Strikes back at whoever hits the owner.</summary>
public sealed class BackDamageOnDamage : Reaction<BackDamageOnDamage, VyrUltis.DamageEvent>
{
    public float damageBack = 1;

    protected override void React(VyrUltis.DamageEvent hit, Character owner)
    {
        if (hit.healthAffected != owner.Health || hit.CharacterCause.OrNull() is not { } attacker || attacker == owner) return;
        if (PassesHitFilter(hit.damageObject)) attacker.Health.CauseDamage(damageBack, owner);
    }

    protected override void CopyTo(BackDamageOnDamage copy) => copy.damageBack = damageBack;
}
