namespace Vyr.Scripts.Core;

public sealed class AchievementTakenDamage : EventAchievement<AchievementTakenDamage, VyrUltis.DamageEvent>
{
    public DoubleValueLevel damageTaken = null!;

    public override double Destination => AtLevel(damageTaken);

    protected override void Count(VyrUltis.DamageEvent hit)
    {
        if (hit.CharacterCause is { SceneObject.Layer: GameLayers.Enemies }) Current += hit.damage;
    }
}
