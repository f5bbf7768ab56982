/*
 * Declares the bosses, each as a name, a picture, a mind that picks the next skill and the cues
 * that show the skills. Boss turns these into a template whose function builds a figure from
 * EnemyTemplates, then adds what sets a boss apart: wider drops, death bursts and a gathering
 * effect during wind-ups. Minds and cues are tied together only by skill ids, so renaming a skill
 * means changing both.
 */
using static AudioGroupConstrant;
using static Brindlewick.Content.Templates.Brains;

namespace Brindlewick.Content.Templates;

/// <summary>How each boss looks, thinks and shows its skills. The skills and all numbers are in <c>data/bosses.yaml</c>.</summary>
public static class BossTemplates
{
    public static readonly Template BaronFluff = Boss("BaronFluff", "baron-fluff",
        () => AnyOf(pause: 2, Skill1, Skill2),
        Leap(Skill1, radius: 2.4f),
        Spray(Skill2));

    public static readonly Template KingGnaw = Boss("KingGnaw", "rat",
        () => AnyOf(pause: 1.6f, Skill1, Skill2, Skill3),
        Cues.Weapon(Skill1, boss_chuot_canrang_charge, boss_chuot_canrang_cast),
        Beam(Skill2),
        Charge(Skill3));

    /// <summary>
    /// Only the bite has a reach, 4.5; the two sprays are listed without one.
    /// </summary>
    public static readonly Template Snapdragon = Boss("Snapdragon", "snapping-plant",
        () => Dice(pause: 1.4f, new(Skill1, Reach: 4.5f), new(Skill2), new(Skill3)),
        Cues.Weapon(Skill1, strike: boss_hoaanthit_ngoam_cast),
        Spray(Skill2),
        Spray(Skill3));

    public static readonly Template AdmiralInk = Boss("AdmiralInk", "octopus",
        () => Dice(pause: 1.3f, new(Skill1), new(Skill2), new(Skill3, Reach: 3.5f)),
        Spray(Skill1),
        Spray(Skill2),
        Sweep(Skill3));

    /// <summary>
    /// Skill3_1 has a cue though the dice do not list it, and Skill2 is on the dice without a cue.
    /// </summary>
    public static readonly Template SirTruffle = Boss("SirTruffle", "pig",
        () => Dice(pause: 1.3f, new(Skill1), new(Skill2), new(Skill3)),
        Charge(Skill1),
        Leap(Skill3, radius: 2.6f),
        Spray(Skill3_1));

    /// <summary>
    /// The dice list Skill1_1 and name Skill1 as the chase before it. Skill1 is therefore no choice
    /// of its own, but still needs its sprint cue.
    /// </summary>
    public static readonly Template RocketRover = Boss("RocketRover", "hound",
        () => Dice(pause: 1.3f, new(Skill1_1, AfterChasingWith: Skill1), new(Skill2), new(Skill3)),
        Cues.Sprint(Skill1),
        Cues.Weapon(Skill1_1, strike: boss_cho_momduoi_cast),
        Cues.Weapon(Skill2, boss_cho_tenlua_charge, boss_cho_tenlua_cast),
        Leap(Skill3, radius: 2.6f));

    public static readonly Template PharaohHiss = Boss("PharaohHiss", "cobra",
        () => AnyOf(pause: 1.1f, Skill1, Skill2, Skill3),
        Cues.Weapon(Skill1, boss_chuot_canrang_charge, boss_chuot_canrang_cast),
        Beam(Skill2),
        Charge(Skill3));

    /// <summary>
    /// Skill3 is the chase that leads to Skill3_1, so it gets a cue without being a choice itself.
    /// </summary>
    public static readonly Template OldHollow = Boss("OldHollow", "haunted-tree",
        () => Dice(pause: 1, new(Skill1), new(Skill2), new(Skill3_1, AfterChasingWith: Skill3)),
        Spray(Skill1),
        Spray(Skill2),
        Cues.Rage(Skill3),
        Sweep(Skill3_1));

    /// <summary>An enemy that goes out with a bang, since the camera is on it when it does, and throws its hoard wide.</summary>
    private static Template Boss(string name, string picture, Func<Component> mind, params Cue[] cues) => new(name, () =>
    {
        // The mind arrives as a function because each boss built needs a component of its own; the
        // cues are shared by all copies from one template.
        var boss = EnemyTemplates.EnemyFigure($"bosses/{picture}", Puffs.BossDeath, boss_explosion);
        (boss.Root.Require<DropItem>().forceFrom, boss.Root.Require<DropItem>().forceToo) = (2, 4);
        // EnemyFigure must have set the death feedbacks by now, or this throws.
        boss.Health.OnDeathFeedbacks!.Steps.AddRange(
            BattleEffects.Burst(boss.Root, BurstType.Explosion, 3.2f), BattleEffects.Burst(boss.Root, BurstType.SunRays, 3.5f));
        EnemyTemplates.Animate(boss, mind(), cues);

        var gathering = boss.Root.AddChild(new SceneObject("Gathering")).Add(DangerMarks.Gathering(1.3f * boss.Radius));
        // Finds only the telegraphs present by now, so whatever adds one has to run earlier.
        // Inactive ones are included, since an attack may be switched off while the boss is being
        // built.
        foreach (var attack in boss.Root.GetAllInChildren<Telegraph>(includeInactive: true))
        {
            // All attacks play and stop the same gathering effect, sized at 1.3 times the boss's
            // radius.
            attack.WindUp.Steps.Add(new CallFeedback(gathering.Play, gathering.Stop));
        }

        return boss.Root;
    });

    /// <summary>
    /// This helper and those below fix the sounds for a kind of attack, so a change here is heard
    /// on every boss that uses it. Leap and Charge share one pair.
    /// </summary>
    private static Cue Leap(string id, float radius) => Cues.Leap(id, radius, boss_chuot_phithan_charge, boss_chuot_phithan_impact);

    private static Cue Charge(string id) => Cues.Charge(id, boss_chuot_phithan_charge, boss_chuot_phithan_impact);

    private static Cue Beam(string id) => Cues.Weapon(id, boss_chuot_laser_charge, boss_chuot_laser_cast);

    /// <summary>
    /// Names a sound for the strike only, not for the charge before it.
    /// </summary>
    private static Cue Spray(string id) => Cues.Weapon(id, strike: boss_hoaanthit_bandan_cast);

    private static Cue Sweep(string id) => Cues.Weapon(id, boss_chuot_canrang_charge, boss_hoaanthit_ngoam_cast);
}
