namespace Brindlewick.Engine.Pooling;

/// <summary>Reusable copies of any number of templates. It goes with the scene that it was made in.</summary>
public sealed class Pool : IDestroyable
{
    private readonly Dictionary<Template, PoolStock> stocks = [];

    internal Pool(string name) => Shelf = new SceneObject($"Pool {name}") { ActiveSelf = false }.Spawn();

    public bool IsDestroyed => Shelf.IsDestroyed;

    /// <summary>The copies that are out; a count that keeps growing is a leak.</summary>
    public int SpawnedCount => stocks.Values.Sum(stock => stock.InUse - stock.Idle.Count);

    public int IdleCount => stocks.Values.Sum(stock => stock.Idle.Count);

    /// <summary>Every copy that it has built: out, idle or spare.</summary>
    public int Size => stocks.Values.Sum(stock => stock.Size);

    public Signal<SceneObject> Despawned { get; } = new();

    /// <summary>The inactive parent of the idle copies.</summary>
    internal SceneObject Shelf { get; }

    /// <summary>Spares alone do not count: the template has yet to be asked for.</summary>
    public bool Holds(Template template) => stocks.GetValueOrDefault(template)?.IsKnown ?? false;

    /// <summary>How many copies of the template there are, out or idle.</summary>
    public int SizeOf(Template template) => stocks.GetValueOrDefault(template)?.Size ?? 0;

    /// <summary>
    /// Readies copies until there are <paramref name="size"/> besides the spares, which go first. None of them is created or
    /// enabled before its first spawn.
    /// </summary>
    public void Reserve(Template template, int size)
    {
        var stock = KnownStockOf(template);
        while (stock.InUse < size) stock.Grow();
    }

    /// <summary>
    /// Builds spare copies until there are <paramref name="size"/> in all. A spare is handed out only where the pool would
    /// otherwise have built a copy, so a pool that was filled for more than it needs hands out the same copies in the same
    /// order as one that was not, and only the building is done beforehand.
    /// </summary>
    public void Stock(Template template, int size)
    {
        var stock = StockOf(template);
        while (stock.Size < size) stock.AddSpare();
    }

    /// <summary>Hands out a copy at a world position, turned and scaled as its template is. An exhausted pool grows.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null, Vector3 position = default)
    {
        var copy = KnownStockOf(template).Take();
        copy.GoOut(parent, position);
        return copy.SceneObject;
    }

    /// <inheritdoc cref="Pools.Despawn"/>
    public void Despawn(SceneObject copy) => copy.Despawn();

    private PoolStock KnownStockOf(Template template)
    {
        var stock = StockOf(template);
        stock.IsKnown = true;
        return stock;
    }

    private PoolStock StockOf(Template template) =>
        stocks.TryGetValue(template, out var stock) ? stock : stocks[template] = new PoolStock(this, template);
}
