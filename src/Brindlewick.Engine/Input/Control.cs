namespace Brindlewick.Engine.Input;

/// <summary>Something on a device that has a value. A button's is 0 or 1, in X.</summary>
public enum Control
{
    W,
    A,
    S,
    D,
    UpArrow,
    DownArrow,
    LeftArrow,
    RightArrow,
    Enter,
    Space,
    Escape,

    /// <summary>All the keys that nothing binds, which still count as "any key".</summary>
    OtherKey,

    MouseLeft,
    MouseRight,
    MouseMiddle,

    GamepadSouth,
    GamepadEast,
    GamepadWest,
    GamepadNorth,
    GamepadStart,
    RightTrigger,

    /// <summary>In pixels from the window's bottom left corner.</summary>
    MousePosition,

    /// <summary>Pixels moved in this frame. It follows from <see cref="MousePosition"/>.</summary>
    MouseDelta,

    /// <summary>Notches turned in this frame; away from the player is up.</summary>
    MouseScroll,

    LeftStick,
    RightStick,
    Dpad,
}

public enum DeviceKind
{
    Keyboard,
    Mouse,
    Gamepad,
}

public static class Controls
{
    public static readonly int Count = Enum.GetValues<Control>().Length;

    public static bool IsButton(this Control control) => control < Control.MousePosition;

    public static DeviceKind Device(this Control control) => control switch
    {
        <= Control.OtherKey => DeviceKind.Keyboard,
        <= Control.MouseMiddle or Control.MousePosition or Control.MouseDelta or Control.MouseScroll => DeviceKind.Mouse,
        _ => DeviceKind.Gamepad,
    };
}
