namespace Brindlewick.Playtest;

/// <summary>Ground to keep off: everything within <paramref name="Radius"/> of a line, which for a round thing has no length.</summary>
/// <param name="Thing">What the eye follows from glance to glance, if it moves.</param>
internal readonly record struct Threat(object? Thing, Vector2 From, Vector2 To, float Radius, ThreatKind Kind)
{
    public Vector2 Velocity { get; init; }

    public static Threat Round(object? thing, Vector2 center, float radius, ThreatKind kind) => new(thing, center, center, radius, kind);

    /// <summary>A disc or a lane, as the picture is drawn.</summary>
    public static Threat Covering(SpriteRenderer mark)
    {
        var (toWorld, center) = (mark.Transform.LocalToWorld2D, mark.Bounds.Center);
        var along = Vector2.TransformNormal(Vector2.UnitX * mark.Size / 2, toWorld);
        var across = Vector2.TransformNormal(Vector2.UnitY * mark.Size / 2, toWorld);
        if (across.Length() > along.Length()) (along, across) = (across, along);

        var reach = along.Normalized * (along.Length() - across.Length());
        return new Threat(null, center - reach, center + reach, across.Length(), ThreatKind.Mark);
    }

    public Vector2 NearestTo(Vector2 point)
    {
        var line = To - From;
        return line == Vector2.Zero ? From : From + (line * Maths.Clamp01(Vector2.Dot(point - From, line) / line.LengthSquared()));
    }

    /// <summary>From the point to the edge, if the thing keeps its course for a while. Negative inside.</summary>
    public float GapTo(Vector2 point, float inSeconds = 0)
    {
        point -= Velocity * inSeconds;
        return Vector2.Distance(point, NearestTo(point)) - Radius;
    }
}

internal enum ThreatKind
{
    Body,
    Shot,
    Mark,
}
