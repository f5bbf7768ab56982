/*
 * Defines what weapons shoot, as static templates. A builder starts from a kind of body (bullet,
 * bomb, blast, lightning or ray) and chains its size, motion, trail, burst and sound. Some shots
 * carry another: a bomb takes its blast, and Throwing takes the shot to throw. The carried
 * template stands above its carrier; keep it so, since static fields are filled from top to bottom
 * and one that is read too early is null.
 */
using static AudioGroupConstrant;

namespace Brindlewick.Content.Templates;

public static class ShotTemplates
{
    public static readonly Template Cork = Shot.Template("Cork", () => Shot.Bullet("cork").Sized(1.2f).Trailing(Theme.Cream));

    public static readonly Template Confetti = Shot.Template("Confetti", () =>
        Shot.Bullet("confetti").Sized(1.2f).Spinning(700).Trailing(Theme.Pink, width: 0.12f).Bursting(ShotPuffs.Confetti));

    public static readonly Template Rocket = Shot.Template("Rocket", () => Shot.Bullet("rocket", radius: 0.25f).Sized(1.25f)
        .Smoking(Theme.Cream, Theme.Gold, Theme.Orange).Bursting(ShotPuffs.Fire).Sounding(weapon_drunken_missile_impact));

    /// <summary>
    /// The blast that WaterBalloon carries. The droplets and the impact sound belong here, not to
    /// the balloon.
    /// </summary>
    public static readonly Template Splash = Shot.Template("Splash", () =>
        Shot.Blast("splash", ShotPuffs.Droplets).Sounding(weapon_rainmakers_impact));

    /// <summary>
    /// Sets only the look of the flight; what happens at its end comes from Splash.
    /// </summary>
    public static readonly Template WaterBalloon = Shot.Template("WaterBalloon", () =>
        Shot.Bomb("water-balloon", Splash).Sized(1.25f).Spinning(420).Trailing(Theme.Ice, width: 0.25f));

    public static readonly Template Spark = Shot.Template("Spark", () => Shot.Lightning(targets: 5));
    /// <summary>
    /// Rays come from Beam.Ray instead of Shot.Template, so they take a colour and a width but none
    /// of the bullet's steps.
    /// </summary>
    public static readonly Template ZapperRay = Beam.Ray("ZapperRay", Theme.Teal);

    public static readonly Template IceRay = Beam.Ray("IceRay", Color.Hex(0x8fdcf5), width: 0.2f);

    public static readonly Template SunRay = Beam.Ray("SunRay", Theme.Gold, width: 0.34f, start: 0.2f);

    public static readonly Template SuckerArrow = Shot.Template("SuckerArrow", () => Shot.Bullet("sucker-arrow").Sized(1.3f).Trailing(Theme.Cream, width: 0.1f));

    public static readonly Template Plane = Shot.Template("Plane", () => Shot.Bullet("paper-plane").Sized(1.1f).Trailing(Color.White, width: 0.1f, seconds: 0.2f));

    /// <summary>
    /// Thrown by Wheel. It has no Throwing step of its own, so the splitting stops after one
    /// generation.
    /// </summary>
    public static readonly Template SmallWheel = Shot.Template("SmallWheel", () =>
        Shot.Bullet("pinwheel", radius: 0.15f).Sized(0.75f).Spinning(1200).Trailing(Theme.Teal, width: 0.12f));

    /// <summary>
    /// The callback shapes the emitter and ignores the shot: three small wheels share an arc of 110
    /// degrees. At speed 12 a reach of 3.5 takes about 0.3 s.
    /// </summary>
    public static readonly Template Wheel = Shot.Template("Wheel", () => Shot.Bullet("pinwheel", radius: 0.3f).Sized(1.4f).Spinning(1000).Trailing(Theme.Teal)
        .Throwing(SmallWheel, speed: 12, reach: 3.5f, (_, emitter) => emitter.Spread(3, arc: 110, ArcSpacing.Even)));

    public static readonly Template Toothpick = Shot.Template("Toothpick", () => Shot.Bullet("toothpick").Sized(1.4f).Trailing(Theme.Gold, width: 0.12f));

    public static readonly Template Crayon = Shot.Template("Crayon", () => Shot.Bullet("crayon").Sized(1.3f).Trailing(Theme.Orange, width: 0.14f, seconds: 0.2f));

    public static readonly Template Whirl = Shot.Template("Whirl", () => Shot.Bullet("whirl", radius: 0.45f).Sized(1.7f).Swaying());

    public static readonly Template Bubble = Shot.Template("Bubble", () => Shot.Bullet("bubble", radius: 0.3f).Sized(1.6f).Swaying().Bursting(ShotPuffs.Foam));

