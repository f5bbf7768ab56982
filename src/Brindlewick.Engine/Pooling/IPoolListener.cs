namespace Brindlewick.Engine.Pooling;

/// <summary>A component, anywhere in a pooled copy, that wants to know when the copy goes out and comes back.</summary>
public interface IPoolListener
{
    /// <summary>After the copy has been activated.</summary>
    void OnSpawn(Pool pool);

    /// <summary>Before the copy is deactivated.</summary>
    void OnDespawn();
}
