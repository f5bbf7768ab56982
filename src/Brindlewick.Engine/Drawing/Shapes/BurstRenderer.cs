/*
 * Keeps a list of playing bursts and works out each one's look from its age whenever it is drawn.
 * Add stores the settings with a place, scale, turn and start time, and OnAnimate drops the bursts
 * whose time is up. DrawShapes blends the start and end states by eased progress, then draws a
 * ripple as one ring and other types sector by sector. OnEnable and OnDisable keep the world's
 * dictionary, through which Named finds a renderer.
 */
namespace Brindlewick.Engine.Drawing;

/// <summary>Shows any number of bursts, wherever they are, so one can serve a whole scene.</summary>
public sealed class BurstRenderer : ShapeDrawer
{
    /// <summary>Beyond this many at once, more would only be clutter.</summary>
    private const int MostBursts = 96;

    // Each burst is turned this much further than the last, so that no two look alike and no random number is spent.
    private const float GoldenAngle = 137.5f;

    private readonly List<Playing> bursts = [];
    private float turn;

    /// <summary>
    /// Bounds centre on this object and not on the bursts, so a wide reach keeps far ones from
    /// being culled.
    /// </summary>
    public BurstRenderer() => (Reach, SortingLayer) = (1000, SortingLayer.Effects);

    /// <summary>The name by which others find it.</summary>
    public string GlobalName { get; init; } = "";

    public int Count => bursts.Count;

    /// <summary>The running renderer of this name.</summary>
    public static BurstRenderer? Named(string globalName) => World.Current.Service<Dictionary<string, BurstRenderer>>().GetValueOrDefault(globalName);

    public void Add(BurstSettings settings, Vector2 position, float scale = 1)
    {
        // The first three bursts get 137.5, 275 and 52.5 degrees, the last being 412.5 wrapped at
        // 360.
        turn = (turn + GoldenAngle) % 360;
        if (settings.randomizePosition > 0) position += Rng.InsideUnitCircle * settings.randomizePosition;
        // New bursts go to the end, so index 0 is the earliest added and makes room.
        if (bursts.Count == MostBursts) bursts.RemoveAt(0);
        bursts.Add(new Playing(settings, position, scale, settings.type == BurstType.Crosslight ? 0 : turn, Time.Elapsed));
    }

    public override void DrawShapes(ShapePen pen)
    {
        foreach (var burst in bursts)
        {
            var settings = burst.Settings;
            var state = BurstState.Lerp(settings.start, settings.end, new Easing(settings.easing).Evaluate(Maths.Clamp01(burst.Progress)));
            // Scaling before moving grows the figure about its own position.
            pen.Matrix = Matrix3x2.CreateScale(burst.Scale) * Matrix3x2.CreateTranslation(burst.Position);
            pen.Place(state.position, (state.rotation + burst.Turn) * Maths.DegreesToRadians);
            if (settings.type == BurstType.Ripple) DrawRipple(pen, state);
            else DrawSectors(pen, settings, state);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The first renderer under a name keeps it; a later one is not listed.
        World.Service<Dictionary<string, BurstRenderer>>().TryAdd(GlobalName, this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A renderer that never got the name must not remove the one that holds it.
        if (Named(GlobalName) == this) World.Service<Dictionary<string, BurstRenderer>>().Remove(GlobalName);
    }

    protected internal override void OnAnimate() => bursts.RemoveAll(static burst => burst.Progress >= 1);

    private static void DrawRipple(ShapePen pen, in BurstState state)
    {
        pen.Thickness = state.thickness;
        pen.Ring(state.size, new DiscColors(state.innerColor, state.outerColor, state.innerColor, state.outerColor));
    }

    private static void DrawSectors(ShapePen pen, BurstSettings settings, in BurstState state)
    {
        var (inner, outer, width) = (state.innerColor, state.outerColor, state.thickness);
        for (var sector = 0; sector < settings.sectorCount; sector++)
        {
            // The sine varies each sector's reach between 0.76 and 1 times the size.
            var reach = state.size * (0.88f + (0.12f * MathF.Sin((sector * 2.4f) + state.seed)));
            switch (settings.type)
            {
                case BurstType.Explosion:
                    // The shift out to the puff is undone afterwards, so that the turn to the next
                    // sector is still about the centre.
                    pen.PushMatrix();
                    pen.Place(new Vector2(reach - (width / 2), 0));
                    pen.Disc(width / 2, new DiscColors(inner, outer, inner, outer));
                    pen.PopMatrix();
                    break;
                case BurstType.Pop: pen.Spike(reach - width, reach - (width / 4), reach, width / 3, inner, outer); break;
                case BurstType.Crosslight: pen.Spike(0, width / 2, reach, width, inner, outer); break;
                case BurstType.SunRays: pen.Spike(0, reach * 0.9f, reach, width, inner, outer); break;
            }

            pen.Place(Vector2.Zero, MathF.Tau / settings.sectorCount);
        }
    }

    private readonly record struct Playing(BurstSettings Settings, Vector2 Position, float Scale, float Turn, double Began)
    {
        /// <summary>
        /// Begun at 10 with a lifetime of 2, a burst is at 0.25 when the clock shows 10.5.
        /// </summary>
        public float Progress => (float)((Time.Elapsed - Began) / Settings.lifetime);
    }
}
