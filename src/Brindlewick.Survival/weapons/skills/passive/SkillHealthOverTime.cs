/*
 * Heals the owner by a fixed amount at a fixed interval, and skips the heal at full health.
 */
namespace Vyr.Scripts.Core;

public sealed class SkillHealthOverTime : BaseSkillController<SkillHealthOverTime>
{
    public float healthHealValue = 1;

    /// <summary>Seconds between two heals.</summary>
    public float timeHeal = 5;

    private float currentTime;

    public override void Update()
    {
        currentTime += Time.Delta;
        if (currentTime <= timeHeal) return;

        // Subtracting keeps the overshoot: at 5.02 seconds with an interval of 5, 0.02 counts
        // towards the next heal.
        currentTime -= timeHeal;
        var health = Owner.Health;
        if (health.currentHealth < health.MaxHealth) health.CauseDamage(-healthHealValue);
    }

    protected override void CopyTo(SkillHealthOverTime copy) => (copy.healthHealValue, copy.timeHeal) = (healthHealValue, timeHeal);
}
