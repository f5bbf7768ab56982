/*
 * Defines each body type as a set of bones and a set of clips, and registers them with the asset
 * library. Every rig is made by Assemble, which joins the common trunk to the rig's own limbs, and
 * its own idle, walk and death to the clips of ActionClips. Waves in looping clips run a whole
 * number of cycles, so the last pose meets the first; a new looping curve has to end where it
 * began. Lags make heads, ears and tails trail behind the body.
 */
using static Brindlewick.Content.Animation.ActionClips;
using static Brindlewick.Content.Animation.Motion;

namespace Brindlewick.Content.Animation;

/// <summary>The body types. A character's SVG names one in <c>data-rig</c>; docs/characters.md says how to draw for them.</summary>
public static class Rigs
{
    /// <summary>
    /// Has to stay above All: static initializers run in the order they are written, and All reads
    /// this array through Assemble.
    /// </summary>
    private static readonly RigBone[] Trunk =
    [
        new("shadow", Parent: null, IsShadow: true),
        new("body"),
        new("head", "body"),
        new("eyes", "head"),
        new("ears", "head"),
        new("jaw", "head"),
        new("key", "body"),
        new("tail", "body"),
        .. Pair("arm", "body"),
    ];

    public static IReadOnlyList<Rig> All { get; } = [Biped(), Hopper(), Quadruped(), Flyer(), Crawler(), Plant(), Prop()];

    /// <summary>Lets a world load the picture of any character as <see cref="SkeletonData"/>.</summary>
    public static void Install(AssetLibrary assets)
    {
        // The rig's name is its asset key and also what a picture names, so renaming a rig breaks
        // the pictures drawn for it.
        foreach (var rig in All) assets.Add(rig.Name, rig);
        assets.AddSource(new SkeletonSource(assets));
    }

    /// <summary>
    /// One cycle is two steps: the root touches down at 0, 0.5 and 1 while each leg swings once.
    /// The negative arm angle sets each arm against the leg on its side. The shadow is at full
    /// width on touchdown and 0.88 at the top of a step.
    /// </summary>
    private static Rig Biped() => Assemble("biped", Pair("leg", Rig.Root), Breathe(), Topple(), Walk(0.46f)
        .Key(Rig.Root, y: Bounce(0.065f, 2), angle: Wave(2.5f, lag: 0.25f, centre: -4))
        .Key("shadow", scaleX: Wave(0.06f, 2, lag: 0.75f, centre: 0.94f))
        .Stretch("body", Wave(0.05f, 2, lag: 0.2f))
        .Stride("leg", 34)
        .Stride("arm", -30)
        .Turn("head", Wave(3, 2, lag: 0.45f, centre: 2))
        .Turn("ears", Wave(9, 2, lag: 0.6f, centre: 6))
        .Turn("tail", Wave(9, 2, lag: 0.6f, centre: -10))
        .WindKey(2));

    /// <summary>
    /// The legs hang from the body here, so they leave the ground and stretch with it. The hop
    /// lasts from 0.2 to 0.88 and peaks midway at 0.54, which is where the shadow is smallest;
    /// those times have to move together.
    /// </summary>
    private static Rig Hopper() => Assemble("hopper", Pair("leg", "body"), Breathe(), Collapse(), Walk(0.52f)
        .Key(Rig.Root, y: Bounce(0.26f, from: 0.2f, to: 0.88f), angle: Ease((0, 0), (0.3f, -8), (0.75f, 6), (1, 0)))
        .Key("shadow", scaleX: Ease((0.2f, 1), (0.54f, 0.72f), (0.88f, 1)), scaleY: Ease((0.2f, 1), (0.54f, 0.72f), (0.88f, 1)))
        .Stretch("body", Ease((0, -0.18f), (0.08f, -0.2f), (0.3f, 0.17f), (0.56f, 0), (0.82f, 0.09f), (1, -0.18f)))
        .Turn("ears", Wave(15, lag: 0.2f, centre: 4))
        .Turn("head", Wave(6, lag: 0.2f))
        .Turn("tail", Wave(16, lag: 0.15f))
        .TurnBoth("leg", Ease((0.15f, 0), (0.4f, -30), (0.8f, 12), (1, 0)))
        .TurnBoth("arm", Wave(22, lag: 0.3f))
        .WindKey(2));

    /// <summary>
    /// Bounds once per cycle, where the biped steps twice, with the legs a fifth of a cycle behind
    /// the bounce.
    /// </summary>
    private static Rig Quadruped() => Assemble("quadruped", Pair("leg", Rig.Root), Breathe(), Collapse(), Walk(0.42f)
        .Key(Rig.Root, y: Bounce(0.08f), angle: Wave(4))
        .Stretch("body", Wave(0.045f, lag: 0.75f))
        .Stride("leg", 26, lag: 0.2f)
        .Turn("head", Wave(5, lag: 0.3f))
        .Turn("ears", Wave(11, lag: 0.45f, centre: 4))
        .Turn("jaw", Wave(4, lag: 0.4f, centre: -5))
        .Turn("tail", Wave(15, lag: 0.35f))
        .WindKey(2));

