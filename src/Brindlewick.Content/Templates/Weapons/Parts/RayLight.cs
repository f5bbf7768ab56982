/*
 * Stretches two lines, a wide coloured one and a thin white one, along a ray each late frame.
 * Build returns them switched off; switching them on runs OnEnable, which restarts the swelling
 * and sets the ray's length, and OnLateFrame falls back on that length when no hit cuts the light
 * short.
 */
namespace Brindlewick.Content.Templates;

/// <summary>Shows a ray as a white core in a coloured glow, out to its weapon's range or the last thing that it can pierce.</summary>
internal sealed class RayLight(DamageOnRaycast ray, LineRenderer glow, LineRenderer core, float width, float start) : Component
{
    public const float PastRange = 1;
    private const float SwellSeconds = 0.06f;
    private static readonly Curve Rounded = Curve.Through((0, 0.45f), (0.5f, 1), (1, 1));

    private float age;

    public static SceneObject Build(DamageOnRaycast ray, Color color, float width, float start)
    {
        var (glow, core) = (Line(color.WithAlpha(0.75f), order: 0), Line(Color.White, order: 1));
        var light = new SceneObject("Light", glow, core, new RayLight(ray, glow, core, width, start)) { ActiveSelf = false };
        glow.Glowing();
        return light;
    }

    protected override void OnEnable()
    {
        age = 0;
        ray.lengthRaycast = (ray.weaponOwner?.rangeAttack ?? 0) + PastRange;
    }

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        var origin = ray.Transform.Position2D;
        // An empty result, or a last hit without a collider, leaves the full length.
        var length = ray.RaycastTargetResult is [.., { Collider: not null } last] ? Vector2.Distance(origin, last.Point) : ray.lengthRaycast;
        // Math.Max keeps the end from falling behind the start: with start 0.2 and a hit at 0.1,
        // both points lie at 0.2.
        var (from, to) = (origin + (ray.Direction * start), origin + (ray.Direction * Math.Max(start, length)));
        var thickness = width * Maths.Clamp01(age / SwellSeconds) * (1 + (0.15f * MathF.Sin(age * 60)));
        (glow.Points[0], glow.Points[1], glow.Width) = (from, to, thickness);
        (core.Points[0], core.Points[1], core.Width) = (from, to, thickness * 0.4f);
    }

    private static LineRenderer Line(Color color, int order) =>
        new() { Sprite = Theme.Sprite("shots/ray"), Color = color, WidthAlong = Rounded, SortingLayer = SortingLayer.Effects, SortingOrder = order };
}
