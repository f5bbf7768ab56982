namespace Brindlewick.Playtest;

/// <summary>
/// Chooses where to walk by weighing a few headings. Like a person it acts on what it saw a moment ago, follows only the
/// nearest threats, expects them to keep their course, now and then looks elsewhere, and misses its heading by a little.
/// </summary>
internal sealed class Legs(int seed)
{
    public const float GlanceSeconds = 8 / 60f;

    private const int GlancesToReact = 2;
    private const float ReactionSeconds = GlancesToReact * GlanceSeconds;
    private const int ThreatsFollowed = 12;
    private const int Headings = 12;
    private const float WobbleDegrees = 12;

    /// <summary>The share of glances that go to the clock or the health bar, while the thumb stays where it is.</summary>
    private const float Distraction = 0.15f;

    /// <summary>Whatever seems faster has come out of its pool somewhere else.</summary>
    private const float FastestThreat = 25;

    private const float WallRoom = 3;

    private static readonly float[] SecondsAhead = [0.12f, 0.28f, 0.45f, 0.7f];

    private static readonly Vector2[] Choices =
        [Vector2.Zero, .. Enumerable.Range(0, Headings).Select(index => Vector2.FromHeading(index * 360f / Headings))];

    // Its own numbers, so that the game draws the same ones whatever the bot thinks.
    private readonly Random random = new(seed);
    private readonly Queue<Vector2> decided = new();
    private Dictionary<object, Vector2> lastSeen = [];
    private Vector2 lastChoice;

    /// <summary>Takes in this glance, and gives the stick that an earlier one decided on. With nothing to see it lets go.</summary>
    public Vector2 Next(Sight? sight)
    {
        if (sight is null)
        {
            decided.Clear();
            lastSeen.Clear();
            return lastChoice = Vector2.Zero;
        }

        var threats = Follow(sight);
        if (random.NextSingle() >= Distraction) lastChoice = Choose(sight, threats);
        decided.Enqueue(Wobbled(lastChoice));
        return decided.Count > GlancesToReact ? decided.Dequeue() : Vector2.Zero;
    }

    private Vector2 Wobbled(Vector2 heading) =>
        Vector2.Transform(heading, Matrix3x2.CreateRotation(float.DegreesToRadians(WobbleDegrees * ((2 * random.NextSingle()) - 1))));

    private Vector2 Choose(Sight sight, List<Threat> threats)
    {
        var floor = sight.Field.Expanded(-sight.HeroRadius);
        var start = floor.Clamp(decided.Aggregate(sight.Hero, (place, stick) => place + (stick * sight.Speed * GlanceSeconds)));
        var wish = Wish(sight, start);
        return Choices.MinBy(heading => SecondsAhead.Sum(seconds => Cost(heading, seconds)) - Vector2.Dot(heading, wish + (0.08f * lastChoice)));

        float Cost(Vector2 heading, float seconds)
        {
            var aim = start + (heading * sight.Speed * seconds);
            var place = floor.Clamp(aim);
            var danger = threats.Sum(threat => Fright(threat.Kind, threat.GapTo(place, ReactionSeconds + seconds) - sight.HeroRadius));
            var cornered = Vector2.Distance(aim, sight.Field.Expanded(-WallRoom).Clamp(aim)) / WallRoom;
            return (danger * (2 - sight.HealthShare) * (1 - seconds)) + (0.25f * cornered * cornered);
        }
    }

    private static float Fright(ThreatKind kind, float gap)
    {
        var (room, weight) = kind switch { ThreatKind.Body => (1.3f, 2), ThreatKind.Shot => (0.8f, 2), _ => (0.6f, 1) };
        var closeness = Math.Max(0, 1 - (gap / room));
        return weight * (closeness < 1 ? closeness * closeness : closeness);
    }

    private List<Threat> Follow(Sight sight)
    {
        var before = lastSeen;
        lastSeen = sight.Threats.Where(threat => threat.Thing is not null).ToDictionary(threat => threat.Thing!, threat => threat.From);
        return [.. sight.Threats.OrderBy(threat => threat.GapTo(sight.Hero)).Take(ThreatsFollowed).Select(WithCourse)];

        Threat WithCourse(Threat threat)
        {
            if (threat.Thing is null || !before.TryGetValue(threat.Thing, out var was)) return threat;

            var velocity = (threat.From - was) / GlanceSeconds;
            return velocity.Length() < FastestThreat ? threat with { Velocity = velocity } : threat;
        }
    }

    /// <summary>Where it would go if nothing could hurt it; the longer, the more it will risk.</summary>
    private static Vector2 Wish(Sight sight, Vector2 from)
    {
        var wish = Vector2.Zero;
        if (sight.Pickups.Count > 0)
        {
            var best = sight.Pickups.MinBy(pickup => Vector2.Distance(pickup.Place, from) / (pickup.IsCoin ? 1 : 3));
            wish += (best.Place - from).Normalized * (best.IsCoin ? 0.55f : 0.8f);
        }

        if (sight.Targets.Count == 0) return wish - (from / sight.Field.Size);

        var way = (sight.Boss ?? sight.Targets.MinBy(target => Vector2.Distance(target, from))) - from;
        var tooFar = way.Length() - (0.8f * sight.WeaponRange);
        return wish + (way.Normalized * Math.Clamp(0.3f * tooFar, -0.25f, sight.Boss is null ? 0.4f : 0.7f));
    }
}
