namespace Vyr.Scripts.Core;

/// <summary>A weapon-trial item has been used.</summary>
public readonly record struct TryWeaponEvent;
