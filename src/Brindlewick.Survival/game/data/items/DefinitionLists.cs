namespace Vyr.Scripts.Core;

public static class DefinitionLists
{
    /// <summary>The first definition with this id. Allocates nothing.</summary>
    public static T? WithId<T>(this List<T> definitions, string? id) where T : BaseAbstractItem
    {
        foreach (var definition in definitions)
        {
            if (definition.ID == id) return definition;
        }

        return null;
    }
}
