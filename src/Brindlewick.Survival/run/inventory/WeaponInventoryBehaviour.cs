/*
 * Keeps the weapon row in step with the run's inventory and carries out drops on it.
 * UpdateInventory rebuilds DataSource with one entry per place, so entry i is the weapon whose
 * IndexSlot is i + 1, or an empty slot. A drop either merges two weapons or exchanges their
 * IndexSlot values, and the row is then rebuilt from them. While enabled, it also rebuilds on
 * weapon events of its own inventory.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>The row of the run's weapons, in which they are moved, swapped and merged.</summary>
public sealed class WeaponInventoryBehaviour : BaseBox<SlotWeaponInventoryBehaviour, SlotInventory>
{
    public InventoryVariable mainInventory = null!;

    /// <summary>Shows how many of the places are taken.</summary>
    public Label? quantityItemLabel;

    public int maxSlot = 8;
    public SceneObjectVariable draggingSlot = null!;

    public void UpdateInventory()
    {
        if (mainInventory.Value is not { } inventory) return;

        DataSource = inventory.ArrangeInCells(CategoryItem.Weapon, maxSlot);
        quantityItemLabel?.Text = $"{DataSource.Count(place => !place.Empty)}/{maxSlot}";
    }

    public void DropSlot(SlotWeaponInventoryBehaviour target)
    {
        if (draggingSlot.Value?.Get<SlotWeaponInventoryBehaviour>() is { } dragged) DragDrop(dragged.Index, target.Index);
    }

    public void DragDrop(int index1, int index2)
    {
        var (dragged, target) = (DataSource[index1], DataSource[index2]);
        var merges = RunInventory.CanMerge(dragged, target);
        if (merges)
        {
            MergeSlot(index1, index2);
        }
        else
        {
            // Indices count from 0 and IndexSlot from 1: a drag from index 0 to index 3 writes 4
            // and 1. An empty target has no dataExtend to write to, so the weapon simply moves.
            dragged.dataExtend?.IndexSlot = index2 + 1;
            target.dataExtend?.IndexSlot = index1 + 1;
        }

        UpdateInventory();
        // Looked up again after the rebuild, as the merged weapon may sit in a different slot
        // object.
        if (merges) Item[DataSource[index2]].Upgrade();
    }

    public void MergeSlot(int index1, int index2)
    {
        var (dragged, target) = (DataSource[index1], DataSource[index2]);
        mainInventory.Value.RemoveItem(dragged, 1);
        // The target gains a level and the sum of both prices: 15 and 20 paid make 35.
        mainInventory.Value.Absorb(target, RunInventory.PricePaid(dragged));
    }

    protected override void OnEnable()
    {
        UpdateInventory();
        EventBus.AddListener<BehaviorInventoryEvent>(OnInventoryEvent);
    }

    protected override void OnDisable() => EventBus.RemoveListener<BehaviorInventoryEvent>(OnInventoryEvent);

    private void OnInventoryEvent(BehaviorInventoryEvent change)
    {
        if (change.inventory == mainInventory.Value && change.currentSlot.cateGory == CategoryItem.Weapon) UpdateInventory();
    }
}
