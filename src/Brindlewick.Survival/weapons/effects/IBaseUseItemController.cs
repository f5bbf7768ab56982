namespace Vyr.Scripts.Core;

public interface IBaseUseItemController
{
    SceneObject? InstanceObject { get; set; }

    void OnStart();

    void OnDestroy();

    IBaseUseItemController Clone();

    void Init(Character? owner, BaseItem mainItem, SlotInventory? slot);
}
