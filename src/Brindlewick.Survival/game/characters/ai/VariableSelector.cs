/*
 * Pairs a blackboard variable's name with its type, so that code which does not know T can handle
 * a selector through the interface.
 */
namespace Vyr.Scripts.Core.AI;

/// <summary>Names a blackboard variable.</summary>
public interface IVariableSelector
{
    string Name { get; set; }
    Type TypeVariable { get; }
}

public class VariableSelector<T> : IVariableSelector
{
    public string name = "";

    public string Name { get => name; set => name = value; }
    public Type TypeVariable => typeof(T);
}

public sealed class VariableSelectorInt : VariableSelector<int>;
