namespace Vyr.Scripts.Core;

/// <summary>For a stat whose total is read when it is needed.</summary>
public sealed class CommonWeaponStatController : BaseWeaponStatController<CommonWeaponStatController>;
