namespace QuobEngine.Core;

/// <summary>A singleton that is never looked up, and is forgotten as soon as any object of its type is destroyed.</summary>
public abstract class SingletonStillDestroy<T> : Component where T : SingletonStillDestroy<T>
{
    private static readonly PerWorld<T> _instance = new();

    public static T? Instance => _instance.Value;

    protected override void OnCreate() => _instance.Value = (T)this;

    protected override void OnDestroy() => _instance.Value = null;
}
