/*
 * Turns the values of device controls into one action's value and its notices. Resolve picks the
 * controls to read from the bindings, at construction and again when the asset's mask or devices
 * change. While enabled, the action is listed with the devices, which call Update in a frame once
 * they have applied the writes. Update takes the strongest reading, and Notify raises the signals
 * if the value has changed.
 */
namespace Brindlewick.Engine.Input;

/// <summary>Something the player can do. Of its bindings, the one pushed furthest gives its value.</summary>
public sealed class InputAction
{
    private readonly ActionDefinition definition;
    private readonly InputDevices devices = InputDevices.Current;
    private ControlPath[] controls = [];
    private (Vector2 Direction, ControlPath[] Controls)[][] composites = [];

    // A control that was already held when the action was enabled does not count until it changes.
    private Vector2 lastSeen;

    internal InputAction(ActionDefinition definition, InputActionMap map)
    {
        this.definition = definition;
        Map = map;
        Bindings = [.. definition.Bindings.Select(binding => binding with { Action = Name })];
        Resolve(mask: null, allowed: null);
    }

    public string Name => definition.Name;
    public ActionType Type => definition.Type;
    public InputActionMap Map { get; }
    public IReadOnlyList<InputBinding> Bindings { get; }
    public bool Enabled { get; private set; }

    /// <summary>A button's is 0 or 1, in X.</summary>
    public Vector2 Value { get; private set; }

    public bool IsPressed => Value.Length() >= InputDevices.PressPoint;
    public bool WasPressedThisFrame { get; private set; }

    public Signal<InputAction> Started { get; } = new();
    public Signal<InputAction> Performed { get; } = new();
    public Signal<InputAction> Cancelled { get; } = new();

    /// <summary>Listens to all three notices.</summary>
    public void AddListener(Action<InputAction> listener)
    {
        Started.AddListener(listener);
        Performed.AddListener(listener);
        Cancelled.AddListener(listener);
    }

    public void RemoveListener(Action<InputAction> listener)
    {
        Started.RemoveListener(listener);
        Performed.RemoveListener(listener);
        Cancelled.RemoveListener(listener);
    }

    public void Enable()
    {
        if (Enabled) return;

        Enabled = true;
        // With the initial check the baseline is zero, so a control that is already held counts as
        // a change at the next update.
        lastSeen = definition.InitialStateCheck ? Vector2.Zero : Read();
        if (Type == ActionType.PassThrough) Value = lastSeen;
        devices.EnabledActions.Add(this);
    }

    /// <summary>An action that is under way is cancelled.</summary>
    public void Disable()
    {
        if (!Enabled) return;

        Enabled = WasPressedThisFrame = false;
        devices.EnabledActions.Remove(this);
        // The value is cleared before the notice, so listeners find the action disabled and at
        // rest.
        var wasUnderWay = Value != Vector2.Zero;
        Value = Vector2.Zero;
        if (wasUnderWay) Cancelled.Invoke(this);
    }

    /// <summary>
    /// A null mask or device list sets no limit. Value stays as it is, so a held control that drops
    /// out shows as a change at the next Update.
    /// </summary>
    internal void Resolve(InputBinding? mask, IReadOnlyList<DeviceKind>? allowed)
    {
        var active = Bindings.Where(binding => mask is null || binding.Matches(mask)).ToArray();
        controls = ControlsOf(active.Select(binding => binding.Path).OfType<string>());
        composites = [.. active.Where(binding => binding.Parts is not null).Select(PartsOf)];

        (Vector2, ControlPath[])[] PartsOf(InputBinding composite) =>
            [.. composite.Parts!.Select(part => (InputBinding.Directions[part.Key], ControlsOf(part.Value)))];

        ControlPath[] ControlsOf(IEnumerable<string> paths) =>
            [.. paths.SelectMany(ControlPath.Resolve).Where(path => allowed?.Contains(path.Control.Device()) ?? true)];
    }

    internal void Update()
    {
        WasPressedThisFrame = false;
        var now = Read();
        if (now == lastSeen) return;

        lastSeen = now;
        var (before, wasPressed) = (Value, IsPressed);
        Value = now;
        WasPressedThisFrame = IsPressed && !wasPressed;
        try
        {
            // A button held since before the enabling has lastSeen (1, 0) but Value zero, so its
            // release updates lastSeen and raises nothing.
            if (now != before) Notify(before);
        }
        catch (Exception exception)
        {
            // Caught here so that a failing listener does not keep the devices from updating the
            // remaining actions.
            Log.Exception(exception);
        }
    }

    private void Notify(Vector2 before)
    {
        var hasPhases = Type != ActionType.PassThrough;
        if (hasPhases && before == Vector2.Zero) Started.Invoke(this);
        // A Started listener may have disabled the action, and Disable has then raised Cancelled
        // already, so Enabled is asked again.
        if (Enabled) (hasPhases && Value == Vector2.Zero ? Cancelled : Performed).Invoke(this);
    }

    private Vector2 Read()
    {
        var value = Strongest(controls);
        foreach (var parts in composites) value = InputDevices.Stronger(value, Compose(parts));
        if (Type != ActionType.Button) return value;

        // With a press point of 0.5, a trigger at 0.6 gives (1, 0) and one at 0.4 gives zero, so
        // travel beyond the point raises no further notices.
        return value.Length() >= InputDevices.PressPoint ? Vector2.UnitX : Vector2.Zero;
    }

    private Vector2 Compose((Vector2 Direction, ControlPath[] Controls)[] parts)
    {
        var sum = Vector2.Zero;
        foreach (var part in parts)
        {
            if (Strongest(part.Controls).X >= InputDevices.PressPoint) sum += part.Direction;
        }

        // Up and right sum to (1, 1) and become about (0.71, 0.71), no stronger than one
        // direction. Opposites sum to zero, which normalizing would turn into NaN.
        return sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
    }

    private Vector2 Strongest(ControlPath[] paths)
    {
        var value = Vector2.Zero;
        // On a tie the earlier path keeps its value.
        foreach (var path in paths) value = InputDevices.Stronger(value, path.Read(devices));
        return value;
    }
}
