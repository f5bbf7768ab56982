namespace Brindlewick.Engine.Input;

/// <summary>One user's own live copy of the maps of an <see cref="InputDefinition"/>, in the current world.</summary>
public sealed class InputActionAsset(InputDefinition definition) : IDisposable
{
    public string Name => definition.Name;
    public IReadOnlyList<InputActionMap> Maps { get; } = [.. definition.Maps.Select(map => new InputActionMap(map))];
    public IReadOnlyList<ControlScheme> ControlSchemes => definition.ControlSchemes;
    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);
    public IEnumerable<InputBinding> Bindings => Actions.SelectMany(action => action.Bindings);

    /// <summary>When set, only the bindings that match it are read.</summary>
    public InputBinding? BindingMask
    {
        get;
        set
        {
            field = value;
            ResolveBindings();
        }
    }

    /// <summary>When set, only these devices are read.</summary>
    public IReadOnlyList<DeviceKind>? Devices
    {
        get;
        set
        {
            field = value;
            ResolveBindings();
        }
    }

    public InputActionMap this[string name] =>
        Maps.FirstOrDefault(map => map.Name == name) ?? throw new KeyNotFoundException($"{Name} has no map {name}.");

    /// <summary>Finds an action by its name, or by its id, which is "Map/Name".</summary>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        Actions.FirstOrDefault(action => action.Name == nameOrId || $"{action.Map.Name}/{action.Name}" == nameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"{Name} has no action {nameOrId}.") : null);

    /// <summary>The index of the first matching binding among its action's bindings, or -1.</summary>
    public int FindBinding(InputBinding mask, out InputAction? action)
    {
        action = Actions.FirstOrDefault(candidate => candidate.Bindings.Any(binding => binding.Matches(mask)));
        return action?.Bindings.TakeWhile(binding => !binding.Matches(mask)).Count() ?? -1;
    }

    public int FindControlSchemeIndex(string name) => Array.FindIndex(definition.ControlSchemes, scheme => scheme.Name == name);

    public void Enable()
    {
        foreach (var map in Maps) map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps) map.Disable();
    }

    public void Dispose() => Disable();

    private void ResolveBindings()
    {
        foreach (var action in Actions) action.Resolve(BindingMask, Devices);
    }
}
