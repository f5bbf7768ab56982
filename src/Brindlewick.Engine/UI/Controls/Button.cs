/*
 * Passes each press that Selectable reports on to onClick's listeners.
 */
namespace Brindlewick.Engine.UI;

public sealed class Button : Selectable
{
    public readonly Signal onClick = new();

    protected override void OnPressed() => onClick.Invoke();
}
