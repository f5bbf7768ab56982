/*
 * Heals its owner at each tick of the inherited timer, by an amount read for the current level.
 */
namespace Vyr.Scripts.Core;

public sealed class HealOverTime : RepeatingEffect<HealOverTime>
{
    public DoubleValueLevel healValue = 0;
    public DoubleValueLevel timeHeal = 5;

    protected override DoubleValueLevel Interval => timeHeal;

    /// <summary>
    /// Healing is negative damage: a value of 3 goes in as -3.
    /// </summary>
    protected override void Tick() => Owner?.Health.CauseDamage(-healValue.GetValueLevel(Level));

    protected override void CopyTo(HealOverTime copy) => (copy.healValue, copy.timeHeal) = (healValue, timeHeal);
}
