namespace Brindlewick.Engine.Behaviour;

/// <summary>One state out of an enumeration, and the one before it.</summary>
public sealed class StateMachine<T>(T initial = default) where T : struct, Enum
{
    public T Current { get; private set; } = initial;
    public T Previous { get; private set; } = initial;

    /// <summary>After each change. A listener may change the state again.</summary>
    public Signal Changed { get; } = new();

    /// <summary>Changing to the current state does nothing and tells nobody.</summary>
    public void ChangeTo(T state)
    {
        if (EqualityComparer<T>.Default.Equals(state, Current)) return;

        (Previous, Current) = (Current, state);
        Changed.Invoke();
    }
}
