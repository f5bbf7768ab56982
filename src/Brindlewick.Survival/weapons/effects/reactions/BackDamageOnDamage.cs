/*
 * Listens for damage events and answers those that pass the hit filter.
 */
namespace Vyr.Scripts.Core;

/// <summary>Strikes back at whoever hits the owner.</summary>
public sealed class BackDamageOnDamage : Reaction<BackDamageOnDamage, VyrUltis.DamageEvent>
{
    public float damageBack = 1;

    protected override void React(VyrUltis.DamageEvent hit, Character owner)
    {
        // The bus reports hits on anyone; StrikeBack gets the whole hit to work from.
        if (PassesHitFilter(hit.damageObject)) owner.StrikeBack(hit, damageBack);
    }

    protected override void CopyTo(BackDamageOnDamage copy) => copy.damageBack = damageBack;
}
