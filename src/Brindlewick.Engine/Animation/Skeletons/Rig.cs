namespace Brindlewick.Engine.Animation;

/// <summary>A body type: the bones and clips that its figures share. Each figure brings its own pictures and pivots.</summary>
public sealed class Rig
{
    /// <summary>The bone that carries the whole figure and has no picture. It turns about the origin.</summary>
    public const string Root = "root";

    /// <param name="bones">Parents before their children.</param>
    /// <param name="ambient">A loop on a clock of its own, for the bones that the playing clip leaves alone: a blink, say.</param>
    public Rig(string name, IEnumerable<RigBone> bones, IEnumerable<SkeletonClip> clips, SkeletonClip? ambient = null)
    {
        (Name, Bones, Clips, Ambient) = (name, [new RigBone(Root, null), .. bones], [.. clips], ambient);
    }

    public string Name { get; }
    public IReadOnlyList<RigBone> Bones { get; }
    public IReadOnlyList<SkeletonClip> Clips { get; }
    public SkeletonClip? Ambient { get; }
}

/// <param name="Parent">Null for a bone that stays behind when the figure moves.</param>
/// <param name="IsShadow">Its picture takes no fill colour or hue shift.</param>
public sealed record RigBone(string Name, string? Parent = Rig.Root, bool IsShadow = false);
