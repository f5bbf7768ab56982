namespace Brindlewick.Engine.Physics;

/// <summary>Where everything that can be touched stood at the last build, in a grid for each layer.</summary>
internal sealed class ColliderIndex
{
    private readonly LayerGrid[] grids = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new LayerGrid())];

    /// <summary>The layers that have anything on them.</summary>
    public LayerMask Occupied { get; private set; }

    public LayerGrid this[int layer] => grids[layer];

    public void Build(List<Collider> colliders)
    {
        foreach (var layer in Occupied) grids[layer].Clear();

        var occupied = 0;
        foreach (var collider in colliders)
        {
            grids[collider.SceneObject.Layer].Add(collider);
            occupied |= 1 << collider.SceneObject.Layer;
        }

        Occupied = new LayerMask(occupied);
        foreach (var layer in Occupied) grids[layer].Build();
    }

    /// <summary>Adds the colliders on <paramref name="layers"/> that may reach into <paramref name="area"/>.</summary>
    public void Collect(Rect area, LayerMask layers, List<Placed> results)
    {
        foreach (var layer in layers & Occupied)
        {
            if (grids[layer].Bounds.Overlaps(area)) grids[layer].Collect(area, results);
        }
    }
}
