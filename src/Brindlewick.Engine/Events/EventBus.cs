namespace Brindlewick.Engine;

/// <summary>Carries small records to whoever listens for their type, in the order the listeners were added.</summary>
public static class EventBus
{
    /// <summary>The listeners of every type together; a count that keeps growing is a leak.</summary>
    public static int ListenerCount => World.Current.Service<Tally>().Listeners;

    /// <summary>Adds the listener unless it is listening already.</summary>
    public static void AddListener<T>(Action<T> listener)
    {
        var listeners = ListenersOf<T>();
        if (listeners.Contains(listener)) return;

        listeners.Add(listener);
        World.Current.Service<Tally>().Listeners++;
    }

    public static void RemoveListener<T>(Action<T> listener)
    {
        if (ListenersOf<T>().Remove(listener)) World.Current.Service<Tally>().Listeners--;
    }

    public static void Trigger<T>(T message)
    {
        foreach (var listener in ListenersOf<T>()) listener(message);
    }

    private static CallList<Action<T>> ListenersOf<T>() => World.Current.Service<Channel<T>>().Listeners;

    private sealed class Channel<T>
    {
        public readonly CallList<Action<T>> Listeners = new();
    }

    private sealed class Tally
    {
        public int Listeners;
    }
}
