/*
 * Deals damage over time through the target's Health, on a timer of its own beside the base
 * duration. InitData fills that timer so that the first Update already hurts, and MergeOldEffect
 * may then replace it with the timer of the burn being relit. MergeOldEffect therefore has to run
 * after InitData, which would otherwise reset the timer.
 */
namespace Vyr.Scripts.Core;

/// <summary>Hurts at once and then at intervals, past dodge and armour.</summary>
public sealed class BurnHealthEffect : BaseEffectController<BurnHealthEffect>
{
    public float damageBurn = 1;
    public IMathUpLevel? mathLevelDamage;
    public float timeBetweenDamage = 1;
    public Color colorBurn = new(1, 0, 0);
    public Template? burnTextTemplate;

    private Health healthAffected = null!;
    private float currentTime;

    public float DamageBurn => AtLevel(damageBurn, mathLevelDamage);

    public override void InitData(Character affected, Weapon? weaponCause, EffectItem effectItem)
    {
        base.InitData(affected, weaponCause, effectItem);
        (healthAffected, currentTime) = (affected.Health, timeBetweenDamage);
    }

    public override void Update()
    {
        base.Update();
        currentTime += Time.Delta;
        if (currentTime < timeBetweenDamage) return;

        // Subtracting keeps the overshoot, so the rhythm does not drift: with an interval of 1, a
        // timer at 1.02 goes on from 0.02. One Update deals at most one tick, however long the
        // frame.
        currentTime -= timeBetweenDamage;
        (healthAffected.OverrideColor, healthAffected.OverrideTextTemplate) = (colorBurn, burnTextTemplate);
        // The colour and text overrides live on the shared Health, so they are set for this call
        // alone and put back right after it.
        healthAffected.CauseDamage(DamageBurn, Caster, WeaponCause);
        (healthAffected.OverrideColor, healthAffected.OverrideTextTemplate) = (Color.White, null);
    }

    /// <summary>Keeps the old burn's rhythm, so that relighting a target gains no extra tick.</summary>
    public override void MergeOldEffect(IBaseEffectController oldEffect)
    {
        // With an interval of 1 and an old timer at 0.4, the next tick comes after 0.6 seconds
        // instead of at once.
        if (oldEffect is BurnHealthEffect old) currentTime = old.currentTime;
    }

    public override BurnHealthEffect Clone()
    {
        // The base copies just its own settings, so a setting added to this class must be copied
        // here too.
        var copy = base.Clone();
        (copy.damageBurn, copy.mathLevelDamage, copy.timeBetweenDamage) = (damageBurn, mathLevelDamage, timeBetweenDamage);
        (copy.colorBurn, copy.burnTextTemplate) = (colorBurn, burnTextTemplate);
        return copy;
    }
}
