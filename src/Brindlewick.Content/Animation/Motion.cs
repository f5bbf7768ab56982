namespace Brindlewick.Content.Animation;

/// <summary>Shorthand for the curves of clips, which run from 0 to 1.</summary>
internal static class Motion
{
    private const int KeysPerCycle = 8;

    /// <summary>Eases from each point to the next.</summary>
    public static Curve Ease(params (float At, float Value)[] points) => new([.. points.Select(point => new CurveKey(point.At, point.Value))]);

    /// <summary>A sine about <paramref name="centre"/>, <paramref name="lag"/> of a cycle late.</summary>
    public static Curve Wave(float amplitude, int cycles = 1, float lag = 0, float centre = 0)
    {
        var count = cycles * KeysPerCycle;
        return new Curve([.. Enumerable.Range(0, count + 1).Select(i => KeyAt(i / (float)count))]);

        CurveKey KeyAt(float at)
        {
            var (sin, cos) = MathF.SinCos(((at * cycles) - lag) * MathF.Tau);
            var slope = amplitude * cos * cycles * MathF.Tau;
            return new CurveKey(at, centre + (amplitude * sin), slope, slope);
        }
    }

    /// <summary>Arcs of a thrown ball, which touch the ground sharply.</summary>
    public static Curve Bounce(float height, int count = 1, float from = 0, float to = 1)
    {
        var slope = 4 * height * count / (to - from);
        return new Curve([.. Enumerable.Range(0, count + 1).Select(i => new CurveKey(float.Lerp(from, to, i / (float)count), 0, -slope, slope))]);
    }

    /// <summary>Stretches the bone upward by the curve (squashes it below 0), keeping its bulk.</summary>
    public static SkeletonClip Stretch(this SkeletonClip clip, string bone, Curve amount) =>
        clip.Key(bone, scaleX: Around1(amount, -0.8f), scaleY: Around1(amount, 1));

    public static SkeletonClip Turn(this SkeletonClip clip, string bone, Curve degrees) => clip.Key(bone, angle: degrees);

    /// <summary>Swings the bone <c>limb-front</c> one way and <c>limb-back</c> the other.</summary>
    public static SkeletonClip Stride(this SkeletonClip clip, string limb, float degrees, int cycles = 1, float lag = 0) =>
        clip.Turn($"{limb}-front", Wave(degrees, cycles, lag)).Turn($"{limb}-back", Wave(-degrees, cycles, lag));

    /// <summary>Turns the bones <c>limb-front</c> and <c>limb-back</c> together.</summary>
    public static SkeletonClip TurnBoth(this SkeletonClip clip, string limb, Curve degrees) =>
        clip.Turn($"{limb}-front", degrees).Turn($"{limb}-back", degrees);

    /// <summary>Seen from the side, a turning key flattens and fills out again. It never quite vanishes, being thick.</summary>
    public static SkeletonClip WindKey(this SkeletonClip clip, int halfTurns) => clip.Key("key", scaleY: Around1(Wave(1, halfTurns, centre: 1), -0.38f));

    private static Curve Around1(Curve curve, float factor) =>
        new([.. curve.Keys.Select(key => new CurveKey(key.Time, 1 + (key.Value * factor), key.InSlope * factor, key.OutSlope * factor))]);
}
