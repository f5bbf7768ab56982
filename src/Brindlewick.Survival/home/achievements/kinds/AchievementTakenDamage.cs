namespace Vyr.Scripts.Core;

/// <summary>Counts the health that enemies take from the hero. A hit that immortality, death or a revive turns away costs none.</summary>
public sealed class AchievementTakenDamage : EventAchievement<AchievementTakenDamage, HealthChange>
{
    public DoubleValueLevel damageTaken = null!;

    public override double Destination => AtLevel(damageTaken);

    protected override void Count(HealthChange change)
    {
        var lost = change.previousHealth - change.currentHealth;
        if (lost > 0 && change is { mainObject.Layer: GameLayers.Player, characterCause.SceneObject.Layer: GameLayers.Enemies }) Current += lost;
    }
}
