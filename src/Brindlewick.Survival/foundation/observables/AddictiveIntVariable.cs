namespace Vyr.Scripts.Core;

/// <summary>Counts itself in a shared number for as long as it is enabled.</summary>
public sealed class AddictiveIntVariable : Component
{
    public IntVariable value = null!;
    public int addValue = 1;

    protected override void OnEnable() => value.Value += addValue;

    protected override void OnDisable() => value.Value -= addValue;
}
