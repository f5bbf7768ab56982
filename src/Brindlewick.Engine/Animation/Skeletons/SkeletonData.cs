namespace Brindlewick.Engine.Animation;

/// <summary>One figure: its parts on the bones of a <see cref="Animation.Rig"/>. Its address is that of its picture.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, BoundClip> clips;

    /// <param name="bounds">The figure at rest, in world units from its feet.</param>
    /// <param name="parts">Back to front.</param>
    public SkeletonData(string address, Rig rig, Rect bounds, IReadOnlyList<SkeletonPart> parts)
    {
        if (parts.FirstOrDefault(part => rig.Bones.All(bone => bone.Name != part.Bone)) is { } stray)
        {
            throw new InvalidDataException($"\"{address}\" has a part \"{stray.Bone}\", which a {rig.Name} does not have.");
        }

        (Address, Rig, Bounds, Parts) = (address, rig, bounds, parts);
        var names = rig.Bones.Select(bone => bone.Name).Where(name => name == Rig.Root || parts.Any(part => part.Bone == name)).ToList();
        Bones = [.. names.Select(name => new Bone(name, NearestParent(name, names), PivotOf(name), RigBoneOf(name).IsShadow))];
        Ambient = rig.Ambient is { } ambient ? Bind(ambient) : null;
        clips = rig.Clips.ToDictionary(clip => clip.Name, Bind);
    }

    public string Address { get; }
    public Rig Rig { get; }
    public Rect Bounds { get; }
    public IReadOnlyList<SkeletonPart> Parts { get; }

    /// <summary>Only those that this figure has a part for, parents first.</summary>
    internal Bone[] Bones { get; }

    internal BoundClip? Ambient { get; }

    public bool HasSkin(string skin) => Parts.Any(part => part.Skin == skin);

    public override string ToString() => Address;

    internal BoundClip? FindClip(string name) => clips.GetValueOrDefault(name);

    /// <summary>What is drawn in a skin: its own parts, and the plain ones that it does not replace.</summary>
    internal Slot[] Dress(string? skin) =>
    [
        .. Parts
            .Where(part => part.Skin == skin || (part.Skin is null && !Parts.Any(other => other.Skin == skin && other.Bone == part.Bone)))
            .Select(part => new Slot(part, Array.FindIndex(Bones, bone => bone.Name == part.Bone))),
    ];

    private BoundClip Bind(SkeletonClip clip) => new(clip, [.. Bones.Select(bone => clip.Track(bone.Name))]);

    private RigBone RigBoneOf(string name) => Rig.Bones.First(bone => bone.Name == name);

    private Vector2 PivotOf(string bone) => Parts.FirstOrDefault(part => part.Bone == bone)?.Pivot ?? Vector2.Zero;

    private int NearestParent(string bone, List<string> present) => RigBoneOf(bone).Parent switch
    {
        null => -1,
        var parent when present.Contains(parent) => present.IndexOf(parent),
        var parent => NearestParent(parent, present),
    };
}

/// <param name="Picture">Its origin is the figure's.</param>
/// <param name="Skin">Null for a part of the plain look.</param>
public sealed record SkeletonPart(string Bone, Sprite Picture, Vector2 Pivot, string? Skin = null);

internal readonly record struct Bone(string Name, int Parent, Vector2 Pivot, bool IsShadow);

internal readonly record struct Slot(SkeletonPart Part, int Bone);

/// <summary>A clip's tracks in the order of one figure's bones.</summary>
internal sealed record BoundClip(SkeletonClip Clip, BonePose[]?[] Tracks);
