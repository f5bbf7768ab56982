namespace Vyr.Scripts.Core;

/// <summary>Heals the owner of the weapon that cast it.</summary>
public sealed class StealHealthEffect : BaseEffectController<StealHealthEffect>
{
    public float healthValue;

    public override bool HaveToClone() => false;

    public override void OnEnable()
    {
        base.OnEnable();
        Caster?.Health.CauseDamage(-healthValue);
    }
}
