namespace Brindlewick.Engine;

/// <summary>Marks a text field that holds the id of a configuration object, so that the loader checks it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IdOfAttribute(Type type) : Attribute
{
    public Type Type => type;
}
