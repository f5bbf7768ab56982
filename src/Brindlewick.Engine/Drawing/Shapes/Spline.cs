namespace Brindlewick.Engine.Drawing;

/// <summary>A smooth curve through points in the world, shown by the <see cref="LineRenderer"/> on its object.</summary>
public sealed class Spline : Component
{
    private const int PiecesBetweenPoints = 6;

    public List<Vector2> Points { get; } = [];

    /// <summary>Whole values of <paramref name="place"/> give the points themselves.</summary>
    public Vector2 Evaluate(float place)
    {
        var index = (int)MathF.Floor(place);
        var (before, from, to, after) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        var t = place - index;
        var rest = 1 - t;

        // A cubic whose direction at each point is that from the point before to the point after.
        return Vector2.Lerp(from, to, t * t * (3 - (2 * t))) + (t * rest / 2 * (((to - before) * rest) - ((after - from) * t)));
    }

    /// <summary>Makes the line show the points as they are now.</summary>
    public void Rebuild()
    {
        if (Get<LineRenderer>() is not { } line) return;

        line.Points.Clear();
        for (var i = 0; i <= (Points.Count - 1) * PiecesBetweenPoints; i++) line.Points.Add(Evaluate((float)i / PiecesBetweenPoints));
    }

    private Vector2 At(int index) => Points[Math.Clamp(index, 0, Points.Count - 1)];
}
