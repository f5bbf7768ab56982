/*
 * Shows the account's upgrade cards on enabling, and again after an inventory event whose slot
 * holds the common upgrade card. The number comes from Account, so the event serves only as a
 * signal.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>The header's count of upgrade cards.</summary>
public sealed class BoxExpCards : Component
{
    public Label txtExpValue = null!;

    protected override void OnEnable()
    {
        Show();
        EventBus.AddListener<BehaviorInventoryEvent>(OnInventoryEvent);
    }

    protected override void OnDisable() => EventBus.RemoveListener<BehaviorInventoryEvent>(OnInventoryEvent);

    private void OnInventoryEvent(BehaviorInventoryEvent change)
    {
        if (change.currentSlot.Holds(UPGRADE_CARD_ID, CategoryItem.Common)) Show();
    }

    private void Show() => txtExpValue.Text = StringUtils.convertMoneyAndAddText(Account.UpgradeCards);
}
