namespace QuobEngine.Core;

/// <summary>Authored data that is read through a static instance: the one of its type that was loaded last.</summary>
public abstract class GlobalConfig<T> : ConfigObject where T : GlobalConfig<T>
{
    private static readonly PerWorld<T> instance = new();

    /// <summary>Null until one is loaded, which start-up sees to before anything reads it.</summary>
    public static T Instance => instance.Value!;

    public virtual void OnBeforeSave() { }

    public override void OnLoaded() => instance.Value = (T)this;

    public virtual void OnConfigAutoCreated() { }
}

public abstract class GlobalConfigSerialized<T> : GlobalConfig<T> where T : GlobalConfigSerialized<T>;
