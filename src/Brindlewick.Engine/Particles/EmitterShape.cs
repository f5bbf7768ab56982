namespace Brindlewick.Engine.Particles;

/// <summary>Where particles are born and which way they fly, in the emitter's own space. A new one shoots from a point along +x.</summary>
public sealed class EmitterShape
{
    /// <summary>Degrees that the directions fan over, half to each side of <see cref="Heading"/>.</summary>
    public float Arc { get; set; }

    public float Heading { get; set; }

    /// <summary>How far out along its direction a particle starts.</summary>
    public float Radius { get; set; }

    /// <summary>Whether particles start anywhere within <see cref="Radius"/>, and not on the rim.</summary>
    public bool IsFilled { get; set; }

    /// <summary>A box that the starting points are scattered over.</summary>
    public Vector2 Scatter { get; set; }

    public ArcSpacing Spacing { get; set; }

    public static EmitterShape Cone(float arc, float heading = 0, ArcSpacing spacing = ArcSpacing.Random) =>
        new() { Arc = arc, Heading = heading, Spacing = spacing };

    public static EmitterShape Ring(float radius = 0, ArcSpacing spacing = ArcSpacing.Random) =>
        new() { Arc = 360, Radius = radius, Spacing = spacing };

    public static EmitterShape Disc(float radius) => new() { Arc = 360, Radius = radius, IsFilled = true };

    public static EmitterShape Box(Vector2 size, float heading = 90, float arc = 0) => new() { Scatter = size, Heading = heading, Arc = arc };

    /// <summary>The start of the particle that is number <paramref name="index"/> of <paramref name="count"/>.</summary>
    internal (Vector2 Position, Vector2 Direction) Draw(int index, int count)
    {
        var direction = Vector2.FromHeading(Heading + (Arc == 0 ? 0 : Arc * ShareOfArc(index, count)));
        var position = direction * (IsFilled ? Radius * MathF.Sqrt(Rng.Value) : Radius);
        if (Scatter != Vector2.Zero) position += Scatter * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f);
        return (position, direction);
    }

    private float ShareOfArc(int index, int count)
    {
        if (Spacing == ArcSpacing.Random) return Rng.Value - 0.5f;

        // The two ends of a full turn are the same direction.
        if (Arc >= 360) return (float)index / count;
        return count == 1 ? 0 : ((float)index / (count - 1)) - 0.5f;
    }
}

public enum ArcSpacing
{
    Random,

    /// <summary>Each burst fans out evenly over the arc.</summary>
    Even,

    /// <summary>The cycles of a burst together go over the arc once.</summary>
    Sweep,
}
