namespace Brindlewick.Survival.Tests;

/// <summary>An item effect that only counts its starts. It is its own clone, so the prototype holds the count.</summary>
public sealed class CountingEffect : IBaseUseItemController
{
    public int Starts { get; private set; }
    public bool IsActive { get; set; }
    public string ID => "";
    public SceneObject? InstanceObject { get; set; }
    public Character? Owner { get; set; }
    public BaseItem? MainItem { get; set; }
    public SlotInventory? SlotInventory { get; set; }

    public void OnStart() => Starts++;

    public IBaseUseItemController Clone() => this;

    public bool NeedUpdate() => false;

    public bool isComplete() => true;

    public bool isSingleton() => false;

    public void Init(Character? owner, BaseItem? mainItem, SlotInventory? slot) { }

    public void TriggerUseItemController(TriggerUseItemControllerEvent trigger) { }

    public void UpdateController() { }

    public void RefreshData() { }

    public void OnDestroy() { }
}
