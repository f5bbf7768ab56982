/*
 * Counts dodges, adding one when the health named by the event belongs to an object on the
 * player's layer.
 */
namespace Vyr.Scripts.Core;

public sealed class AchievementDodge : EventAchievement<AchievementDodge, VyrUltis.DodgeEvent>
{
    public DoubleValueLevel countDodge = null!;

    public override double Destination => AtLevel(countDodge);

    protected override void Count(VyrUltis.DodgeEvent dodge)
    {
        if (dodge.mainHealth.SceneObject.Layer == GameLayers.Player) Current++;
    }
}
