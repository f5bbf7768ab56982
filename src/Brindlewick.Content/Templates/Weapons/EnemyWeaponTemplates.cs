/*
 * Pairs each enemy attack with the warning shown before it. The helpers Fan, BossFan, Spiral,
 * Mortar and Laser build the weapon, and all but Mortar pass it through Marked, which attaches the
 * mark and fixes the aim. Count and arc go to both the gun and its arrows, so the warning agrees
 * with the shots. A null picture is what makes an Armament hostile: it then seeks the hero and its
 * owner plays the attack animation.
 */
using static Brindlewick.Content.Templates.EnemyShotTemplates;

namespace Brindlewick.Content.Templates;

/// <summary>
/// What enemies and bosses attack with. All but the touch belong to a skill, and carry the mark that warns of them.
/// Their numbers are in <c>data/enemy-weapons.yaml</c>.
/// </summary>
public static class EnemyWeaponTemplates
{
    /// <summary>
    /// Built by ContactWeapon itself, outside the Armament helpers, so it gets neither a mark nor a
    /// trigger from here.
    /// </summary>
    public static readonly Template Touch = new("Touch", ContactWeapon.Build);

    public static readonly Template Spit = Armament.Template("Spit", () => Fan(ShotTemplates.EnemyBall, 1, arc: 0));
    public static readonly Template Spines = Armament.Template("Spines", () => Fan(Thorn, 8, arc: 360));
    public static readonly Template Sting = Armament.Template("Sting", () => Fan(Thorn, 3, arc: 44));
    /// <summary>
    /// Volley is chained on after the mark is made, so a single arrow announces all three thorns.
    /// </summary>
    public static readonly Template Needles = Armament.Template("Needles", () => Fan(Thorn, 1, arc: 0).Volley(3, 0.16f));
    public static readonly Template Screech = Armament.Template("Screech", () => Fan(Ripple, 1, arc: 0).Homing(70, forSeconds: 1));
    public static readonly Template Spore = Armament.Template("Spore", () => Mortar().Lobbing(1.3f));
    public static readonly Template Stare = Armament.Template("Stare", () => Laser(Ray, laneWidth: 0.5f));

    public static readonly Template FluffRing = Armament.Template("FluffRing", () => BossFan(BigBall, 12, arc: 360));
    public static readonly Template Teeth = Armament.Template("Teeth", () => BossFan(Thorn, 5, arc: 80));
    public static readonly Template Glare = Armament.Template("Glare", () => Laser(BossRay, laneWidth: 0.9f));
    /// <summary>
    /// 12 per turn over 2 turns makes 24 shots, but only 12 arrows, since the second turn repeats
    /// the directions of the first.
    /// </summary>
    public static readonly Template SeedSpiral = Armament.Template("SeedSpiral", () => Spiral(BigBall, perTurn: 12, turns: 2));
    public static readonly Template SeedPods = Armament.Template("SeedPods", () => Mortar().Volley(3, 0.45f).Lobbing(1.2f, scatter: 0.6f));
    public static readonly Template InkBombs = Armament.Template("InkBombs", () => Mortar().Scatter(4, 90).Lobbing(1.4f, scatter: 3.5f));
    public static readonly Template InkRings = Armament.Template("InkRings", () => BossFan(BigBall, 14, arc: 360).Volley(2, 0.7f));
    public static readonly Template Tremor = Armament.Template("Tremor", () => BossFan(Ripple, 10, arc: 360));
    public static readonly Template Rockets = Armament.Template("Rockets", () => BossFan(Rocket, 4, arc: 100).Homing(110, forSeconds: 1.2f));
    public static readonly Template Fangs = Armament.Template("Fangs", () => BossFan(Thorn, 7, arc: 120).Volley(3, 0.4f));
    public static readonly Template TwinGlare = Armament.Template("TwinGlare", () => Laser(BossRay, laneWidth: 1.4f, count: 2));
    public static readonly Template Acorns = Armament.Template("Acorns", () => Mortar().Volley(6, 0.3f).Lobbing(1.2f, scatter: 2));
    public static readonly Template Wail = Armament.Template("Wail", () => Spiral(Ripple, perTurn: 14, turns: 3));

    /// <summary>
    /// The blade covers BladeArc by itself, so the swing turns through only the rest of the cone. A
    /// full ConeArc would strike outside the mark.
    /// </summary>
    public static readonly Template Jaws = Armament.Template("Jaws", () =>
        Marked(new Swing(picture: null, DangerMarks.ConeArc - Swing.BladeArc, seconds: 0.3f), DangerMarks.Cone()));

    public static readonly Template Sweep = Armament.Template("Sweep", () =>
        Marked(new Swing(picture: null, arc: 360, seconds: 0.6f), DangerMarks.Circle()));

    private static Gun Fan(Template shot, int count, float arc) =>
        Marked(new Gun(picture: null, shot).Fan(count, arc), DangerMarks.Arrows(count, arc, from: 0.6f, length: 1.3f));

    /// <summary>
    /// Differs from Fan in that the shots end with the boss, and in arrows that start farther out
    /// and are longer.
    /// </summary>
    private static Gun BossFan(Template shot, int count, float arc) =>
        Marked(ShortLived(shot).Fan(count, arc), DangerMarks.Arrows(count, arc, from: 1.7f, length: 2.8f));

    private static Gun Spiral(Template shot, int perTurn, int turns) =>
        Marked(ShortLived(shot).Spiral(perTurn * turns, 0.07f, turns), DangerMarks.Arrows(perTurn, 360, from: 1.7f, length: 2.8f));

    // Each bomb marks its own spot.
    private static Gun Mortar() => ShortLived(Bomb).Triggered();

    /// <summary>Its shots end with its owner.</summary>
    private static Gun ShortLived(Template shot) => new Gun(picture: null, shot).Carried(SpaceMode.Free);

    /// <summary>Rays side by side. Each hurts once, since nothing shields the hero between two hits.</summary>
    private static Beam Laser(Template ray, float laneWidth, int count = 1)
    {
        var beam = new Beam(picture: null, ray, seconds: 0.5f);
        // The beam comes with its first ray, so the loop starts at 1. Each further ray needs its
        // own feedback player hooked to the attack, or it would stay dark.
        for (var i = 1; i < count; i++) beam.OnAttack(new PlayersFeedback(beam.Lasers.AddChild(ray.Build()).Require<FeedbackPlayer>()));
        foreach (var (i, damage) in beam.Lasers.GetAllInChildren<DamageOnRaycast>(includeInactive: true).Index())
        {
            damage.singleDamage = true;
            // Centres the rays in equal shares of the lane: one ray lies at 0, and two in a lane
            // of 1.4 lie at -0.35 and 0.35. One mark then covers them all.
            damage.Transform.LocalPosition = new Vector3(0, laneWidth * (((i + 0.5f) / count) - 0.5f), 0);
        }

        return Marked(beam, DangerMarks.Lane(laneWidth));
    }

    /// <summary>
    /// Returns the armament in its own type, so that callers can go on chaining, as Needles does
    /// with Volley.
    /// </summary>
    private static T Marked<T>(T armament, DangerMark mark) where T : Armament => armament.Triggered().With(it =>
    {
        it.Root.AddChild(mark.SceneObject);

        // It strikes where it was locked, not where the hero has got to since.
        it.Weapon.forceRotateToTargetBeforeAttack = false;
    });
}
