namespace Brindlewick.Scripts.UI;

/// <summary>A slot of the run inventory is being sold.</summary>
public readonly record struct SellItemEvent(SlotInventory slot);
