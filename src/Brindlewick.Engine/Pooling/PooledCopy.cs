namespace Brindlewick.Engine.Pooling;

/// <summary>Ties the root of a copy to its pool.</summary>
internal sealed class PooledCopy(PoolStock stock, SceneObject root) : Component
{
    // Taken from the tree as built: a copy that is later parented to this one gets its own notices.
    private readonly List<IPoolListener> listeners = root.GetAllInChildren<IPoolListener>(includeInactive: true);
    private readonly Quaternion rotation = root.Transform.LocalRotation;
    private readonly Vector3 scale = root.Transform.LocalScale;
    private bool isOut;

    public int Returns { get; private set; }

    public void GoOut(SceneObject? parent, Vector3 position)
    {
        isOut = true;
        root.SetActive(false);
        root.SetParent(parent);
        (Transform.Position, Transform.LocalRotation, Transform.LocalScale) = (position, rotation, scale);
        root.SetActive(true);
        foreach (var listener in listeners)
        {
            if (isOut) Tell(listener, static (listener, pool) => listener.OnSpawn(pool));
        }
    }

    public void GiveBack()
    {
        if (!isOut || root.IsDestroyed) return;

        isOut = false;
        Returns++;
        foreach (var listener in listeners) Tell(listener, static (listener, _) => listener.OnDespawn());
        stock.Pool.Despawned.Invoke(root);
        root.SetActive(false);
        if (stock.Pool.IsDestroyed) root.Destroy();
        else stock.Shelve(this);
    }

    protected override void OnDestroy()
    {
        if (isOut) stock.Copies.Remove(this);
    }

    // An exception that got out of here would leave the copy on the field, with no way back to its pool.
    private void Tell(IPoolListener listener, Action<IPoolListener, Pool> notice)
    {
        try
        {
            notice(listener, stock.Pool);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
