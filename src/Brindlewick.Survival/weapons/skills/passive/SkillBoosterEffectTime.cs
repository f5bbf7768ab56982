namespace Vyr.Scripts.Core;

/// <summary>Makes the status effects that the owner casts last longer.</summary>
public sealed class SkillBoosterEffectTime : BaseSkillController<SkillBoosterEffectTime>
{
    public DoubleValueLevel extraPercent = new();

    public override void OnStart() => Owner.CastEffectEvent += OnCast;

    public override void OnDestroy() => Owner.CastEffectEvent -= OnCast;

    protected override void CopyTo(SkillBoosterEffectTime copy) => copy.extraPercent = extraPercent;

    private void OnCast(CastEffectInfo cast)
    {
        // An effect that is not cloned is the authored template itself.
        if (cast.controllerEffect.HaveToClone()) cast.controllerEffect.BaseDuration *= 1 + ((float)extraPercent.GetValueLevel(Level) / 100);
    }
}
