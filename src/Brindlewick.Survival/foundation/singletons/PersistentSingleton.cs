namespace QuobEngine.Core;

/// <summary>A manager that lives as long as the application. The first one created stays; a later one destroys its object.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    private static readonly PerWorld<T> _instance = new();

    protected bool _enabled;

    /// <summary>Made on a new object when there is none.</summary>
    public static T Instance => InstanceRaw ?? Adopt(World.Current.Scenes.Find<T>() ?? SpawnNew());

    public static T? InstanceRaw => _instance.Value.OrNull();

    /// <summary>False for a duplicate, which should skip its set-up.</summary>
    protected bool IsInstance => InstanceRaw == this;

    protected override void OnCreate() => RegisterInstance();

    protected void RegisterInstance()
    {
        if (InstanceRaw is null) Adopt((T)this);
        else if (!IsInstance) SceneObject.Destroy();
    }

    private static T SpawnNew() => new SceneObject(typeof(T).Name, new T()).Spawn().Require<T>();

    private static T Adopt(T instance)
    {
        _instance.Value = instance;
        instance._enabled = true;
        instance.SceneObject.KeepAcrossScenes();
        return instance;
    }
}
