namespace Vyr.Scripts.Core;

public class CharacterHandleWeapon : CharacterAbility
{
    public void RefreshData() { }
}
