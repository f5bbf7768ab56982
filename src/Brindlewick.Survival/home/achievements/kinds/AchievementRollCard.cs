/*
 * Counts card rerolls, adding one for each event without looking at what it holds.
 */
namespace Vyr.Scripts.Core;

public sealed class AchievementRollCard : EventAchievement<AchievementRollCard, ReRollEvent>
{
    public DoubleValueLevel countRoll = null!;

    public override double Destination => AtLevel(countRoll);

    protected override void Count(ReRollEvent roll) => Current++;
}
