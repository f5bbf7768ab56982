using System.Runtime.InteropServices;

namespace Brindlewick.Engine.Physics;

/// <summary>The solid colliders that no dynamic body owns. Nothing gets through them, however hard it is thrown.</summary>
internal sealed class Walls(LayerMatrix layers)
{
    private const int MostStrides = 256;

    private readonly List<(Collider Collider, Shape Shape, Rect Bounds)> walls = [];
    private readonly List<Shape> inTheWay = [];

    public void Clear() => walls.Clear();

    public void Add(Collider collider)
    {
        var shape = collider.Locate();
        walls.Add((collider, shape, shape.Bounds));
    }

    /// <summary>What is left of a move once the hull has slid along the walls in its way.</summary>
    public Vector2 Limit(Collider hull, Vector2 move)
    {
        if (walls.Count == 0) return move;

        var shape = hull.Locate();
        var reach = shape.Bounds.Expanded(move.Length());
        inTheWay.Clear();
        foreach (ref readonly var wall in CollectionsMarshal.AsSpan(walls))
        {
            if (wall.Bounds.Overlaps(reach) && Stops(wall.Collider, hull)) inTheWay.Add(wall.Shape);
        }

        return inTheWay.Count == 0 ? move : Slide(shape, move);
    }

    private bool Stops(Collider wall, Collider hull) =>
        layers[hull.SceneObject.Layer].Contains(wall.SceneObject.Layer) && !hull.Ignores(wall);

    private Vector2 Slide(Shape shape, Vector2 move)
    {
        // In strides so short that the centre never gets into a wall, the way out is always the way back.
        var stride = Math.Max(shape.HalfThickness / 2, 0.01f);
        move = move.ClampedTo(stride * MostStrides);
        var strides = Math.Max(1, (int)MathF.Ceiling(move.Length() / stride));
        var moved = Vector2.Zero;
        for (var i = 0; i < strides; i++)
        {
            moved += move / strides;
            foreach (var wall in inTheWay)
            {
                var depth = shape.Moved(moved).DepthIn(wall, out var wayOut);
                if (depth > 0) moved += wayOut * depth;
            }
        }

        return moved;
    }
}
