/*
 * Chooses between two cards: an item with an inventory slot gets the one that sells, any other the
 * plain one. Enabling the popup fills the chosen card and hides the other. A sale comes back
 * through OnSellEvent, which pays the hero and removes one piece.
 */
namespace Brindlewick.Scripts.UI.InfoItems;

/// <summary>The item popup. It shows the register's item each time it is enabled.</summary>
public sealed class BoxInfo : Component
{
    public BoxInfoItem cardItemChoose = null!;
    public BoxInfoItemHome cardItemChoose1 = null!;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public void OnSellEvent(BoxInfoItem view)
    {
        // The quantity is checked at each click, so a slot already sold out pays nothing.
        if (Register.informationItemDataSoVariable.Value?.currentSlot is not { quantity: > 0 } slot) return;

        // Raised before the removal, while the slot still holds the piece.
        EventBus.Trigger(new SellItemEvent(slot));
        Register.currentCoin.Value += (int)view.currentCoin;
        Register.mainInventory.Value.RemoveItem(slot, 1);
        ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.collect_coin);
    }

    protected override void OnEnable()
    {
        if (Register.informationItemDataSoVariable.Value is not { } shown) return;

        if (shown.currentSlot is { } slot) cardItemChoose.setData(slot);
        else cardItemChoose1.setData(shown.boxInfoItem);

        cardItemChoose.OnSellEvent = OnSellEvent;
        cardItemChoose.SceneObject.SetActive(shown.currentSlot is not null);
        cardItemChoose1.SceneObject.SetActive(shown.currentSlot is null);
    }
}
