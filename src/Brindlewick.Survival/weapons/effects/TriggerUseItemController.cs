namespace Vyr.Scripts.Core;

/// <summary>Raises a named trigger on a weapon's effects whenever the weapon is refreshed or the projectile is shot.</summary>
public sealed class TriggerUseItemController : Component, IUpdateData
{
    public string triggerID = "";
    public string useItemControllerID = "";
    public Projectile? _projectTile;
    public Weapon? _weapon;

    public void UpdateData()
    {
        if ((_weapon.OrNull() ?? _projectTile?.weaponOwner) is not { Owner.useItemControllers: var effects } weapon) return;

        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].InstanceObject == weapon.SceneObject && effects[i].ID == useItemControllerID)
                effects[i].TriggerUseItemController(new TriggerUseItemControllerEvent(triggerID, SceneObject));
        }
    }
}
