/*
 * Builds the clips that Rigs.Assemble puts into every rig, two deaths for a rig to choose between,
 * and the ambient clip that it falls back on. Each method starts a new clip and chains curves on
 * to it. Times are fractions of the clip, so changing its seconds rescales the whole motion.
 * Topple and Collapse both build on Dying and differ in how the figure falls. Attack and Skill
 * also carry the Strike event, so retiming their curves means moving that event with them.
 */
using static Brindlewick.Content.Animation.Motion;

namespace Brindlewick.Content.Animation;

/// <summary>What every body type does alike. The whole figure carries each clip, and whatever parts it has join in.</summary>
internal static class ActionClips
{
    /// <summary>
    /// Plays once and ends at rest: the turns and the stretch come back to 0 and the eyes to a
    /// scale of 1, so the return to idle has no pose to undo. A stretch of -0.2 squashes the root
    /// to 0.8 of its height and widens it to 1.16.
    /// </summary>
    public static SkeletonClip Hurt() => new SkeletonClip(Clips.Hurt, 0.26f)
        .Stretch(Rig.Root, Ease((0, 0), (0.2f, -0.2f), (0.6f, 0.08f), (1, 0)))
        .Turn(Rig.Root, Ease((0, 0), (0.2f, 9), (0.65f, -3), (1, 0)))
        .Turn("head", Ease((0, 0), (0.3f, 12), (1, 0)))
        .Turn("ears", Ease((0, 0), (0.2f, -18), (0.6f, 14), (1, 0)))
        .Turn("jaw", Ease((0, 0), (0.25f, -18), (1, 0)))
        .TurnBoth("arm", Ease((0, 0), (0.3f, 35), (1, 0)))
        .Key("eyes", scaleY: Ease((0, 0.2f), (0.7f, 0.2f), (1, 1)));

    /// <summary>Thrown on to its back, where its clockwork runs down.</summary>
    public static SkeletonClip Topple() => Dying()
        .Key(Rig.Root, x: Ease((0, 0), (0.55f, 0.2f)), y: Ease((0, 0), (0.25f, 0.3f), (0.55f, 0.14f), (0.68f, 0.19f), (0.8f, 0.14f)))
        .Turn(Rig.Root, Ease((0, 0), (0.55f, 92), (0.68f, 82), (0.8f, 88)))
        .TurnBoth("arm", Ease((0, 0), (0.4f, 70), (0.8f, 20)))
        .TurnBoth("leg", Ease((0, 0), (0.5f, 35), (0.8f, 10)));

    /// <summary>Starts up, then sinks flat.</summary>
    public static SkeletonClip Collapse() => Dying()
        .Stretch(Rig.Root, Ease((0, 0), (0.22f, 0.25f), (0.55f, -0.62f), (0.7f, -0.5f), (1, -0.75f)))
        .Turn("head", Ease((0, 0), (0.22f, 14), (0.6f, -22)))
        .Turn("ears", Ease((0, 0), (0.22f, -10), (0.6f, 40)));

    /// <summary>
    /// Draws back until 0.3, then lunges to its furthest at 0.48. Strike comes at 0.45, about 0.19
    /// seconds into the 0.42, just before full reach.
    /// </summary>
    public static SkeletonClip Attack() => new SkeletonClip(Clips.Attack, 0.42f)
        .Key(Rig.Root, x: Ease((0, 0), (0.3f, -0.06f), (0.48f, 0.14f), (1, 0)), angle: Ease((0, 0), (0.3f, 10), (0.48f, -12), (1, 0)))
        .Stretch(Rig.Root, Ease((0, 0), (0.3f, 0.1f), (0.5f, -0.12f), (0.8f, 0.03f), (1, 0)))
        .Turn("head", Ease((0, 0), (0.3f, 12), (0.52f, -8), (1, 0)))
        .Turn("ears", Ease((0, 0), (0.3f, -8), (0.5f, 20), (0.75f, -10), (1, 0)))
        .Turn("jaw", Ease((0, 0), (0.32f, -25), (0.5f, 0)))
        .Turn("tail", Ease((0, 0), (0.3f, 10), (0.55f, -18), (1, 0)))
        .TurnBoth("arm", Ease((0, 0), (0.3f, -25), (0.5f, 50), (1, 0)))
        .Event(0.45f, Clips.Strike);

