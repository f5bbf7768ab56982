namespace Vyr.Scripts.Core;

/// <summary>Opens the offer of a weapon on trial.</summary>
public sealed class TryWeapon : BaseUseItemController<TryWeapon>
{
    public override void OnStart() => EventBus.Trigger(new TryWeaponEvent());
}
