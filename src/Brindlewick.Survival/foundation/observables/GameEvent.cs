namespace QuobEngine.Observables;

/// <summary>A shared signal. The latest listener is called first, and none is listed twice.</summary>
public class GameEvent : ConfigObject
{
    private readonly CallList<Action> listeners = new();

    /// <summary>A count that keeps growing is a leak.</summary>
    public virtual int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.AddOnce(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void Raise()
    {
        foreach (var listener in listeners.NewestFirst()) listener();
    }
}

/// <summary>A shared signal with a value. The listeners that take the value are called before the plain ones.</summary>
public class GameEvent<T> : GameEvent
{
    private readonly CallList<Action<T>> typedListeners = new();

    /// <summary>Whether a raise first passes the value to the <see cref="EventBus"/>.</summary>
    public bool RaiseGlobalEvent;

    public override int ListenerCount => base.ListenerCount + typedListeners.Count;

    public void AddListener(Action<T> listener) => typedListeners.AddOnce(listener);

    public void RemoveListener(Action<T> listener) => typedListeners.Remove(listener);

    public void Raise(T value)
    {
        if (RaiseGlobalEvent) EventBus.Trigger(value);
        foreach (var listener in typedListeners.NewestFirst()) listener(value);
        Raise();
    }
}

public sealed class Vector2GameEvent : GameEvent<Vector2>;