    /// <summary>Crouches and trembles for as long as a skill takes to come.</summary>
    public static SkeletonClip WindUp() => new SkeletonClip(Clips.WindUp, 0.4f, loops: true)
        .Key(Rig.Root, x: Wave(0.014f, 5, centre: -0.03f), angle: Wave(1, 3, centre: 6))
        .Stretch(Rig.Root, Wave(0.025f, 2, centre: -0.16f))
        .Turn("head", Wave(2, 4, centre: -8))
        .Turn("ears", Wave(4, 4, centre: 18))
        .Turn("jaw", Wave(5, 3, centre: -12))
        .Turn("tail", Wave(10, 3, centre: -12))
        .TurnBoth("arm", Wave(4, 3, centre: -28))
        .Key("eyes", scaleY: Curve.Constant(0.6f))
        .WindKey(4);

    /// <summary>Rears up with a roar and comes down hard.</summary>
    public static SkeletonClip Skill() => new SkeletonClip(Clips.Skill, 0.6f)
        .Key(Rig.Root, y: Bounce(0.16f, to: 0.42f), angle: Ease((0, 0), (0.22f, 10), (0.45f, -6), (1, 0)))
        .Stretch(Rig.Root, Ease((0, -0.1f), (0.15f, 0.2f), (0.36f, 0.08f), (0.48f, -0.24f), (0.72f, 0.06f), (1, 0)))
        .Turn("head", Ease((0, 0), (0.25f, 16), (0.52f, -10), (1, 0)))
        .Turn("ears", Ease((0, 10), (0.3f, -14), (0.55f, 20), (1, 0)))
        .Turn("jaw", Ease((0, 0), (0.15f, -25), (0.7f, -22), (1, 0)))
        .Turn("tail", Ease((0, 0), (0.25f, 16), (0.55f, -20), (1, 0)))
        .TurnBoth("arm", Ease((0, 0), (0.25f, 60), (0.5f, -12), (1, 0)))
        .Event(0.42f, Clips.Strike);

    /// <summary>Hunched, with its head drawn in.</summary>
    public static SkeletonClip Shield() => new SkeletonClip(Clips.Shield, 0.7f, loops: true)
        .Stretch(Rig.Root, Wave(0.02f, centre: -0.14f))
        .Key("head", x: Curve.Constant(-0.03f), y: Curve.Constant(-0.04f), angle: Curve.Constant(-14))
        .Turn("ears", Curve.Constant(24))
        .TurnBoth("arm", Curve.Constant(50))
        .Stride("leg", 10)
        .Key("eyes", scaleY: Curve.Constant(0.35f));

    /// <summary>The key turns and the eyes blink.</summary>
    public static SkeletonClip Ambient() => new SkeletonClip("ambient", 3.6f, loops: true)
        .WindKey(5)
        .Key("eyes", scaleY: Ease((0.94f, 1), (0.965f, 0.1f), (1, 1)));

    /// <summary>
    /// The part that both deaths share. It takes the name Clips.Death, which the animator's Death
    /// state plays, so a rig needs just one of the two.
    /// </summary>
    private static SkeletonClip Dying()
    {
        // Goes from opaque at 0.75 to clear at 1, which is the last 0.125 of the 0.5 seconds.
        var fade = Ease((0.75f, 1), (1, 0));
        // The shadow has no parent bone, so it is faded by its own key beside the root's.
        return new SkeletonClip(Clips.Death, Clips.DeathSeconds)
            .Key(Rig.Root, opacity: fade)
            .Key("shadow", opacity: fade)
            .Key("eyes", scaleY: Ease((0, 1), (0.2f, 0.15f)))
            .Turn("jaw", Ease((0, 0), (0.3f, -25)))
            .WindKey(2);
    }
}
