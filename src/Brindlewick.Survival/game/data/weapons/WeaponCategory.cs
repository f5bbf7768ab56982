/*
 * Sorts weapons by kind; a WeaponItem that sets none is Melee, the zero value.
 */
namespace Vyr.Scripts.Core;

public enum WeaponCategory
{
    Melee,
    Assassin,
    Sword,
    Bow,
    Sniper,
    Magic,
}
