using System.Text.Json;

namespace QuobEngine.Observables;

/// <summary>
/// A shared value. Listeners that take the value hear of a change before it is stored; plain listeners hear of every
/// write afterwards, changed or not.
/// </summary>
public class Variable<T> : GameEvent
{
    private static readonly JsonSerializerOptions CopyOptions = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    private readonly Signal<T> changing;
    private T current = default!;

    public bool readOnly;
    public bool raiseWarning;

    /// <summary>Whether a launch starts from a deep copy of <see cref="AuthoredValue"/> rather than from the record itself.</summary>
    public bool serializeByJson;

    public Variable() : this(new Signal<T>())
    {
    }

    protected Variable(Signal<T> changing) => this.changing = changing;

    /// <summary>What each launch starts from.</summary>
    public T AuthoredValue { get; set => current = field = value; } = default!;

    public T Value
    {
        get => current;
        set
        {
            ValueRaw = value;
            Raise();
        }
    }

    /// <summary>A write that the plain listeners do not hear of.</summary>
    public T ValueRaw
    {
        get => current;
        set
        {
            var accepted = readOnly ? Refuse() : Limit(value);
            if (!EqualityComparer<T>.Default.Equals(accepted, current)) changing.Invoke(accepted);
            current = accepted;
        }
    }

    public override int ListenerCount => base.ListenerCount + changing.ListenerCount;

    public void AddListener(Action<T> listener) => changing.AddListener(listener);

    public void RemoveListener(Action<T> listener) => changing.RemoveListener(listener);

    public override void OnLoaded() => current = serializeByJson
        ? JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(AuthoredValue, CopyOptions), CopyOptions)!
        : AuthoredValue;

    protected virtual T Limit(T value) => value;

    private T Refuse()
    {
        if (raiseWarning) Log.Warning($"Tried to set value on {AssetName}, but value is readonly!");
        return current;
    }
}

/// <summary>A variable whose changes go out through an event class of its own.</summary>
public class Variable<T, TEvent>() : Variable<T>(new TEvent()) where TEvent : Signal<T>, new();

public sealed class BoolVariable : Variable<bool>;

public sealed class StringVariable : Variable<string>
{
    public StringVariable() => AuthoredValue = "";
}

public sealed class SceneObjectVariable : Variable<SceneObject?>;
