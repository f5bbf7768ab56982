namespace Vyr.Scripts.Core;

public enum WeaponState
{
    None,
    Reloading,
    Using,
    Idle,
    Start,
}

public enum WeaponMode
{
    /// <summary>Fires by itself whenever it is reloaded and has a target in range.</summary>
    Burst,

    /// <summary>Fires only when triggered, and stops after each shot.</summary>
    Semi,
}
