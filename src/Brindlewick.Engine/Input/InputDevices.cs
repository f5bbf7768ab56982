namespace Brindlewick.Engine.Input;

/// <summary>
/// A world's keyboard, mouse and gamepad. The window, a test or the bot writes to them, and the writes take effect in
/// order at the start of a frame. A button changes at most once in a frame, so a tap is down for one whole frame and
/// up in the next, however short it was.
/// </summary>
public sealed class InputDevices
{
    /// <summary>How far a trigger or a stick must travel to count as pressed.</summary>
    public const float PressPoint = 0.5f;

    private readonly Queue<(Control Control, Vector2 Value)> writes = new();
    private readonly Vector2[] values = new Vector2[Controls.Count];
    private readonly Vector2[] onScreenValues = new Vector2[Controls.Count];
    private readonly bool[] changed = new bool[Controls.Count];

    public InputDevices() => World.Current.Schedule(FramePhase.Input, BeginFrame);

    public static InputDevices Current => World.Current.Service<InputDevices>();

    public Vector2 MousePosition => Read(Control.MousePosition);

    /// <summary>A key, a mouse button or a gamepad button went down in this frame.</summary>
    public bool AnyKeyOrTouchPressed { get; private set; }

    /// <summary>Whether some writes are still waiting for a frame.</summary>
    public bool HasPendingWrites => writes.Count > 0;

    internal CallList<InputAction> EnabledActions { get; } = new();

    public void Write(Control control, Vector2 value) => writes.Enqueue((control, value));

    public void Press(Control button) => Write(button, Vector2.UnitX);

    public void Release(Control button) => Write(button, Vector2.Zero);

    /// <summary>Takes two frames: down in one, up in the next.</summary>
    public void Tap(Control button)
    {
        Press(button);
        Release(button);
    }

    public void MoveMouse(Vector2 pixels) => Write(Control.MousePosition, pixels);

    public void Click(Vector2 pixels)
    {
        MoveMouse(pixels);
        Tap(Control.MouseLeft);
    }

    public Vector2 Read(Control control) => Stronger(values[(int)control], onScreenValues[(int)control]);

    public bool IsHeld(Control button) => Read(button).X >= PressPoint;

    internal static Vector2 Stronger(Vector2 first, Vector2 second) => second.LengthSquared() > first.LengthSquared() ? second : first;

    /// <summary>Kept apart from the real device's value, so that neither cancels the other.</summary>
    internal void WriteOnScreen(Control control, Vector2 value) => onScreenValues[(int)control] = value;

    private void BeginFrame()
    {
        Array.Clear(changed);
        AnyKeyOrTouchPressed = false;
        values[(int)Control.MouseScroll] = Vector2.Zero;
        var mouseBefore = MousePosition;

        while (writes.TryPeek(out var next) && !MustWait(next.Control, next.Value))
        {
            writes.Dequeue();
            Apply(next.Control, next.Value);
        }

        values[(int)Control.MouseDelta] = MousePosition - mouseBefore;
        foreach (var action in EnabledActions) action.Update();
    }

    // The pointer stays put for the frame of a click, or the click would land where the pointer went next.
    private bool MustWait(Control control, Vector2 value) =>
        value != values[(int)control]
        && (control == Control.MousePosition ? changed[(int)Control.MouseLeft] : control.IsButton() && changed[(int)control]);

    private void Apply(Control control, Vector2 value)
    {
        ref var current = ref values[(int)control];
        if (control == Control.MouseScroll) value += current;
        if (current == value) return;

        current = value;
        changed[(int)control] = true;
        AnyKeyOrTouchPressed |= control.IsButton() && IsHeld(control);
    }
}
