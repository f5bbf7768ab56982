namespace Vyr.Scripts.Core;

/// <summary>Anything that an inventory can hold.</summary>
public class BaseItem : BaseAbstractItem
{
    /// <summary>The share of a slot that one piece takes; at 0 a slot holds any number.</summary>
    public float weightInventory;

    public bool dropInGame;
    public bool canPullFromBooster = true;
    public bool removeAfterUse;

    /// <summary>Starts the item's effects when it enters an inventory.</summary>
    public bool useIfExistInventory;

    public IBaseUseItemController[] useItemControllers = [];
}
