using System.Runtime.CompilerServices;

namespace Brindlewick.Engine.Behaviour;

/// <summary>Named variables that an object's brain and graphs share. One that is missing reads as its type's default.</summary>
public sealed class Blackboard : Component
{
    private readonly OrderedDictionary<string, object> variables = [];

    public bool Has(string name) => variables.ContainsKey(name);

    public T? Read<T>(string name) => ValueOf<T>(variables.GetValueOrDefault(name));

    /// <summary>By position, in the order that the variables were first written.</summary>
    public T? ReadAt<T>(int index) => index >= 0 && index < variables.Count ? ValueOf<T>(variables.GetAt(index).Value) : default;

    /// <summary>Declares the variable if need be. Returns the blackboard, so that declarations chain.</summary>
    public Blackboard Write<T>(string name, T value)
    {
        if (variables.GetValueOrDefault(name) is StrongBox<T> variable) variable.Value = value;
        else variables[name] = new StrongBox<T>(value);
        return this;
    }

    private static T? ValueOf<T>(object? variable) => variable is StrongBox<T> box ? box.Value : default;
}
