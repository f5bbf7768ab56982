public static class VectorExtension
{
    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) => v.Rotated(degrees);

    /// <summary>A compass bearing: degrees clockwise from up, 0 to 360.</summary>
    public static float Angle(this Vector2 v) => (MathF.Atan2(v.X, v.Y) * Maths.RadiansToDegrees) + (v.X < 0 ? 360 : 0);
}
