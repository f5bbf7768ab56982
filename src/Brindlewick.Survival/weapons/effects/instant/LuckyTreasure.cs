namespace Vyr.Scripts.Core;

/// <summary>Opens the lucky-treasure board. The event on the bus is a blank instance of this same type.</summary>
public sealed class LuckyTreasure : BaseUseItemController<LuckyTreasure>
{
    public override void OnStart() => EventBus.Trigger(new LuckyTreasure());
}
