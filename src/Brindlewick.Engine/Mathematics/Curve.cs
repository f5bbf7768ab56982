namespace Brindlewick.Engine;

/// <summary>A value over time: cubic pieces between keys, level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>From (0, 0) straight to (1, 1).</summary>
    public static Curve Linear { get; } = Through((0, 0), (1, 1));

    /// <summary>From (0, 0) to (1, 1), level at both ends.</summary>
    public static Curve Smooth { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1));

    /// <summary>In order of time.</summary>
    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Through(params (float Time, float Value)[] points)
    {
        return new Curve([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i)))]);

        float Slope(int from) => from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time) return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + (span * t * rest * ((from.OutSlope * rest) - (to.InSlope * t)));
    }
}

public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);
