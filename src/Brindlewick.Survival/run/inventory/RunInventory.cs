namespace Brindlewick.Scripts.UI;

/// <summary>The limits of what a hero carries, and the ways in which the run's screens change it.</summary>
public static class RunInventory
{
    public const int WeaponSlots = 6;

    /// <summary>The price history of a weapon that is not for sale.</summary>
    public const int PriceOfLoan = -1;

    public static Inventory Current => VariablesAndEventsRegister.Instance.mainInventory.Value;

    extension(Inventory inventory)
    {
        public List<SlotInventory> SlotsOf(CategoryItem category) => inventory.slots.FindAll(slot => slot.cateGory == category);

        /// <summary>One entry for each cell of a view. A piece keeps its cell; a new one takes the first free cell and remembers it.</summary>
        public List<SlotInventory> ArrangeInCells(CategoryItem category, int count)
        {
            var unplaced = inventory.SlotsOf(category);
            var cells = new List<SlotInventory>();
            for (var place = 1; place <= count; place++)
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

            return cells;
        }

        public bool HasFreeSlotFor(EquipmentItem item) => inventory.SlotsOf(item.categoryItem).Count
            < (item.categoryItem == CategoryItem.Weapon ? WeaponSlots : GameConfig.Instance.maxSlotItemInventory);

        /// <summary>The hero's own level-1 copy of a weapon, which takes a new one in when no slot is free.</summary>
        public SlotInventory? FindFreshCopy(EquipmentItem item) => inventory.slots.Find(
            slot => slot.Holds(item.ID, CategoryItem.Weapon) && slot.dataExtend is { Level: 1, TemporaryItem: false });

        public bool Fits(EquipmentItem item) => inventory.HasFreeSlotFor(item) || inventory.FindFreshCopy(item) is not null;

        /// <summary>Takes the piece off and puts it on again at <paramref name="level"/>. Gives the slot that now holds it.</summary>
        public SlotInventory? Reequip(SlotInventory slot, int level)
        {
            inventory.RemoveItem(slot, 1);
            slot.dataExtend!.Level = level;
            return inventory.AddItem(slot.item, slot.cateGory, 1, slot.dataExtend);
        }

        /// <summary>Raises the piece one level by merging in a copy that cost <paramref name="price"/>.</summary>
        public SlotInventory? Absorb(SlotInventory slot, int price)
        {
            if (slot.dataExtend is ISellItem sellable) sellable.Price = PricePaid(slot) + price;
            return inventory.Reequip(slot, slot.dataExtend!.Level + 1);
        }
    }

    /// <summary>A piece that was never bought, such as the first weapon, counts at today's price.</summary>
    public static int PricePaid(SlotInventory slot) =>
        slot.dataExtend is ISellItem { Price: not 0 } bought ? bought.Price : (int)VyrUltis.GetPriceItem(VyrUltis.GetEquipmentItem(slot)!);

    public static bool CanMerge(SlotInventory one, SlotInventory other) =>
        one != other && one.item == other.item
        && one.dataExtend is WeaponInstance { TemporaryItem: false } first && other.dataExtend is WeaponInstance { TemporaryItem: false } second
        && first.Level == second.Level && first.Level < GameConfig.Instance.weaponStarMaxConfig;
}
