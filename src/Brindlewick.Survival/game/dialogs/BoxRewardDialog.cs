/*
 * Hands the granted items to the base list as its DataSource.
 */
namespace Brindlewick.Scripts.UI.Popup;

public sealed class BoxRewardDialog : BaseBox<ItemRewardIapDialog, IapBoughtSuccessData?>
{
    public void SetData(List<IapBoughtSuccessData> items) => DataSource = items!;
}
