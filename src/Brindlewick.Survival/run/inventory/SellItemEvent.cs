namespace Brindlewick.Scripts.UI;

/// <summary>One piece of the slot is about to be sold.</summary>
public readonly record struct SellItemEvent(SlotInventory slot);
