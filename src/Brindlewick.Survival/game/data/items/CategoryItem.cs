/*
 * Sorts definitions into kinds; one that sets none is Common, the zero value.
 */
namespace Vyr.Scripts.Core;

public enum CategoryItem
{
    Common,
    Weapon,
    Character,
    EnemyCharacter,
    ItemEquip,
    Stat,
    WeaponStat,
    Currency,
    Pieces,
}
