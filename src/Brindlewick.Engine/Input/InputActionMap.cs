/*
 * Builds the live actions of one map from its definition and switches them together, keeping no
 * enabled state of its own.
 */
namespace Brindlewick.Engine.Input;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class InputActionMap
{
    internal InputActionMap(MapDefinition definition)
    {
        Name = definition.Name;
        Actions = [.. definition.Actions.Select(action => new InputAction(action, this))];
    }

    public string Name { get; }
    public IReadOnlyList<InputAction> Actions { get; }
    /// <summary>
    /// True as soon as one action is on, even if it was enabled by itself.
    /// </summary>
    public bool Enabled => Actions.Any(action => action.Enabled);

    public InputAction this[string name] =>
        Actions.FirstOrDefault(action => action.Name == name) ?? throw new KeyNotFoundException($"Map {Name} has no action {name}.");

    public void Enable()
    {
        foreach (var action in Actions) action.Enable();
    }

    public void Disable()
    {
        // An action under way runs its Cancelled listeners here, before the later actions are
        // switched off.
        foreach (var action in Actions) action.Disable();
    }
}
