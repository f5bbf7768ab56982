namespace Vyr.Scripts.Core;

public interface IWeaponStatController : IBaseStatController
{
    void InitData(Character controller, Weapon weapon, WeaponStatInstance dataInstance, WeaponStatConfig config);

    IWeaponStatController Clone();
}
