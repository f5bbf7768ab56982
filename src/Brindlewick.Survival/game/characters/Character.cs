namespace Vyr.Scripts.Core;

/// <summary>The actor of the player and of every enemy.</summary>
public sealed partial class Character : Component
{
    public readonly List<IBaseStatController> statsInstance = [];
    public readonly List<IBaseUseItemController> useItemControllers = [];

    public void RefreshData()
    {
        foreach (var stat in statsInstance) stat.OnRefreshData();
    }

    public void AddUseItemController(IBaseUseItemController effect)
    {
        useItemControllers.Add(effect);
        effect.OnStart();
    }
}
