/*
 * Binds InformationTab entries to ItemTab cells, whose buttons take their interactable state from
 * the enable flag.
 */
namespace Brindlewick.Scripts.UI;

public sealed class BoxTabs : BaseBox<ItemTab, InformationTab>
{
    public UIElement? inventoryElement;
    public UIElement? statsElement;

    public void changeTab(int index) { }
}

public sealed class InformationTab
{
    public int index;
    public bool enable;
}
