/*
 * Turns the text paths of bindings into controls that can be read from the devices. The table of
 * known paths is built once, from the names of the enum members and some fixed paths, and an
 * action looks its paths up in it when it resolves its bindings. Reading a path then asks the
 * devices for the control's present value.
 */
using System.Collections.Frozen;

namespace Brindlewick.Engine.Input;

/// <summary>A control, or one direction of a stick read as a button.</summary>
internal readonly record struct ControlPath(Control Control, Vector2 Direction = default)
{
    private static readonly FrozenDictionary<string, ControlPath[]> Known =
        Paths().GroupBy(entry => entry.Path, entry => entry.Target).ToFrozenDictionary(group => group.Key, group => group.ToArray());

    /// <summary>What a path names. A device that a desktop lacks has no controls, so its bindings never fire.</summary>
    public static ControlPath[] Resolve(string path) => Known.GetValueOrDefault(path, []);

    /// <summary>
    /// A direction keeps only the travel that points its way: a stick at (-0.8, 0.3) reads as 0.8
    /// for left, and as 0 for right, where the dot product is negative.
    /// </summary>
    public Vector2 Read(InputDevices devices) =>
        Direction == default ? devices.Read(Control) : new(Math.Max(0, Vector2.Dot(devices.Read(Control), Direction)), 0);

    private static IEnumerable<(string Path, ControlPath Target)> Paths()
    {
        // This relies on the enum's order: a key placed after OtherKey would get no path.
        for (var key = Control.W; key < Control.OtherKey; key++) yield return ($"<Keyboard>/{CamelCase(key)}", new(key));

        foreach (var stick in new[] { Control.LeftStick, Control.RightStick, Control.Dpad })
        {
            var path = $"<Gamepad>/{CamelCase(stick)}";
            yield return (path, new(stick));
            foreach (var (name, direction) in InputBinding.Directions) yield return ($"{path}/{name}", new(stick, direction));
        }

        yield return ("<Gamepad>/rightTrigger", new(Control.RightTrigger));
        yield return ("<Mouse>/leftButton", new(Control.MouseLeft));
        yield return ("<Mouse>/rightButton", new(Control.MouseRight));
        yield return ("<Mouse>/middleButton", new(Control.MouseMiddle));
        yield return ("<Mouse>/position", new(Control.MousePosition));
        yield return ("<Mouse>/scroll", new(Control.MouseScroll));
        yield return ("<Pointer>/delta", new(Control.MouseDelta));
        foreach (var button in new[] { Control.Enter, Control.Space, Control.GamepadSouth }) yield return ("*/{Submit}", new(button));
        foreach (var button in new[] { Control.Escape, Control.GamepadEast, Control.GamepadStart }) yield return ("*/{Cancel}", new(button));
    }

    private static string CamelCase(Control control) => System.Text.Json.JsonNamingPolicy.CamelCase.ConvertName(control.ToString());
}
