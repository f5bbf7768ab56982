/*
 * Casts its effect from the owner onto itself at activation, at level 1 whatever the skill's
 * level.
 */
namespace Vyr.Scripts.Core;

public sealed class CastEffectOnSelf : BaseSkillActiveController<CastEffectOnSelf>
{
    public EffectInstance effect = null!;

    public override void OnActiveSkill() => Owner.CastEffect(Owner, effect, weaponCause: null, level: 1);

    protected override void CopyTo(CastEffectOnSelf copy) => copy.effect = effect;
}
