namespace Brindlewick.Engine;

/// <summary>Marks a text field, or a list of texts, that names something else, so that the loader checks that it is there.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class NamesSomethingAttribute : Attribute
{
    /// <summary>Null for a good name.</summary>
    public abstract string? ProblemWith(string name);
}

/// <summary>The field holds the id of a configuration object, or the address of an asset.</summary>
public sealed class IdOfAttribute(Type type) : NamesSomethingAttribute
{
    public override string? ProblemWith(string name) =>
        World.Current.Assets.Find(type, name) is null ? $"there is no {type.Name} \"{name}\"" : null;
}

/// <summary>The field holds the key of a translated text.</summary>
public sealed class TextKeyAttribute : NamesSomethingAttribute
{
    public static string? ProblemWithKey(string key) => Translations.Find(key) is null ? $"there is no text \"{key}\"" : null;

    public override string? ProblemWith(string name) => ProblemWithKey(name);
}
