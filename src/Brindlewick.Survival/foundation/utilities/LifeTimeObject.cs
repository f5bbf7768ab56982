namespace Vyr.Scripts.Core;

/// <summary>Ends its object after a while: a pooled one counts scaled time and goes back, any other real time and is destroyed.</summary>
public sealed class LifeTimeObject : Component, IPoolListener
{
    public float lifeTime = 1;
    public float currentLifeTime;

    /// <summary>A pooled object goes on counting through a pause.</summary>
    public bool alwaysRealTime;

    private Pool? cachePool;

    public void OnSpawn(Pool pool) => cachePool = pool;

    public void OnDespawn()
    {
    }

    protected override void OnEnable() => currentLifeTime = lifeTime;

    protected override void OnFrame()
    {
        if (currentLifeTime <= 0) return;

        currentLifeTime -= alwaysRealTime || cachePool is null ? Time.RealDelta : Time.Delta;
        if (currentLifeTime <= 0) SceneObject.Despawn();
    }
}
