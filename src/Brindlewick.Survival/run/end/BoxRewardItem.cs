/*
 * Hands a run's rewards to the base box as its data source.
 */
namespace Brindlewick.Scripts.UI.BoxWinLose;

public sealed class BoxRewardItem : BaseBox<ItemRewardEndGame, RewardEndGame>
{
    public void SetData(List<RewardEndGame> list) => DataSource = list;
}
