using System.Buffers;

namespace Vyr.Scripts.Core;

/// <summary>
/// What a run character or the account holds, in the order in which it came. A slot may name an item that the data
/// no longer has: it is kept, weighs nothing and does nothing.
/// </summary>
public sealed class Inventory
{
    public const int MaxMergeLevel = 4;

    public List<SlotInventory> slots = [];

    /// <summary>None for the account's inventory.</summary>
    public Character? Owner
    {
        get => field.OrNull();
        set;
    }

    private CharacterEquipmentController? Equipment => Owner?.Get<CharacterEquipmentController>();

    public SlotInventory? AddItem(BaseItem item, int quantity, IExtendData? data = null) => AddItem(item.ID, item.categoryItem, quantity, data);

    public SlotInventory? AddItem(BaseItem item, long quantity, IExtendData? data = null) => AddItem(item, (int)quantity, data);

    /// <summary>A negative quantity pays. Gives the first slot that took the pieces, or null when nothing changed.</summary>
    public SlotInventory? AddItem(string itemID, CategoryItem categoryItem, int quantity, IExtendData? data = null)
    {
        var item = VyrUltis.GetItem(itemID, categoryItem);
        if (data is null && item is EquipmentItem { autoMergeToUpLevel: true } mergeable && FindMergeSlot(itemID, categoryItem) is { } held)
        {
            return Merge(mergeable, held);
        }

        var open = FindOpenSlot(itemID, categoryItem, item, needsRoom: quantity > 0);
        if (open is null && quantity < 1) return null;

        var slot = open ?? new SlotInventory { item = itemID, cateGory = categoryItem, dataExtend = data };
        var placed = Place(slot, item, quantity, isNew: open is null);
        if (placed < quantity) AddItem(itemID, categoryItem, quantity - placed);
        return slot;
    }

    /// <summary>Takes no more than the slot holds.</summary>
    public void RemoveItem(SlotInventory? slot, int quantity)
    {
        if (slot is null) return;

        quantity = Math.Min(quantity, slot.quantity);
        if (quantity > 0 && VyrUltis.GetEquipmentItem(slot) is not null)
        {
            for (var i = 0; i < quantity; i++) Equipment?.UnEquipItem(slot);
            Owner?.RefreshData();
        }

        var previous = slot.quantity;
        slot.quantity -= quantity;
        if (slot.quantity == 0) slots.Remove(slot);
        EventBus.Trigger(new BehaviorInventoryEvent(this, previous, slot));
    }

    public int GetQuantity(string itemID, CategoryItem categoryItem)
    {
        var total = 0;
        foreach (var slot in slots)
        {
            if (slot.Holds(itemID, categoryItem)) total += slot.quantity;
        }

        return total;
    }

    /// <summary>A slot is full at 1.</summary>
    public float GetWeight(SlotInventory slot) => (VyrUltis.GetItem(slot)?.weightInventory ?? 0) * slot.quantity;

    public void Swap(SlotInventory slot1, SlotInventory slot2)
    {
        var (first, second) = (slots.IndexOf(slot1), slots.IndexOf(slot2));
        if (first >= 0 && second >= 0) (slots[first], slots[second]) = (slot2, slot1);
    }

    /// <summary>Equips and uses everything for an <see cref="Owner"/> that was just spawned or revived. Raises no event.</summary>
    public void Init()
    {
        // Item effects may add and remove slots, so walk a snapshot, in room that every spawn borrows again.
        var count = slots.Count;
        var snapshot = ArrayPool<SlotInventory>.Shared.Rent(count);
        slots.CopyTo(snapshot);
        try
        {
            for (var i = count - 1; i >= 0; i--) Init(snapshot[i]);
        }
        finally
        {
            ArrayPool<SlotInventory>.Shared.Return(snapshot, clearArray: true);
        }
    }

    private void Init(SlotInventory slot)
    {
        var item = VyrUltis.GetItem(slot);
        UseWhileHeld(item, slot, slot.quantity);
        if (slot.quantity <= 0) slots.Remove(slot);
        else if (item is EquipmentItem) Equipment?.EquipItem(slot);
    }

    /// <summary>How many pieces one slot takes: at least one, however heavy they are.</summary>
    private static int Capacity(BaseItem? item) =>
        item is { weightInventory: > 0 } ? Math.Max(1, (int)(1 / item.weightInventory)) : int.MaxValue;

    private SlotInventory? FindOpenSlot(string itemID, CategoryItem categoryItem, BaseItem? item, bool needsRoom)
    {
        foreach (var slot in slots)
        {
            if (slot.Holds(itemID, categoryItem) && (needsRoom ? slot.quantity < Capacity(item) : GetWeight(slot) < 1)) return slot;
        }

        return null;
    }

    private SlotInventory? FindMergeSlot(string itemID, CategoryItem categoryItem) =>
        slots.Find(slot => slot.Holds(itemID, categoryItem) && slot is { dataExtend.Level: < MaxMergeLevel, quantity: > 0 });

    /// <summary>The held copy leaves its slot and comes back at the end of the list, one level higher.</summary>
    private SlotInventory? Merge(EquipmentItem item, SlotInventory held)
    {
        RemoveItem(held, 1);
        var data = held.dataExtend!;
        data.Level++;
        if (data is ISellItem sellable) sellable.Price += (int)item.price;
        return AddItem(held.item, held.cateGory, 1, data);
    }

    /// <summary>Puts in as many pieces as fit, and says how many that was.</summary>
    private int Place(SlotInventory slot, BaseItem? item, int quantity, bool isNew)
    {
        var previous = slot.quantity;
        var placed = quantity > 0 ? Math.Min(quantity, Capacity(item) - Math.Max(previous, 0)) : quantity;
        slot.quantity += placed;
        if (isNew) slots.Add(slot);

        // During a run, what goes into the account takes no effect.
        if (Owner is not null || !GameCoreManager.InstanceRaw.Exists()) UseWhileHeld(item, slot, placed);
        if (isNew && item is EquipmentItem)
        {
            for (var i = 0; i < placed; i++) Equipment?.EquipItem(slot);
        }

        if (slot.quantity <= 0) slots.Remove(slot);
        if (slot.quantity == previous) return placed;

        slot.dataExtend ??= (item as EquipmentItem)?.NewInstance();
        EventBus.Trigger(new BehaviorInventoryEvent(this, previous, slot));
        return placed;
    }

    /// <summary>Once, however many pieces there are. Equipment is used when it is equipped.</summary>
    private void UseWhileHeld(BaseItem? item, SlotInventory slot, int pieces)
    {
        if (pieces < 1 || item is EquipmentItem or not { useIfExistInventory: true, useItemControllers.Length: > 0 }) return;

        VyrUltis.UseItem(item, Owner, null, slot);
        if (item.removeAfterUse) slot.quantity -= pieces;
    }
}
