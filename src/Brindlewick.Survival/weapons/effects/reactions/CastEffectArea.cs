/*
 * Two reactions share a base that finds the owner's opponents within a radius and casts the
 * effects on them by chance. One answers the owner's critical hits, centred on what was hit; the
 * other answers the owner's kills, centred on whoever died. Both pass on the weapon that did it.
 */
namespace Vyr.Scripts.Core;

/// <summary>Casts status effects on every opponent round a point.</summary>
public abstract class CastEffectArea<T, TEvent> : Reaction<T, TEvent> where T : CastEffectArea<T, TEvent>, new()
{
    public float radius = 1;
    public ImpactCastEffect[] effects = [];

    /// <summary>The run's own unless it is set.</summary>
    public SceneObjectCollection? worldEntity;

    protected void CastRound(Component center, Character owner, Weapon? weapon)
    {
        foreach (var victim in owner.OpponentsWithin(center.Transform.Position2D, radius, worldEntity))
        {
            // The search may return the dead, such as the victim of the kill that set this off.
            if (!victim.IsDead) owner.CastByChance(effects, victim, weapon, Level);
        }
    }

    /// <summary>
    /// The clone shares the effects array with its source, so changing an element changes both.
    /// </summary>
    protected override void CopyTo(T copy) => (copy.radius, copy.effects, copy.worldEntity) = (radius, effects, worldEntity);
}

public sealed class CastEffectAreaOnCritical : CastEffectArea<CastEffectAreaOnCritical, VyrUltis.DamageEvent>
{
    protected override void React(VyrUltis.DamageEvent hit, Character owner)
    {
        if (hit.isCritical && IsOwnHit(hit)) CastRound(hit.healthAffected, owner, hit.weapon);
    }
}

public sealed class CastEffectAreaOnKill : CastEffectArea<CastEffectAreaOnKill, CharacterDeathEvent>
{
    protected override void React(CharacterDeathEvent death, Character owner)
    {
        if (IsOwnHit(death.characterCause, death.weaponCause, death.damageObject)) CastRound(death.deathEntity, owner, death.weaponCause);
    }
}
