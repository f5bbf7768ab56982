/*
 * Makes the particle effects for impacts, muzzles and trails. Most are templates that Spray or
 * Puffs.Puff builds with one burst. Glitter and Exhaust instead return a new scene object on each
 * call, in colours that the caller picks. Reaping shows nothing itself: it launches a Wisp at the
 * hero.
 */
namespace Brindlewick.Content.Templates;

/// <summary>What shots and blades leave behind.</summary>
public static class ShotPuffs
{
    public static readonly Template Hit = Spray("HitPuff", 4, speed: 6, size: 0.22f, Color.White, Theme.Lemon);
    public static readonly Template Zap = Spray("ZapPuff", 3, speed: 6, size: 0.24f, Color.White, Theme.Teal);
    public static readonly Template Confetti = Spray("ConfettiPuff", 5, speed: 7, size: 0.18f, Theme.Pink, Theme.Teal, Theme.Gold);
    public static readonly Template Fire = Spray("FirePuff", 12, speed: 9, size: 0.5f, Theme.Orange, Theme.Gold, Theme.Cream);
    /// <summary>
    /// At drag 8 the fastest drops coast about 17 / 8 = 2 units, against less than one for Hit.
    /// </summary>
    public static readonly Template Droplets = Spray("DropletsPuff", 14, speed: 17, size: 0.32f, Theme.Ice, Color.Hex(0x7cc8e8));

    /// <summary>
    /// One large spark that stays put. The random angle keeps repeated hits from looking alike.
    /// </summary>
    public static readonly Template Sparks = Puffs.Puff(
        "SparksPuff",
        () => new ParticleSystem { Bursts = [new(1)], Lifetime = 0.25f, Size = (1.3f, 1.7f), Angle = (0, 360), Spin = 400 },
        "shots/spark");

    public static readonly Template Foam = Spray("FoamPuff", 8, speed: 8, size: 0.3f, Color.White, Theme.Ice, Color.Hex(0xffc9e0));
    /// <summary>
    /// The widest spray: the sweets start at 17 to 34 and coast about 2 to 4 units.
    /// </summary>
    public static readonly Template Sweets = Spray("SweetsPuff", 36, speed: 34, size: 0.45f, Theme.Pink, Theme.Teal, Theme.Gold, Theme.Green);

    public static readonly Template Snowflake = Puffs.Puff(
        "SnowflakePuff",
        () => new ParticleSystem { Bursts = [new(1)], Shape = EmitterShape.Ring(), Speed = (1, 3), Lifetime = 0.35f, Size = (0.6f, 1), Spin = 300 },
        "shots/snowflake");

    /// <summary>
    /// Local space makes the particle travel with its object, which Reaping moves; in world space
    /// it would stay behind. Its 0.8 s life outlasts the 0.7 s flight, so it is still there on
    /// arrival.
    /// </summary>
    public static readonly Template Wisp = Puffs.Puff(
        "WispPuff", () => new ParticleSystem { Bursts = [new(1)], Lifetime = 0.8f, Size = 1.6f, Space = SimulationSpace.Local }, "shots/wisp");

    /// <summary>Sends a wisp to the hero from where it is put.</summary>
    public static readonly Template Reaping = new("Reaping", () =>
    {
        // It waits a moment, since it is put in its place only after it has been spawned.
        var flight = new InstantiateObjectMoveToTarget { template = Wisp, PoolName = VyrUltis.Constant.POOL_VFX, time = 0.7f, Delay = 0.01f };
        // The hero is looked up each time this plays, not when the template is built, so that a
        // later hero is found too. Without a running game or a hero the target is null.
        var aim = new CallFeedback(() => flight.target = GameCoreManager.InstanceRaw?.MainPlayer?.SceneObject);
        return new SceneObject("Reaping", new LifeTimeObject { lifeTime = 0.2f }, new FeedbackPlayer(aim, flight) { PlayOnEnable = true });
    });

    /// <summary>Dots that fly apart and coast about an eighth of their speed.</summary>
    public static Template Spray(string name, int count, float speed, float size, params Color[] colors) => Puffs.Puff(name, () => new ParticleSystem
    {
        Bursts = [new(count)],
        Shape = EmitterShape.Ring(0.1f),
        Speed = (speed / 2, speed),
        Drag = 8,
        Lifetime = (0.2f, 0.35f),
        Size = (size * 0.6f, size),
        Colors = colors,
    });

    /// <summary>
    /// A single run of 0.6 s at 90 a second, so about 54 dots, which shrink to nothing instead of
    /// vanishing at full size.
    /// </summary>
    internal static SceneObject Glitter(Color[] colors) => new(
        "Glitter",
        new ParticleSystem
        {
            Duration = 0.6f,
            Rate = 90,
            Shape = EmitterShape.Disc(0.25f),
            Speed = (0.5f, 2.5f),
            Lifetime = (0.25f, 0.45f),
            Size = (0.18f, 0.36f),
            SizeOverLife = Curve.Through((0, 1), (1, 0)),
            Colors = colors,
        },
        new ParticleRenderer { SortingLayer = SortingLayer.Effects });

    /// <summary>
    /// Runs for as long as it is enabled. At 45 a second and lives of 0.2 to 0.35 s, about 12 dots
    /// are alive at once.
    /// </summary>
    internal static SceneObject Exhaust(Color[] colors) => new(
        "Exhaust",
        new ParticleSystem
        {
            PlayOnEnable = true,
            Loops = true,
            Rate = 45,
            Shape = EmitterShape.Disc(0.08f),
            Speed = (0.2f, 0.8f),
            Lifetime = (0.2f, 0.35f),
            Size = (0.2f, 0.34f),
            SizeOverLife = Curve.Through((0, 1), (1, 0)),
            Colors = colors,
        },
        new ParticleRenderer { SortingOrder = 1, SortByY = false });
}
