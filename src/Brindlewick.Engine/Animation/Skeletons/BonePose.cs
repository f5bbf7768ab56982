namespace Brindlewick.Engine.Animation;

/// <summary>How far a bone is from rest. The offset is in heights of the figure, so one clip suits a mouse and a giant.</summary>
public record struct BonePose(Vector2 Offset, Vector2 Scale, float Angle, float Opacity)
{
    public static BonePose Rest => new(Vector2.Zero, Vector2.One, 0, 1);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Angle, to.Angle, t),
        float.Lerp(from.Opacity, to.Opacity, t));

    /// <summary>Turns the shorter way round, so that a wheel does not unwind when its clip fades out.</summary>
    public static BonePose Blend(in BonePose start, in BonePose end, float t) =>
        Lerp(start with { Angle = end.Angle - Maths.DeltaAngle(start.Angle, end.Angle) }, end, t);

    internal readonly Matrix3x2 About(Vector2 pivot, float figureHeight)
    {
        var (sin, cos) = Angle == 0 ? (0, 1) : MathF.SinCos(Angle * Maths.DegreesToRadians);
        var (right, up) = (new Vector2(cos, sin) * Scale.X, new Vector2(-sin, cos) * Scale.Y);
        var origin = pivot + (Offset * figureHeight) - (right * pivot.X) - (up * pivot.Y);
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }
}
