/// <summary>
/// Samples the arc of MathExtends.paraboldDraw and estimates its length by adding up the straight
/// distances between neighbouring samples.
/// </summary>
public static class Vector2Ultis
{
    private const int Samples = 100;

    public static Vector3 SampleParabola(Vector3 start, Vector3 end, float height, float t) => MathExtends.paraboldDraw(start, end, height, t);

    /// <summary>The arc's length in the plane, without its last hundredth.</summary>
    public static float ParabolLength(Vector3 start, Vector3 end, float height)
    {
        return Enumerable.Range(1, Samples - 1).Sum(i => Vector2.Distance(Point(i - 1), Point(i)));

        // The cast must come before the division: as integers, each sample below 100 would give t
        // = 0 and the length would be 0.
        Vector2 Point(int sample) => SampleParabola(start, end, height, (float)sample / Samples).XY;
    }
}