    /// <summary>
    /// Uses the same picture as Splash, so a change to that art shows in both; the foam and the
    /// sound tell them apart.
    /// </summary>
    public static readonly Template Fizz = Shot.Template("Fizz", () => Shot.Blast("splash", ShotPuffs.Foam).Sounding(weapon_surprise_potion_impact));

    public static readonly Template BottleCap = Shot.Template("BottleCap", () =>
        Shot.Bullet("bottle-cap").Sized(1.3f).Spinning(900).Trailing(Color.White, width: 0.3f, seconds: 0.16f));

    public static readonly Template Pin = Shot.Template("Pin", () => Shot.Bullet("pin").Sized(1.15f));

    /// <summary>
    /// PinSpray gets the ball and its emitter. It throws two pins in opposite directions and turns
    /// the emitter with the ball's picture, so the spinning also sweeps the directions in which the
    /// pins leave.
    /// </summary>
    public static readonly Template PinBall = Shot.Template("PinBall", () =>
        Shot.Bullet("pin-ball", radius: 0.35f).Sized(1.5f).Spinning(600).Throwing(Pin, speed: 13, reach: 3.5f, SignatureMoves.PinSpray));

    public static readonly Template Bang = Shot.Template("Bang", () => Shot.Blast("blast", ShotPuffs.Confetti).Sounding(weapon_drunken_missile_impact));

    public static readonly Template Firework = Shot.Template("Firework", () =>
        Shot.Bullet("firework", radius: 0.25f).Smoking(Theme.Gold, Theme.Purple, Theme.Cream));

    /// <summary>
    /// The first argument names both the template and the picture: "Red" gives "RedNote" and, in
    /// lower case, "note-red". A new colour therefore needs a picture of that name.
    /// </summary>
    public static readonly Template RedNote = Note("Red", Theme.Orange, weapon_harp_cast_red, weapon_harp_impact_red);
    public static readonly Template BlueNote = Note("Blue", Theme.Teal, weapon_harp_cast_blue, weapon_harp_impact_blue);
    public static readonly Template GreenNote = Note("Green", Theme.Green, weapon_harp_cast_green, weapon_harp_impact_green);
    public static readonly Template YellowNote = Note("Yellow", Theme.Gold, weapon_harp_cast_yellow, weapon_harp_impact_yellow);
    /// <summary>
    /// The one note with an effect id. The others pass none, which makes their filterID an empty
    /// array, not null.
    /// </summary>
    public static readonly Template PurpleNote = Note("Purple", Theme.Purple, weapon_harp_cast_purple, weapon_harp_impact_purple, "Encore");

    /// <summary>
    /// BoltFromAbove adds the bolt's picture, sets the whole blast to scale 5 at launch, and fades
    /// the bolt over the last 40% of the projectile's life: with a life of 0.5 s, from 0.3 s on.
    /// </summary>
    public static readonly Template Thunderbolt = Shot.Template("Thunderbolt", () =>
        Shot.Blast("spark", ShotPuffs.Fire).Sounding(weapon_mjolnir_impact_special).With(SignatureMoves.BoltFromAbove));

    /// <summary>
    /// The screen burst needs the blast's own root, which exists only once the blast is built, so
    /// it is added inside With.
    /// </summary>
    public static readonly Template PartyBlast = Shot.Template("PartyBlast", () => Shot.Blast("blast", ShotPuffs.Sweets).Sounding(weapon_nuke_impact)
        .With(blast => blast.OnLaunch(BattleEffects.Burst(blast.Root, BurstType.Explosion, scale: 0.45f))));

    /// <summary>
    /// Carries PartyBlast as WaterBalloon carries Splash, so the sweets and the impact sound are
    /// changed there.
    /// </summary>
    public static readonly Template Bonbon = Shot.Template("Bonbon", () =>
        Shot.Bomb("bonbon", PartyBlast).Sized(1.7f).Spinning(500).Trailing(Theme.Pink, width: 0.35f));

    /// <summary>
    /// The one shot here that is marked Hostile; keep that step when copying it for another enemy.
    /// </summary>
    public static readonly Template EnemyBall = Shot.Template("EnemyBall", () =>
        Shot.Bullet("enemy-ball", radius: 0.18f).Hostile().Sized(1.25f).Trailing(Theme.Red, width: 0.3f, seconds: 0.18f));

    /// <param name="effects">The ids of its weapon's effects that only this note sets off.</param>
    private static Template Note(string colour, Color trail, string cast, string impact, params string[] effects) => Shot.Template($"{colour}Note", () =>
        Shot.Bullet($"note-{colour.ToLowerInvariant()}", radius: 0.35f).Sized(1.5f).Swaying().Trailing(trail, width: 0.3f, seconds: 0.2f)
            .OnLaunch(Sounds.Step(cast)).Sounding(impact).With(note => note.Root.Add(new ProjectileUseItemFilter { filterID = effects })));
}
