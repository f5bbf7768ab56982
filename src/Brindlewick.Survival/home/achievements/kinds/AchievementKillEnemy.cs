/*
 * Counts the deaths of one kind of enemy: a death adds one only if the dead entity's characterID
 * equals the selected enemyID.
 */
namespace Vyr.Scripts.Core;

public sealed class AchievementKillEnemy : EventAchievement<AchievementKillEnemy, CharacterDeathEvent>
{
    public EnemySelector enemyID = null!;
    public DoubleValueLevel enemyCount = null!;

    public override double Destination => AtLevel(enemyCount);

    protected override void Count(CharacterDeathEvent death)
    {
        if (death.deathEntity.Data.characterID == enemyID.enemyID) Current++;
    }
}
