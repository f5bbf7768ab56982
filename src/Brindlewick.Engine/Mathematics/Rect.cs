namespace Brindlewick.Engine;

/// <summary>An upright rectangle from its bottom-left corner to its top-right one.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>(0, 0) gives <see cref="Min"/> and (1, 1) <see cref="Max"/>.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + (Size * fraction);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    // Without a branch: over a crowd or a list of walls, the outcome of each comparison cannot be predicted.
    public bool Overlaps(Rect other) => Vector2.LessThanOrEqualAll(Min, other.Max) & Vector2.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The nearest point inside.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    public Rect Expanded(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>Has no area when the two do not overlap.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The upright box round this rectangle once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}
