namespace Vyr.Scripts.Core;

/// <summary>Counts every death but the player's, also those of the enemies that are swept away when a day is won.</summary>
public sealed class AchievementKillCountEnemy : EventAchievement<AchievementKillCountEnemy, CharacterDeathEvent>
{
    public DoubleValueLevel enemyCount = null!;

    public override double Destination => AtLevel(enemyCount);

    protected override void Count(CharacterDeathEvent death)
    {
        if (death.deathEntity.SceneObject.Layer != GameLayers.Player) Current++;
    }
}
