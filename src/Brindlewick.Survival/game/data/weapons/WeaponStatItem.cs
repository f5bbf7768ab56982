/*
 * Describes a weapon stat and sets it up on a weapon: InitData gives EnsureStat the weapon's
 * controllers, this ID and a template to clone, then initialises the controller that comes back.
 */
namespace Vyr.Scripts.Core;

/// <summary>One of the numbers that make up a weapon.</summary>
public sealed class WeaponStatItem : BaseAbstractItem
{
    public IWeaponStatController statController = null!;

    public WeaponStatItem() => categoryItem = CategoryItem.WeaponStat;

    public void InitData(Character character, Weapon weapon, WeaponStatInstance instance, WeaponStatConfig config) =>
        VyrUltis.EnsureStat(weapon.statsInstance, ID, statController, static template => template.Clone())
            .InitData(character, weapon, instance, config);
}
