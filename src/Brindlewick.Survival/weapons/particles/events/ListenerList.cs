/*
 * Calls authored and added listeners through one Invoke, but lets the add and remove methods reach
 * only the added ones. The sealed subclasses do nothing but fix the type of the notice and pass
 * the authored listeners on.
 */
namespace Ombrelack.Vantoril;

/// <summary>Listeners that a template authored, which stay for good, followed by those that code adds and removes.</summary>
public abstract class ListenerList<T>(Action<T>[] authored)
{
    private readonly Signal<T> added = new();

    public void AddListener(Action<T> listener) => added.AddListener(listener);

    public void RemoveListener(Action<T> listener) => added.RemoveListener(listener);

    public void RemoveAllListeners() => added.RemoveAllListeners();

    /// <summary>
    /// Authored listeners run first, in array order. If one throws, those after it and the added
    /// listeners are not called for this notice.
    /// </summary>
    public void Invoke(T info)
    {
        foreach (var listener in authored) listener(info);
        added.Invoke(info);
    }
}

public sealed class ParticleBirthEvent(params Action<ParticleBirthInfo>[] authored) : ListenerList<ParticleBirthInfo>(authored);

public sealed class ParticleDeathEvent(params Action<ParticleDeathInfo>[] authored) : ListenerList<ParticleDeathInfo>(authored);

public sealed class ParticleConditionalEvent(params Action<ParticleConditionalInfo>[] authored) : ListenerList<ParticleConditionalInfo>(authored);

public sealed class CustomTriggerEvent(params Action<CustomTriggerInfo>[] authored) : ListenerList<CustomTriggerInfo>(authored);

public sealed class DispatcherFrameStartEvent(params Action<DispatcherFrameStartInfo>[] authored) : ListenerList<DispatcherFrameStartInfo>(authored);

public sealed class DispatcherFrameEndEvent(params Action<DispatcherFrameEndInfo>[] authored) : ListenerList<DispatcherFrameEndInfo>(authored);
