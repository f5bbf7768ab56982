namespace Vyr.Scripts.Core;

/// <summary>The base entry of one of a weapon's stats.</summary>
public interface IWeaponStatController : IBaseStatController
{
    Character mainCharacter { get; set; }
    Weapon MainWeapon { get; set; }
    WeaponStatInstance dataStatInstance { get; set; }
    WeaponStatConfig statConfig { get; set; }

    void InitData(Character controller, Weapon weapon, WeaponStatInstance dataInstance, WeaponStatConfig config);

    IWeaponStatController Clone();
}
