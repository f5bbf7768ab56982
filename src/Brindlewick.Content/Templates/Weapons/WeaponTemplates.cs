/*
 * Assembles the heroes' weapons as static templates. Each builder picks a kind of armament, gives
 * it a picture id, and chains its motion, flash and cast sound. Guns and beams also take the
 * ShotTemplates entry that they fire, so the look and the impact of a shot are changed there;
 * thrusts, swings and flames take none. Behaviour that a single weapon needs is passed to With,
 * which hands it the assembled weapon.
 */
using static AudioGroupConstrant;

namespace Brindlewick.Content.Templates;

/// <summary>The heroes' weapons. Their numbers are in <c>data/weapons.yaml</c>.</summary>
public static class WeaponTemplates
{
    public static readonly Template CorkPopper = Armament.Template("CorkPopper", () =>
        new Gun("cork-popper", ShotTemplates.Cork).Sounding(weapon_pistol_cast));

    public static readonly Template TinSword = Armament.Template("TinSword", () =>
        new Swing("tin-sword", arc: 140).Sounding(weapon_sword_cast));

    /// <summary>
    /// A Thrust, not a Gun: it takes no shot, and the blade itself makes the trip.
    /// </summary>
    public static readonly Template BendyBoomerang = Armament.Template("BendyBoomerang", () =>
        new Thrust("boomerang").Boomerang().Trailing(Theme.Gold).Sounding(weapon_boomerang_cast));

    public static readonly Template RayZapper = Armament.Template("RayZapper", () =>
        new Beam("ray-zapper", ShotTemplates.ZapperRay).Sparking(ShotPuffs.Zap).Sounding(weapon_exterminator_cast));

    /// <summary>
    /// Five shots share one arc of 40 degrees, so raising the count alone packs them closer.
    /// </summary>
    public static readonly Template ConfettiHorn = Armament.Template("ConfettiHorn", () =>
        new Gun("confetti-horn", ShotTemplates.Confetti).Fan(5, arc: 40).Flashing(Theme.Gold, Theme.Teal, Theme.Purple)
            .Sounding(weapon_shotgun_cast));

    /// <summary>
    /// Scatter and Homing belong together: the rocket can leave well off the aim within its arc of
    /// 100 degrees, and homing brings it round to a target.
    /// </summary>
    public static readonly Template BottleRocket = Armament.Template("BottleRocket", () =>
        new Gun("bottle-rocket", ShotTemplates.Rocket).Scatter(1, arc: 100).Homing(560).Flashing(Theme.Orange, Theme.Cream)
            .Sounding(weapon_drunken_missile_cast));

    /// <summary>
    /// Lobbing is paired with a shot made by Shot.Bomb, which carries the blast for the landing.
    /// </summary>
    public static readonly Template BalloonSling = Armament.Template("BalloonSling", () =>
        new Gun("balloon-sling", ShotTemplates.WaterBalloon).Lobbing(0.7f).Flashing(Theme.Teal).Sounding(weapon_rainmakers_cast));

    /// <summary>
    /// Arcing is paired with Shot.Lightning, whose limit of five targets is set in
    /// ShotTemplates.Spark.
    /// </summary>
    public static readonly Template SparkCoil = Armament.Template("SparkCoil", () =>
        new Gun("spark-coil", ShotTemplates.Spark).Arcing().Flashing(Theme.Gold).Sounding(weapon_zapzapdoom_cast));

    public static readonly Template ButterKnife = Armament.Template("ButterKnife", () =>
        new Thrust("butter-knife").Stabbing().Sounding(weapon_knife_cast));

    public static readonly Template SpringGlove = Armament.Template("SpringGlove", () =>
        new Thrust("spring-glove").Stabbing().Trailing(Theme.Orange).Sounding(weapon_traininggloves_cast));

    /// <summary>
    /// Tether hangs a rope at the muzzle. When the weapon reports a hit, it aims the rope at the
    /// victim and plays a tug of 0.45 s. The wriggle shrinks with the square of the slack: at slack
    /// 0.5 it is 0.4 * 0.5 * 0.5 = 0.1.
    /// </summary>
    public static readonly Template SuckerBow = Armament.Template("SuckerBow", () =>
        new Gun("sucker-bow", ShotTemplates.SuckerArrow).Sounding(weapon_bow_cast).With(Tether.AddTo));

    public static readonly Template PencilPike = Armament.Template("PencilPike", () =>
        new Thrust("pencil-pike").Trailing(Theme.Gold).Sounding(weapon_bayonet_cast));

    public static readonly Template PaperPlane = Armament.Template("PaperPlane", () =>
        new Gun("paper-plane", ShotTemplates.Plane).Flashing(Color.White).Sounding(weapon_kunai_cast));

    /// <summary>
    /// The split has two halves: the distance is given here, while the small wheels come from the
    /// Throwing step of ShotTemplates.Wheel.
    /// </summary>
    public static readonly Template Pinwheel = Armament.Template("Pinwheel", () =>
        new Gun("pinwheel", ShotTemplates.Wheel).Splitting(distance: 2).Flashing(Theme.Teal, Theme.Gold).Sounding(weapon_shuriken_cast));

    public static readonly Template PegCrossbow = Armament.Template("PegCrossbow", () =>
        new Gun("peg-crossbow", ShotTemplates.Toothpick).Sounding(weapon_crossbow_cast));

    public static readonly Template BirthdayCandle = Armament.Template("BirthdayCandle", () =>
        new Flame("birthday-candle", arc: 44).Sounding(weapon_torch_cast));

