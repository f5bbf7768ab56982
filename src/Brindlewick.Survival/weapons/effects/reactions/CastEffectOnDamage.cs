/*
 * Listens for damage events and casts the effects by chance for the owner's own hits.
 */
namespace Vyr.Scripts.Core;

/// <summary>Casts status effects on whoever the owner hits.</summary>
public sealed class CastEffectOnDamage : Reaction<CastEffectOnDamage, VyrUltis.DamageEvent>
{
    public ImpactCastEffect[] effects = [];

    protected override void React(VyrUltis.DamageEvent hit, Character owner)
    {
        // A hit on something without a character, such as a projectile, casts nothing.
        if (IsOwnHit(hit) && hit.healthAffected.CharacterOwner is { } victim) owner.CastByChance(effects, victim, hit.weapon, Level);
    }

    protected override void CopyTo(CastEffectOnDamage copy) => copy.effects = effects;
}
