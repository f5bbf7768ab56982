/*
 * Looks up the weapon on its own object once, at creation.
 */
namespace Vyr.Scripts.Core;

public sealed class WeaponAnimatorListener : Component
{
    public Weapon? Weapon;

    protected override void OnCreate() => Weapon = Get<Weapon>();
}
