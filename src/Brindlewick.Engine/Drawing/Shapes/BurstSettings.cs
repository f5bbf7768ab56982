namespace Brindlewick.Engine.Drawing;

/// <summary>A flat figure that goes from one state to another and is gone.</summary>
public sealed record BurstSettings
{
    public BurstType type;

    /// <summary>How many puffs, dashes, spikes or rays it has.</summary>
    public int sectorCount = 8;

    /// <summary>Seconds of game time.</summary>
    public float lifetime = 1;

    public Ease easing;

    /// <summary>How far from where it was asked for the figure may appear.</summary>
    public float randomizePosition;

    public BurstState start = new();
    public BurstState end = new();
}

public enum BurstType
{
    /// <summary>A ring of round puffs.</summary>
    Explosion,

    Ripple,

    /// <summary>Short dashes flying outward.</summary>
    Pop,

    /// <summary>A twinkle of long thin spikes.</summary>
    Crosslight,

    SunRays,
}

public record struct BurstState()
{
    public Vector2 position;

    /// <summary>The figure's radius.</summary>
    public float size = 1;

    public float thickness = 1;

    /// <summary>Degrees.</summary>
    public float rotation;

    public Color innerColor = Color.White;
    public Color outerColor = Color.White;

    /// <summary>Varies the sectors' lengths.</summary>
    public float seed = 1;

    public static BurstState Lerp(in BurstState from, in BurstState to, float t) => new()
    {
        position = Vector2.Lerp(from.position, to.position, t),
        size = float.Lerp(from.size, to.size, t),
        thickness = float.Lerp(from.thickness, to.thickness, t),
        rotation = float.Lerp(from.rotation, to.rotation, t),
        innerColor = Color.Lerp(from.innerColor, to.innerColor, t),
        outerColor = Color.Lerp(from.outerColor, to.outerColor, t),
        seed = float.Lerp(from.seed, to.seed, t),
    };
}
