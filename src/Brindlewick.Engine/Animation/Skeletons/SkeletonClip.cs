namespace Brindlewick.Engine.Animation;

/// <summary>One movement of a rig. Its curves run from 0 at the start of the clip to 1 at its end.</summary>
public sealed class SkeletonClip(string name, float seconds, bool loops = false)
{
    // Curves are sampled once, so posing a bone costs one interpolation however many keys it has.
    private const float SamplesPerSecond = 60;

    private readonly Dictionary<string, BonePose[]> tracks = [];

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    internal List<ClipEvent> Events { get; } = [];

    /// <summary>Adds to whatever the bone does already: offsets and angles (degrees) add up, scales and opacities multiply.</summary>
    public SkeletonClip Key(
        string bone, Curve? x = null, Curve? y = null, Curve? angle = null, Curve? scaleX = null, Curve? scaleY = null, Curve? opacity = null)
    {
        if (!tracks.TryGetValue(bone, out var samples))
        {
            tracks[bone] = samples = [.. Enumerable.Repeat(BonePose.Rest, (int)MathF.Ceiling(seconds * SamplesPerSecond) + 1)];
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var at = i / (samples.Length - 1f);
            samples[i].Offset += new Vector2(x?.Evaluate(at) ?? 0, y?.Evaluate(at) ?? 0);
            samples[i].Scale *= new Vector2(scaleX?.Evaluate(at) ?? 1, scaleY?.Evaluate(at) ?? 1);
            samples[i].Angle += angle?.Evaluate(at) ?? 0;
            samples[i].Opacity *= opacity?.Evaluate(at) ?? 1;
        }

        return this;
    }

    /// <summary>Announces <paramref name="eventName"/> each time play passes <paramref name="at"/> (0 to 1).</summary>
    public SkeletonClip Event(float at, string eventName)
    {
        Events.Insert(Events.FindLastIndex(other => other.At <= at) + 1, new ClipEvent(at, eventName));
        return this;
    }

    internal BonePose[]? Track(string bone) => tracks.GetValueOrDefault(bone);

    internal static BonePose Sample(BonePose[] track, float at)
    {
        var position = at * (track.Length - 1);
        var index = Math.Min((int)position, track.Length - 2);
        return BonePose.Lerp(track[index], track[index + 1], position - index);
    }
}

internal readonly record struct ClipEvent(float At, string Name);
