/*
 * Carries one untyped argument that may be null, optionally with a first listener attached on
 * construction.
 */
namespace QuobEngine.UI;

public sealed class ObjectEvent : Signal<object?>
{
    public ObjectEvent() { }

    public ObjectEvent(Action<object?> listener) => AddListener(listener);
}
