/*
 * Shows the icon and quantity of one granted item, and switches off the effect and the value's
 * background when the cell has no data.
 */
namespace Brindlewick.Scripts.UI.Popup;

/// <summary>One granted item in the popup's list.</summary>
public sealed class ItemRewardIapDialog : BaseItem<IapBoughtSuccessData?>
{
    public SceneObject effectObj = null!;
    public SceneObject bgValue = null!;
    public Label txtValue = null!;
    public Image iconReward = null!;

    public override void setData(IapBoughtSuccessData? data)
    {
        base.setData(data);
        effectObj.SetActive(data is not null);
        bgValue.SetActive(data is not null);
        if (data is not null) (txtValue.Text, iconReward.Sprite) = (Amount(data.quantity), data.icon);
    }

    /// <summary>
    /// The invariant culture keeps the text the same everywhere: 1500 gives x1500. BoxNotification
    /// uses it for single rewards too.
    /// </summary>
    internal static string Amount(long quantity) => FormattableString.Invariant($"x{quantity}");
}
