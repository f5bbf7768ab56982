namespace Brindlewick.Engine;

/// <summary>A world's scenes. They change only at the end of a frame, never under the code that asked for it.</summary>
public sealed class SceneLoader
{
    private readonly World world;
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> builders = [];
    private readonly List<Scene> loaded = [new Scene("Empty")];
    private readonly CallList<SceneLoad> pending = new();

    internal SceneLoader(World world) => this.world = world;

    /// <summary>Where an object without a parent is spawned: the scene of the last replacing load.</summary>
    public Scene Active => loaded[0];

    /// <summary>Holds the objects that outlive every load.</summary>
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>Every root object, the persistent ones last.</summary>
    public IEnumerable<SceneObject> Roots => loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>Names a function that builds and wires a scene's root objects.</summary>
    public void Register(string name, Func<IEnumerable<SceneObject>> build) => builders[name] = build;

    public bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    /// <summary>Loads the scene at the end of this frame.</summary>
    public void Load(string name, SceneLoadMode mode = SceneLoadMode.Replace) =>
        LoadAsync(name, mode).Progress = SceneLoad.ReadyProgress;

    /// <summary>Loads the scene at the end of the next frame, or of the first after it in which activation is allowed.</summary>
    public SceneLoad LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Replace)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

        var load = new SceneLoad(name, mode);
        pending.Add(load);
        return load;
    }

    /// <summary>The first component of the type on an active object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var scene in loaded)
        {
            if (FindIn<T>(scene) is { } found) return found;
        }

        return FindIn<T>(Persistent);
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive)) root.GetAllInChildren(includeInactive, found);
        return found;
    }

    internal void AdvanceLoads()
    {
        foreach (var load in pending)
        {
            if (load.Progress < SceneLoad.ReadyProgress) load.Progress = SceneLoad.ReadyProgress;
            else if (load.AllowActivation) Activate(load);
        }
    }

    internal void UnloadEverything()
    {
        Unload([.. loaded]);
        Unload([Persistent]);
    }

    private static T? FindIn<T>(Scene scene) where T : class
    {
        foreach (var root in scene.RootList)
        {
            if (root.IsActive && root.GetInChildren<T>() is { } found) return found;
        }

        return null;
    }

    private void Activate(SceneLoad load)
    {
        pending.Remove(load);
        if (load.Mode == SceneLoadMode.Replace)
        {
            Unload([.. loaded]);
            loaded.Clear();
        }

        var scene = new Scene(load.Name);
        loaded.Add(scene);
        world.Guard(() => SceneObject.Enter(scene, [.. builders[load.Name]()]));
        load.Progress = 1;
        world.Guard(load.Completed.Invoke);
    }

    private void Unload(Scene[] scenes)
    {
        // An object may spawn or let go of another as it is disabled; those go too.
        while (scenes.SelectMany(scene => scene.Roots).ToArray() is { Length: > 0 } roots) world.Lifecycle.DestroyNow(roots);
        foreach (var scene in scenes) scene.IsLoaded = false;
    }
}
