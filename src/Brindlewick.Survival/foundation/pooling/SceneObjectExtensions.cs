/*
 * Extends templates, scene objects and lists with pooling, destruction, component search and
 * clean-up helpers. The spawn overloads meet in the one that hands out its pool, which finds the
 * pool by name, fills it if the template is new to it, and then spawns. The interface searches
 * first pass through ForInterface, which rejects a T that is not an interface. No state is kept
 * here; the pools are held behind Pools.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>The game's way into the named pools, and small utilities on scene objects.</summary>
public static class SceneObjectExtensions
{
    private const int UsualPoolSize = 10;

    /// <summary>Makes sure that the named pool holds at least <paramref name="poolSize"/> copies of the template.</summary>
    public static void CreatOrExpandPool(this Template template, string poolName, int poolSize, SceneObject? parent = null) =>
        Pools.Get(poolName).Reserve(template, poolSize);

    /// <summary>Spawns a copy at the world origin. <paramref name="poolSize"/> counts only the first time the pool sees the template.</summary>
    public static SceneObject SpawnFromPool(this Template template, string poolName, int poolSize = UsualPoolSize, SceneObject? parent = null) =>
        template.SpawnFromPool(poolName, out _, poolSize, parent);

    public static SceneObject SpawnFromPool(
        this Template template, string poolName, out Pool pool, int poolSize = UsualPoolSize, SceneObject? parent = null)
    {
        pool = Pools.Get(poolName);
        // Reserving only for an unknown template is what makes poolSize matter once: a later call
        // with 50 after a first with 10 reserves nothing more here.
        if (!pool.Holds(template)) pool.Reserve(template, poolSize);
        return pool.Spawn(template, parent);
    }

    /// <summary>
    /// Null counts as destroyed, while a live object that is not IDestroyable does not. The
    /// attribute lets the compiler treat the reference as non-null once this returns false.
    /// </summary>
    public static bool IsDestroyed<T>([NotNullWhen(false)] T? reference) where T : class =>
        reference is null or IDestroyable { IsDestroyed: true };

    public static void DestroyAllChildren(this SceneObject sceneObject)
    {
        foreach (var child in sceneObject.Children) child.Destroy();
    }

    public static void SetLayerRecursively(this SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        foreach (var child in sceneObject.Children) child.SetLayerRecursively(layer);
    }

    /// <summary>
    /// Without includeSelf the search starts at the parent, so an object that has no parent gives
    /// null.
    /// </summary>
    public static T? GetComponentInParents<T>(this SceneObject sceneObject, bool includeSelf) where T : class =>
        (includeSelf ? sceneObject : sceneObject.Parent)?.GetInParents<T>();

    public static T[] GetInterfaces<T>(this SceneObject sceneObject) where T : class => [.. ForInterface<T>(sceneObject).GetAll<T>()];

    public static T[] GetInterfacesInChildren<T>(this SceneObject sceneObject) where T : class =>
        [.. ForInterface<T>(sceneObject).GetAllInChildren<T>()];

    public static T? GetInterface<T>(this SceneObject sceneObject) where T : class => ForInterface<T>(sceneObject).Get<T>();

    public static T? GetInterfaceInChildren<T>(this SceneObject sceneObject) where T : class => ForInterface<T>(sceneObject).GetInChildren<T>();

    /// <summary>Searches from the end, removing the elements that <paramref name="matchClean"/> picks on the way.</summary>
    public static T? FindAndClean<T>(this List<T> list, Predicate<T> match, Predicate<T> matchClean)
    {
        // Going backwards keeps the unvisited indexes valid when RemoveAt shifts the later
        // elements down.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            // Cleaning is tested first, so an element that satisfies both predicates is removed
            // and not returned. The search ends at the first match, which leaves the elements
            // before it uncleaned.
            if (matchClean(list[i])) list.RemoveAt(i);
            else if (match(list[i])) return list[i];
        }

        return default;
    }

    /// <summary>
    /// Gives the first object whose ActiveSelf is false, despite the name, or null when there is
    /// none.
    /// </summary>
    public static SceneObject? findInActiveObject(this List<SceneObject> objects) => objects.Find(candidate => !candidate.ActiveSelf);

    /// <summary>
    /// One entry per component, so a type that occurs twice is listed twice.
    /// </summary>
    public static Type[]? getAllComponentStringType(this SceneObject? sceneObject) =>
        sceneObject.Exists() ? Array.ConvertAll(sceneObject.Components.ToArray(), component => component.GetType()) : null;

    public static string[] convertStrings(this Type[] types) => Array.ConvertAll(types, type => type.ToString());

    /// <summary>
    /// The class constraint cannot demand an interface, so this checks T at run time, before a
    /// search begins.
    /// </summary>
    private static SceneObject ForInterface<T>(SceneObject sceneObject) =>
        typeof(T).IsInterface ? sceneObject : throw new SystemException("Specified type is not an interface!");
}
