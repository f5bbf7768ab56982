/*
 * Reads the window library's input state and writes it into InputDevices.Current. Poll takes
 * keyboard, mouse and gamepad in turn, and each pass writes its controls whether held or not, so a
 * button let go is cleared without a record of it here. Presses too short to show in the current
 * state are written first, from the key queue or QuickClicks, and the true state is written over
 * them.
 */
using Raylib_cs;

namespace Brindlewick.Desktop;

/// <summary>Passes the window's keyboard, mouse and gamepad on to the current world.</summary>
internal sealed class PlayerDevices
{
    private const int MostGamepads = 4;
    private const float StickDeadZone = 0.2f;

    private static readonly (KeyboardKey Key, Control Control)[] Keys =
    [
        (KeyboardKey.W, Control.W), (KeyboardKey.A, Control.A), (KeyboardKey.S, Control.S), (KeyboardKey.D, Control.D),
        (KeyboardKey.Up, Control.UpArrow), (KeyboardKey.Down, Control.DownArrow),
        (KeyboardKey.Left, Control.LeftArrow), (KeyboardKey.Right, Control.RightArrow),
        (KeyboardKey.Enter, Control.Enter), (KeyboardKey.Space, Control.Space), (KeyboardKey.Escape, Control.Escape),
    ];

    // In the order of the library's button numbers.
    private static readonly Control[] MouseButtons = [Control.MouseLeft, Control.MouseRight, Control.MouseMiddle];

    private static readonly (GamepadButton Button, Control Control)[] GamepadButtons =
    [
        (GamepadButton.RightFaceDown, Control.GamepadSouth), (GamepadButton.RightFaceRight, Control.GamepadEast),
        (GamepadButton.RightFaceLeft, Control.GamepadWest), (GamepadButton.RightFaceUp, Control.GamepadNorth),
        (GamepadButton.MiddleRight, Control.GamepadStart), (GamepadButton.RightTrigger2, Control.RightTrigger),
    ];

    private readonly QuickClicks quickClicks = new();

    private static InputDevices Devices => InputDevices.Current;

    /// <summary>Call it once before every frame.</summary>
    public void Poll()
    {
        PollKeyboard();
        PollMouse();
        PollGamepad();
    }

    private static void SetButton(Control button, bool down) => Devices.Write(button, down ? Vector2.UnitX : Vector2.Zero);

    private static void PollKeyboard()
    {
        // The queue of presses also holds the keys that were up again before the frame ended.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            // The release comes first so that the press starts from an up control, even if the key
            // was held at the last poll.
            Devices.Release(ControlOf(pressed));
            Devices.Press(ControlOf(pressed));
        }

        foreach (var (key, control) in Keys) SetButton(control, Raylib.IsKeyDown(key));
        // It has no entry in Keys, so the loop above does not let go of it and it would stay down
        // after its first press.
        Devices.Release(Control.OtherKey);
    }

    private static Control ControlOf(KeyboardKey pressed)
    {
        foreach (var (key, control) in Keys)
        {
            if (key == pressed) return control;
        }

        return pressed == KeyboardKey.KpEnter ? Control.Enter : Control.OtherKey;
    }

    private void PollMouse()
    {
        // At least one pixel each way, since the size is divided by below.
        var window = Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var fromTopLeft = Raylib.GetMousePosition();
        // The library measures y from the top, the game from the bottom. In a 1600 by 900 window
        // with a host screen of 800 by 450, the point (400, 225) becomes (400, 675) and then (200,
        // 337.5).
        Devices.MoveMouse(new Vector2(fromTopLeft.X, window.Y - fromTopLeft.Y) * (World.Current.Host.ScreenSize / window));
        Devices.Write(Control.MouseScroll, Raylib.GetMouseWheelMoveV());
        // Writes the opposite of the button's present state, which the loop below at once puts
        // back: an up button goes down and up, a held one up and down.
        if (quickClicks.Poll()) SetButton(Control.MouseLeft, !Raylib.IsMouseButtonDown(MouseButton.Left));
        for (var i = 0; i < MouseButtons.Length; i++) SetButton(MouseButtons[i], Raylib.IsMouseButtonDown((MouseButton)i));
    }

    /// <summary>
    /// Follows only the first gamepad available, and none while the window is out of focus, so that
    /// whatever was held is then written as up.
    /// </summary>
    private static void PollGamepad()
    {
        // Past the last gamepad, every button reads as up and every axis as centred.
        var pad = Raylib.IsWindowFocused() ? 0 : MostGamepads;
        while (pad < MostGamepads && !Raylib.IsGamepadAvailable(pad)) pad++;

        foreach (var (button, control) in GamepadButtons) SetButton(control, Raylib.IsGamepadButtonDown(pad, button));
        Devices.Write(Control.LeftStick, Stick(GamepadAxis.LeftX, GamepadAxis.LeftY));
        Devices.Write(Control.RightStick, Stick(GamepadAxis.RightX, GamepadAxis.RightY));
        Devices.Write(Control.Dpad, new(
            Held(GamepadButton.LeftFaceRight) - Held(GamepadButton.LeftFaceLeft), Held(GamepadButton.LeftFaceUp) - Held(GamepadButton.LeftFaceDown)));

        int Held(GamepadButton button) => Raylib.IsGamepadButtonDown(pad, button) ? 1 : 0;

        Vector2 Stick(GamepadAxis x, GamepadAxis y)
        {
            var raw = new Vector2(Raylib.GetGamepadAxisMovement(pad, x), -Raylib.GetGamepadAxisMovement(pad, y));
            // Rescales the travel beyond the dead zone to run from 0 to 1, so there is no jump at
            // its edge: a length of 0.6 gives 0.4 / 0.8 = 0.5.
            var travel = Maths.Clamp01((raw.Length() - StickDeadZone) / (1 - StickDeadZone));
            // The test also keeps a centred stick from Normalize, which would divide by zero.
            return travel > 0 ? Vector2.Normalize(raw) * travel : Vector2.Zero;
        }
    }
}
