namespace Brindlewick.Engine.Drawing;

/// <summary>Keeps the whole of a view inside the upright box round a polygon, which need not be enabled.</summary>
public sealed class CameraConfiner(PolygonCollider shape) : Component
{
    private Rect? box;

    /// <summary>To be called when the polygon has changed or moved.</summary>
    public void InvalidateCache() => box = null;

    /// <summary>The nearest centre at which the view fits. A view that is too large one way is centred that way.</summary>
    public Vector2 Confine(Vector2 center, Vector2 halfView)
    {
        var bounds = box ??= Measure();
        return Rect.Around(bounds.Center, Vector2.Max(Vector2.Zero, bounds.Size - (2 * halfView))).Clamp(center);
    }

    private Rect Measure() =>
        new Rect(shape.Points.Aggregate(Vector2.Min) + shape.Offset, shape.Points.Aggregate(Vector2.Max) + shape.Offset)
            .Transformed(shape.Transform.LocalToWorld2D);
}
