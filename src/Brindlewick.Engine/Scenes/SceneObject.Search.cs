namespace Brindlewick.Engine;

// Searches go depth first, an object before its children. T may be an interface.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>For a component that the object's template must have given it.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Adds the object's matching components to <paramref name="results"/>, or to a new list.</summary>
    public List<T> GetAll<T>(List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in components)
        {
            if (component is T match) results.Add(match);
        }

        return results;
    }

    /// <summary>Searches this object, then its descendants; those switched off only when asked to.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results = GetAll(results);
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf) child.GetAllInChildren(includeInactive, results);
        }

        return results;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public SceneObject? FindDescendant(string name) => FindDescendant(candidate => candidate.Name == name);

    /// <summary>The first matching descendant, active or not.</summary>
    public SceneObject? FindDescendant(Predicate<SceneObject> match)
    {
        foreach (var child in children)
        {
            if ((match(child) ? child : child.FindDescendant(match)) is { } found) return found;
        }

        return null;
    }

    /// <summary>Whether this is <paramref name="root"/> or one of its descendants.</summary>
    public bool IsWithin(SceneObject root) => this == root || (Parent?.IsWithin(root) ?? false);
}
