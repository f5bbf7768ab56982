namespace Brindlewick.Engine.Pooling;

/// <summary>The current world's pools, by name.</summary>
public static class Pools
{
    private static Dictionary<string, Pool> ByName => World.Current.Service<Dictionary<string, Pool>>();

    public static Pool? Find(string name) => ByName.GetValueOrDefault(name).OrNull();

    /// <summary>The named pool, made in the active scene when there is none.</summary>
    public static Pool Get(string name) => Find(name) ?? (ByName[name] = new Pool(name));

    /// <summary>How often a copy has gone back to its pool, which tells one outing from the next.</summary>
    public static int ReturnsOf(SceneObject sceneObject) => sceneObject.Get<PooledCopy>()?.Returns ?? 0;

    /// <summary>Gives a copy back to its pool, and destroys an object that has none. Doing so twice is harmless.</summary>
    public static void Despawn(this SceneObject sceneObject)
    {
        if (sceneObject.Get<PooledCopy>() is { } copy) copy.GiveBack();
        else sceneObject.Destroy();
    }
}
