/*
 * Adds the quantity of each collected item whose ID is the coin's, so one event can raise the
 * count by several.
 */
namespace Vyr.Scripts.Core;

public sealed class AchievementCollectCoin : EventAchievement<AchievementCollectCoin, CollectItemEvent>
{
    public DoubleValueLevel countCollect = null!;

    public override double Destination => AtLevel(countCollect);

    protected override void Count(CollectItemEvent collected)
    {
        if (collected.item.ID == VyrUltis.Constant.COIN_ID) Current += collected.quantity;
    }
}
