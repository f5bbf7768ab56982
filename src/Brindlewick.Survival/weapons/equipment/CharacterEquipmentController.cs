namespace Vyr.Scripts.Core;

public sealed class CharacterEquipmentController : Component
{
    private readonly List<SlotInventory> equipped = [];

    public void EquipItem(SlotInventory slot) => equipped.Add(slot);

    public void UnEquipItem(SlotInventory slot) => equipped.Remove(slot);
}
