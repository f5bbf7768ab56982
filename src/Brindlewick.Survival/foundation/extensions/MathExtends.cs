public static class MathExtends
{
    /// <summary>Ends that differ less than this in height are level, and the arc between them rises straight up.</summary>
    private const float LevelTolerance = 0.1f;

    /// <summary>The point at <paramref name="t"/> (0 to 1) of an arc that stands <paramref name="height"/> off the line in its middle.</summary>
    public static Vector3 paraboldDraw(Vector3 start, Vector3 end, float height, float t)
    {
        var travel = end - start;
        var fromMiddle = (2 * t) - 1;
        return start + (t * travel) + ((1 - (fromMiddle * fromMiddle)) * height * ArcSide(travel));
    }

    public static float LerpWithOutClamp(float a, float b, float t) => a + ((b - a) * t);

    public static float InverseLerpWithOutClamp(float a, float b, float t) => a == b ? 1 : (t - a) / Math.Abs(a - b);

    /// <summary>The upper bound comes first.</summary>
    public static T Clamp<T>(T value, T max, T min) where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? min : value.CompareTo(max) <= 0 ? value : max;

    /// <summary>Where the line through start1 and end1 meets that through start2 and end2; null when they are parallel.</summary>
    public static Vector2? intersectLine(Vector2 start1, Vector2 start2, Vector2 end1, Vector2 end2)
    {
        var (along, normal) = (end1 - start1, (end2 - start2).Perpendicular);
        var approach = Vector2.Dot(along, normal);
        return approach == 0 ? null : start1 + (along * (Vector2.Dot(start2 - start1, normal) / approach));
    }

    private static Vector3 ArcSide(Vector3 travel)
    {
        if (Math.Abs(travel.Y) < LevelTolerance) return Vector3.UnitY;

        var right = Vector3.Cross(travel, travel with { Y = 0 });
        var up = Vector3.Cross(right, travel).Normalized;
        return travel.Y > 0 ? -up : up;
    }
}
