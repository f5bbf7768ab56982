/*
 * Multiplies the owner's speed at activation and takes the factor off at completion, then casts
 * the closing effect if the owner still has health.
 */
namespace Vyr.Scripts.Core;

/// <summary>A sprint that ends in a status effect on the runner.</summary>
public sealed class MaySayRunning : BaseSkillActiveController<MaySayRunning>
{
    public EffectInstance? effectOnComplete;

    /// <summary>0.5 is half as fast again.</summary>
    public DoubleValueLevel extraSpeed = new();

    private float extraSpeedValue;
    /// <summary>
    /// A restart can leave an earlier activation pending, so several factors may be added before
    /// one completion; the count lets OnComplete remove them all.
    /// </summary>
    private int factorsAdded;

    public override void OnActiveSkill()
    {
        extraSpeedValue = 1 + (float)extraSpeed.GetValueLevel(Level);
        Owner.Movement?.AddMultipleSpeed(extraSpeedValue);
        factorsAdded++;
    }

    public override void OnComplete()
    {
        base.OnComplete();
        for (; factorsAdded > 0; factorsAdded--) Owner.Movement?.RemoveMultipleSpeed(extraSpeedValue);
        if (Owner.Health.currentHealth > 0) Owner.CastEffect(Owner, effectOnComplete, weaponCause: null, level: 1);
    }

    protected override void CopyTo(MaySayRunning copy) => (copy.effectOnComplete, copy.extraSpeed) = (effectOnComplete, extraSpeed);
}
