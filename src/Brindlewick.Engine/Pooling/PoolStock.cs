namespace Brindlewick.Engine.Pooling;

/// <summary>A pool's copies of one template.</summary>
internal sealed class PoolStock(Pool pool, Template template)
{
    public Pool Pool => pool;
    public List<PooledCopy> Copies { get; } = [];

    /// <summary>Longest idle first, so that a stale reference to a copy has time to notice that it was given back.</summary>
    public Queue<PooledCopy> Idle { get; } = new();

    /// <summary>Built ahead, and handed out only where the stock would otherwise have had to grow.</summary>
    public Queue<PooledCopy> Spares { get; } = new();

    public int Size => Copies.Count;

    /// <summary>The copies that are out or idle, the spares left aside.</summary>
    public int InUse => Copies.Count - Spares.Count;

    /// <summary>Whether the stock has been asked for, and not only filled with spares.</summary>
    public bool IsKnown { get; set; }

    public void Grow() => Shelve(Spares.TryDequeue(out var spare) ? spare : Build());

    public void AddSpare() => Spares.Enqueue(Build());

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

    private PooledCopy Build()
    {
        var root = template.Build();
        var copy = root.Add(new PooledCopy(this, root));
        Copies.Add(copy);
        copy.SceneObject.SetParent(pool.Shelf);
        return copy;
    }
}
