/*
 * Rebuilds the whole grid when enabled, then again at each inventory event that concerns it, until
 * disabled.
 */
namespace Vyr.Scripts.Core;

/// <summary>Shows the run's items, weapons aside, in a grid where each keeps its cell.</summary>
public class EquipmentItemInventoryBehaviour : BaseBox<SlotEquipmentItemInventoryBehaviour, SlotInventory>
{
    public InventoryVariable mainInventory = null!;
    public int columInventory;

    /// <summary>The number of cells.</summary>
    public int minSlot;

    public int MaxSlot => GameConfig.Instance.maxSlotItemInventory;

    protected override void OnEnable()
    {
        // Events are not heard while disabled, so the grid must catch up here.
        Rebuild();
        EventBus.AddListener<BehaviorInventoryEvent>(OnInventoryChanged);
    }

    protected override void OnDisable() => EventBus.RemoveListener<BehaviorInventoryEvent>(OnInventoryChanged);

    private void OnInventoryChanged(BehaviorInventoryEvent change)
    {
        // The event can come from another inventory or category, which leaves this grid as it is.
        if (change.inventory == mainInventory.Value && change.currentSlot.cateGory == CategoryItem.ItemEquip) Rebuild();
    }

    /// <summary>
    /// With no inventory the source is empty.
    /// </summary>
    private void Rebuild() => DataSource = mainInventory.Value?.ArrangeInCells(CategoryItem.ItemEquip, minSlot) ?? [];
}
