namespace Vyr.Scripts.Core;

public sealed class AchievementTakenDamage : EventAchievement<AchievementTakenDamage, VyrUltis.DamageEvent>
{
    public DoubleValueLevel damageTaken = null!;

    public override double Destination => AtLevel(damageTaken);

    protected override void Count(VyrUltis.DamageEvent hit)
    {
        // An enemy's shot that breaks on a wall is hurt by its owner too.
        if (hit is { CharacterCause.SceneObject.Layer: GameLayers.Enemies, healthAffected.SceneObject.Layer: GameLayers.Player }) Current += hit.damage;
    }
}
