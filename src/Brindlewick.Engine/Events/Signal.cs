namespace Brindlewick.Engine;

/// <summary>An event that anyone may raise. Listeners run in the order added, and may add or remove listeners.</summary>
public sealed class Signal
{
    // Most signals never get a listener.
    private CallList<Action>? listeners;

    public int ListenerCount => listeners?.Count ?? 0;

    public void AddListener(Action listener) => (listeners ??= new()).Add(listener);

    public void RemoveListener(Action listener) => listeners?.Remove(listener);

    public void RemoveAllListeners() => listeners?.Clear();

    public void Invoke()
    {
        if (listeners is null) return;
        foreach (var listener in listeners) listener();
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public class Signal<T>
{
    private CallList<Action<T>>? listeners;

    public int ListenerCount => listeners?.Count ?? 0;

    public void AddListener(Action<T> listener) => (listeners ??= new()).Add(listener);

    public void RemoveListener(Action<T> listener) => listeners?.Remove(listener);

    public void RemoveAllListeners() => listeners?.Clear();

    public void Invoke(T value)
    {
        if (listeners is null) return;
        foreach (var listener in listeners) listener(value);
    }
}
