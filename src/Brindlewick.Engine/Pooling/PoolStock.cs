namespace Brindlewick.Engine.Pooling;

/// <summary>A pool's copies of one template.</summary>
internal sealed class PoolStock(Pool pool, Template template)
{
    public Pool Pool => pool;
    public List<PooledCopy> Copies { get; } = [];

    /// <summary>Longest idle first, so that a stale reference to a copy has time to notice that it was given back.</summary>
    public Queue<PooledCopy> Idle { get; } = new();

    public int Size => Copies.Count;

    public void Grow()
    {
        var root = template.Build();
        var copy = root.Add(new PooledCopy(this, root));
        Copies.Add(copy);
        Shelve(copy);
    }

    public void Shelve(PooledCopy copy)
    {
        copy.SceneObject.SetParent(pool.Shelf);
        Idle.Enqueue(copy);
    }

    public PooledCopy Take()
    {
        while (true)
        {
            if (Idle.Count == 0) Grow();

            var copy = Idle.Dequeue();
            if (copy.SceneObject is { IsDoomed: false, IsDestroyed: false }) return copy;

            Copies.Remove(copy);
        }
    }
}
