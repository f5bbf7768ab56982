namespace Vyr.Scripts.Core;

public class SlotEquipmentItemInventoryBehaviour : BaseItem<SlotInventory>;