    private static Rig Flyer()
    {
        var walk = Hover(Walk(0.66f), beats: 3).Turn("body", Wave(3, lag: 0.25f, centre: -9)).WindKey(3);
        // The shared action clips have no keys for wings, so the ambient clip is given a beat too:
        // 18 in 3.6 seconds, or 0.2 seconds each, against 0.22 in the walk and 0.275 in the idle.
        return Assemble("flyer", Pair("wing", "body"), Hover(Idle(1.1f), beats: 4), Collapse(), walk, Flap(Ambient(), 18));

        // The shadow's wave is negative, so it narrows to 0.92 as the body rises.
        static SkeletonClip Hover(SkeletonClip clip, int beats) => Flap(clip, beats)
            .Key("body", y: Wave(0.05f))
            .Key("shadow", scaleX: Wave(-0.08f, centre: 1))
            .Turn("tail", Wave(12, lag: 0.25f))
            .Turn("ears", Wave(7, lag: 0.3f))
            .TurnBoth("arm", Wave(12, lag: 0.2f));

        // A wing's height runs from 0.3 to 1.02 of its drawn size. The back wing's is 0.08 of a
        // beat late, so the two don't move as one.
        static SkeletonClip Flap(SkeletonClip clip, int beats) => clip
            .Key("wing-front", scaleY: Wave(0.36f, beats, centre: 0.66f), angle: Wave(-13, beats, centre: 10))
            .Key("wing-back", scaleY: Wave(0.36f, beats, lag: 0.08f, centre: 0.66f), angle: Wave(9, beats, centre: -6));
    }

    private static Rig Crawler()
    {
        // A full turn ends in the pose it started from, so the wheels don't jump when the clip
        // loops.
        var roll = Curve.Through((0, 0), (1, -360));
        return Assemble("crawler", [.. Pair("leg", Rig.Root), .. Pair("wheel", Rig.Root)], Breathe(), Collapse(), Walk(0.6f)
            .Key("body", x: Wave(0.025f, 2), y: Bounce(0.025f, 2), angle: Wave(-3, 2))
            .Stretch("body", Wave(0.07f, 2, lag: 0.25f))
            .Stride("leg", 10, cycles: 3)
            .Stride("arm", 12, cycles: 2)
            .TurnBoth("wheel", roll)
            .Turn("head", Wave(6, 2, lag: 0.15f))
            .Turn("ears", Wave(9, 2, lag: 0.3f))
            .Turn("jaw", Wave(7, 2, lag: 0.2f, centre: -7))
            .Turn("tail", Wave(15, 2, lag: 0.3f))
            .WindKey(3));
    }

    private static Rig Plant()
    {
        var walk = Sway(Walk(0.7f), 7).Key(Rig.Root, y: Bounce(0.03f, 2), angle: Wave(3));
        // The idle and the walk share one sway, by 4 and 7 degrees; the arms swing twice as far,
        // by 8 and 14.
        return Assemble("plant", [new("base")], Sway(Idle(2), 4), Collapse(), walk);

        static SkeletonClip Sway(SkeletonClip clip, float degrees) => clip
            .Turn("body", Wave(degrees))
            .Stretch("body", Wave(0.025f, 2))
            .Turn("head", Wave(degrees, lag: 0.2f))
            .Turn("ears", Wave(degrees, lag: 0.35f))
            .Turn("jaw", Wave(6, 2, centre: -6))
            .Stride("arm", degrees * 2, lag: 0.15f);
    }

    /// <summary>
    /// Stands still, but has an idle and a walk all the same, because the one animator graph has
    /// states that play both.
    /// </summary>
    private static Rig Prop() => Assemble("prop", [], Idle(1), Collapse(), Walk(1));

    private static SkeletonClip Breathe() => Idle(1.4f)
        .Stretch("body", Wave(0.035f))
        .Turn("head", Wave(2, lag: 0.15f))
        .Turn("ears", Wave(6, lag: 0.3f))
        .Turn("jaw", Wave(3, lag: 0.2f, centre: -3))
        .Turn("tail", Wave(8, 2))
        .Stride("arm", 5, lag: 0.1f);

    private static SkeletonClip Idle(float seconds) => new(Clips.Idle, seconds, loops: true);

    private static SkeletonClip Walk(float seconds) => new(Clips.Walk, seconds, loops: true);

    private static RigBone[] Pair(string limb, string parent) => [new($"{limb}-back", parent), new($"{limb}-front", parent)];

    /// <summary>
    /// The idle, death and walk passed in have to carry those names from Clips; with the five added
    /// here they cover all the clips that the graph plays.
    /// </summary>
    private static Rig Assemble(string name, RigBone[] limbs, SkeletonClip idle, SkeletonClip death, SkeletonClip walk, SkeletonClip? ambient = null) =>
        new(name, [.. Trunk, .. limbs], [idle, walk, death, Hurt(), Attack(), WindUp(), Skill(), Shield()], ambient ?? Ambient());
}
