namespace Brindlewick.Engine.Input;

/// <summary>A widget that stands in for a control of a device. Actions see what it sends from the next frame on.</summary>
public abstract class OnScreenControl : Component
{
    /// <summary>The control that it stands in for, such as <c>&lt;Gamepad&gt;/leftStick</c>.</summary>
    protected abstract string controlPathInternal { get; set; }

    protected void SendValueToControl(Vector2 value)
    {
        foreach (var path in ControlPath.Resolve(controlPathInternal)) InputDevices.Current.WriteOnScreen(path.Control, value);
    }

    /// <summary>Lets go, so that a widget hidden in mid-drag does not leave its control pushed.</summary>
    protected override void OnDisable() => SendValueToControl(Vector2.Zero);
}
