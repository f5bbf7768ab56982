namespace Vyr.Scripts.Core;

/// <summary>Pulls in everything on the field that lets itself be pulled.</summary>
public sealed class BoosterCollectController : BaseUseItemController<BoosterCollectController>
{
    /// <summary>The pickups that the owner collects from, unless it is set.</summary>
    public SceneObjectCollection? itemDrop;

    public override void OnStart()
    {
        if (Owner is null || (itemDrop ?? Owner.Get<CharacterCollectItem>()?.itemCollection) is not { } pickups) return;

        foreach (var lying in pickups)
        {
            if (lying.Get<PickAbleItem>() is { item.canPullFromBooster: true } pickup) pickup.PullToCharacter(Owner);
        }
    }

    protected override void CopyTo(BoosterCollectController copy) => copy.itemDrop = itemDrop;
}
