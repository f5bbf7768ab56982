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
        Rebuild();
        EventBus.AddListener<BehaviorInventoryEvent>(OnInventoryChanged);
    }

    protected override void OnDisable() => EventBus.RemoveListener<BehaviorInventoryEvent>(OnInventoryChanged);

    private void OnInventoryChanged(BehaviorInventoryEvent change)
    {
        if (change.inventory == mainInventory.Value && change.currentSlot.cateGory == CategoryItem.ItemEquip) Rebuild();
    }

    private void Rebuild()
    {
        var unplaced = mainInventory.Value?.slots.FindAll(slot => slot.cateGory == CategoryItem.ItemEquip) ?? [];
        var cells = new List<SlotInventory>();
        for (var place = 1; place <= minSlot; place++)
        {
            var claimant = unplaced.Find(slot => slot.dataExtend?.IndexSlot == place);
            if (claimant is not null) unplaced.Remove(claimant);
            cells.Add(claimant ?? new SlotInventory { Empty = true });
        }

        foreach (var slot in unplaced)
        {
            var free = cells.FindIndex(cell => cell.Empty);
            if (free < 0 || slot.dataExtend is null) break;

            (cells[free], slot.dataExtend.IndexSlot) = (slot, free + 1);
        }

        DataSource = cells;
    }
}
