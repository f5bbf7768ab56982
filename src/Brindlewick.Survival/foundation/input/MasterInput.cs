/*
 * Gives typed access to the input actions described in Json. The text is parsed once into a
 * definition, and each instance builds an asset of its own from it, with Player and UI as views of
 * two of that asset's maps. Enabling, masking, searching and enumeration are all passed on to the
 * asset, so a change made there also shows through the views.
 */
using System.Collections;

/// <summary>The game's actions. Whoever needs them makes a copy of their own, enables it, and disposes of it.</summary>
public sealed partial class MasterInput : IDisposable, IEnumerable<InputAction>
{
    /// <summary>
    /// Shared by all instances, so the cost of parsing is paid once.
    /// </summary>
    private static readonly InputDefinition Definition = InputDefinition.Parse(Json);

    public MasterInput()
    {
        // Property initialisers run before the constructor body, so asset already exists when its
        // maps are read here.
        Player = new PlayerActions(asset["Player"]);
        UI = new UIActions(asset["UI"]);
    }

    public InputActionAsset asset { get; } = new(Definition);
    public PlayerActions Player { get; }
    public UIActions UI { get; }

    public InputBinding? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public IReadOnlyList<DeviceKind>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;
    public IEnumerable<InputBinding> bindings => asset.Bindings;

    /// <summary>
    /// Looked up on the first read and then kept for this instance. The name must match a scheme in
    /// Json exactly as written there, and the same holds for the four below.
    /// </summary>
    public ControlScheme KeyboardMouseScheme => field ??= Scheme("Keyboard&Mouse");
    public ControlScheme GamepadScheme => field ??= Scheme("Gamepad");
    public ControlScheme TouchScheme => field ??= Scheme("Touch");
    public ControlScheme JoystickScheme => field ??= Scheme("Joystick");
    public ControlScheme XRScheme => field ??= Scheme("XR");

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public void Dispose() => asset.Dispose();

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) => asset.FindAction(nameOrId, throwIfNotFound);

    public int FindBinding(InputBinding mask, out InputAction? action) => asset.FindBinding(mask, out action);

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The index comes from the same asset whose scheme list it is used on, so the two agree.
    /// </summary>
    private ControlScheme Scheme(string name) => controlSchemes[asset.FindControlSchemeIndex(name)];
}
