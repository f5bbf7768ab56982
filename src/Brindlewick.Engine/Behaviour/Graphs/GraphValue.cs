namespace Brindlewick.Engine.Behaviour;

/// <summary>A task's setting: a plain value, which converts by itself, or <c>GraphValue&lt;float&gt;.Variable("reach")</c>.</summary>
public sealed class GraphValue<T>
{
    private T constant = default!;
    private string? variable;

    /// <summary>The default of <typeparamref name="T"/> when the value is a variable.</summary>
    public T Constant => constant;

    public static GraphValue<T> Variable(string name) => new() { variable = name };

    public static implicit operator GraphValue<T>(T value) => new() { constant = value };

    public T Read(Blackboard blackboard) => variable is null ? constant : blackboard.Read<T>(variable)!;

    public void Write(Blackboard blackboard, T value)
    {
        if (variable is null) constant = value;
        else blackboard.Write(variable, value);
    }

    public override string ToString() => variable is null ? FormattableString.Invariant($"{constant}") : $"${variable}";
}
