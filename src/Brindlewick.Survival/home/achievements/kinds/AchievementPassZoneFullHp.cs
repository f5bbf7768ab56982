/*
 * Met when the zone is won with the hero's health at its maximum; with no player or no health it
 * is not met.
 */
namespace Vyr.Scripts.Core;

public sealed class AchievementPassZoneFullHp : ZoneAchievement<AchievementPassZoneFullHp>
{
    public DoubleValueLevel zoneLevelPass = null!;

    protected override int Zone => (int)AtLevel(zoneLevelPass);

    protected override bool IsMet(GameCoreManager run) => run.MainPlayer?.Health is { } health && health.CurrentHealth >= health.MaxHealth;
}
