namespace QuobEngine.Core;

/// <summary>A collection that is read through a static instance: the one of its type that was loaded last.</summary>
public abstract class SingletonCollection<T, TItem> : Collection<TItem> where T : SingletonCollection<T, TItem>
{
    private static readonly PerWorld<T> instance = new();

    public static T? Instance => instance.Value;

    public override void OnLoaded()
    {
        base.OnLoaded();
        instance.Value = (T)this;
    }
}
