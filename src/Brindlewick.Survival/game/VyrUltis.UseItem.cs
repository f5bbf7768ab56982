namespace Vyr.Scripts.Core;

public static partial class VyrUltis
{
    /// <summary>Starts a copy of each of the item's effects. Without an owner to keep it, an effect ends at once.</summary>
    public static void UseItem(BaseItem item, Character? Owner, SceneObject? InstanceObject, SlotInventory? slot)
    {
        foreach (var prototype in item.useItemControllers)
        {
            var effect = prototype.Clone();
            effect.InstanceObject = InstanceObject;
            effect.Init(Owner, item, slot);
            if (Owner.Exists())
            {
                Owner.AddUseItemController(effect);
                continue;
            }

            effect.OnStart();
            effect.OnDestroy();
        }
    }
}
