namespace Vyr.Scripts.Core;

/// <summary>Lets a projectile set off those effects of its weapon that have no id, or one of <see cref="filterID"/>.</summary>
public sealed class ProjectileUseItemFilter : Component, IUseItemFilter
{
    public string[] filterID = [];

    public IBaseUseItemController[] FilterControllers => [.. Projectile.owner?.useItemControllers.Where(Lists) ?? []];

    private Projectile Projectile => field ??= Require<Projectile>();

    public bool Lists(IBaseUseItemController effect) =>
        Projectile is { owner: { } owner, weaponOwner: { } weapon }
        && effect.InstanceObject == weapon.SceneObject
        && (string.IsNullOrEmpty(effect.ID) || filterID.Contains(effect.ID))
        && owner.useItemControllers.Contains(effect);
}
