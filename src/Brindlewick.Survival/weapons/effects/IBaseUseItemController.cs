namespace Vyr.Scripts.Core;

/// <summary>One thing that an item does for its owner, or the prototype of it on the item's definition.</summary>
public interface IBaseUseItemController
{
    /// <summary>An inactive effect is neither stepped nor ended by its owner.</summary>
    bool IsActive { get; set; }

    /// <summary>When not empty, the effect reacts only to hits whose damage object lists it.</summary>
    string ID { get; }

    /// <summary>The weapon object that the effect is bound to.</summary>
    SceneObject? InstanceObject { get; set; }

    Character? Owner { get; set; }
    BaseItem? MainItem { get; set; }
    SlotInventory? SlotInventory { get; set; }

    void TriggerUseItemController(TriggerUseItemControllerEvent trigger);

    /// <summary>Whether the effect stays with its owner after starting.</summary>
    bool NeedUpdate();

    bool isComplete();

    /// <summary>Whether the effect replaces a running one of the same item and owner.</summary>
    bool isSingleton();

    void OnStart();

    void OnDestroy();

    void UpdateController();

    /// <summary>The owner's stats have changed.</summary>
    void RefreshData();

    IBaseUseItemController Clone();

    void Init(Character? owner, BaseItem? mainItem, SlotInventory? slot);
}

public readonly record struct TriggerUseItemControllerEvent(string triggerID, SceneObject mainObject);
