/*
 * Pairs an unlocked weapon with a character's id, as plain data without behaviour.
 */
namespace Vyr.Scripts.Core;

public sealed class NoticeUnlockNewWeapon
{
    public WeaponItem weaponUnlock = null!;
    public string characterID = "";
}
