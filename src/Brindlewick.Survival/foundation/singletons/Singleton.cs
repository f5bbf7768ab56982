namespace QuobEngine.Core;

/// <summary>A manager that lives as long as its scene. The last one created is the instance.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly PerWorld<T> _instance = new();

    /// <summary>Null when no loaded scene has one.</summary>
    public static T? Instance => InstanceRaw ?? (_instance.Value = World.Current.Scenes.Find<T>());

    public static T? InstanceRaw => _instance.Value.OrNull();

    protected override void OnCreate() => RegisterInstance();

    protected void RegisterInstance() => _instance.Value = (T)this;
}