    public static readonly Template CrayonTrio = Armament.Template("CrayonTrio", () =>
        new Gun("crayon-trio", ShotTemplates.Crayon).Fan(3, arc: 24).Flashing(Theme.Orange, Theme.Teal, Theme.Gold).Sounding(weapon_triplethreat_cast));

    /// <summary>
    /// Six shots at intervals of 0.05 s, so the last leaves 0.25 s after the first.
    /// </summary>
    public static readonly Template HummingTop = Armament.Template("HummingTop", () =>
        new Gun("humming-top", ShotTemplates.Whirl).Spiral(6, interval: 0.05f).Flashing(Theme.Teal).Sounding(weapon_whirlwind_cast));

    /// <summary>
    /// The spacing of 0.26 is more than IceRay's width of 0.2, which keeps the rays apart. If the
    /// ray is made wider, this must grow too.
    /// </summary>
    public static readonly Template SnowCone = Armament.Template("SnowCone", () =>
        new Beam("snow-cone", ShotTemplates.IceRay).Abreast(0.26f).Sparking(ShotPuffs.Snowflake).Sounding(weapon_icestaff_cast));

    public static readonly Template SunbeamLens = Armament.Template("SunbeamLens", () =>
        new Beam("sunbeam-lens", ShotTemplates.SunRay).Upright(height: 0.5f).Triggered().ShortSighted().Sounding(weapon_goldeneagle_cast));

    public static readonly Template HobbyDragon = Armament.Template("HobbyDragon", () =>
        new Swing("hobby-dragon", arc: 220, seconds: 0.42f).Streaking(Theme.Gold).Sounding(weapon_dragonglaive_cast));

    public static readonly Template BubbleWand = Armament.Template("BubbleWand", () =>
        new Gun("bubble-wand", ShotTemplates.Bubble).Fan(3, arc: 70).HomingOnSpot(420).Flashing(Color.White, Theme.Teal).Sounding(weapon_benediction_cast));

    /// <summary>
    /// Shares its cast sound with CorkPopper, so a change to that audio group is heard on both.
    /// </summary>
    public static readonly Template FizzyPop = Armament.Template("FizzyPop", () =>
        new Gun("fizzy-pop", ShotTemplates.BottleCap).Flashing(Color.White, Theme.Orange).Sounding(weapon_pistol_cast));

    /// <summary>
    /// Nothing here mentions the pins: PinBall throws them when the weapon's effect "Pins" fires,
    /// so the weapon's data must use exactly that id.
    /// </summary>
    public static readonly Template Pincushion = Armament.Template("Pincushion", () =>
        new Gun("pincushion", ShotTemplates.PinBall).Sounding(weapon_bao_vu_cast));

    public static readonly Template FireworkRack = Armament.Template("FireworkRack", () =>
        new Gun("firework-rack", ShotTemplates.Firework).Scatter(2, arc: 120).Homing(520).Flashing(Theme.Gold, Theme.Purple).Sounding(weapon_hellburners_cast));

    /// <summary>
    /// FullCircle stretches the blade to the weapon's range, so a blade 1.5 long with a range of 6
    /// grows to four times its length. It winds up to 35 degrees, then sweeps to -360, and so ends
    /// at the angle where it began.
    /// </summary>
    public static readonly Template GlowStick = Armament.Template("GlowStick", () => new Thrust("glow-stick").Trailing(Theme.Green)
        .Sounding(weapon_lightsaber_cast).Special(weapon_lightsaber_cast_special, Theme.Green, Color.White).With(SignatureMoves.FullCircle));

    public static readonly Template ParadeBaton = Armament.Template("ParadeBaton", () => new Thrust("parade-baton").Trailing(Theme.Gold)
        .Sounding(weapon_monkey_king_bar_cast).Special(weapon_monkey_king_bar_cast_special, Theme.Gold, Theme.Cream));

    // Each note brings its own sound.
    public static readonly Template Xylophone = Armament.Template("Xylophone", () =>
        new Gun("xylophone", ShotTemplates.RedNote).Flashing(Theme.Orange, Theme.Gold, Theme.Green, Theme.Teal, Theme.Purple));

    /// <summary>
    /// Keep With behind Special: ThunderBlow adds its motion to the manual attack's feedback, which
    /// must exist by then. In that motion of 1 s the hammer reaches its lowest angle, -35 degrees,
    /// at 0.5 s.
    /// </summary>
    public static readonly Template SqueakyMallet = Armament.Template("SqueakyMallet", () => new Thrust("squeaky-mallet").Trailing(Theme.Gold)
        .Sounding(weapon_mjolnir_cast).Special(weapon_mjolnir_cast_special, Theme.Gold, Color.White).With(SignatureMoves.ThunderBlow));

    /// <summary>
    /// The blade does the hitting, so there is no shot to carry the impact sound. It joins the
    /// steps of the damage feedback instead, which must already be set.
    /// </summary>
    public static readonly Template MoonSickle = Armament.Template("MoonSickle", () => new Thrust("moon-sickle").Boomerang().Trailing(Theme.Purple)
        .Sounding(weapon_harvest_cast).Special(weapon_harvest_cast_special, Theme.Purple, Theme.Cream)
        .With(it => it.Damage.HitDamageableFeedback!.Steps.Add(Sounds.Step(weapon_harvest_impact))));

    /// <summary>
    /// The impact sound and the sweets come from PartyBlast, which Bonbon carries.
    /// </summary>
    public static readonly Template PartyPinata = Armament.Template("PartyPinata", () => new Gun("pinata", ShotTemplates.Bonbon)
        .Lobbing(0.8f).Triggered().ShortSighted().Flashing(Theme.Gold, Theme.Teal, Theme.Purple).Sounding(weapon_nuke_cast));
}
