/*
 * Draws each live particle as a copy of one sprite, with the size and color that the system works
 * out for its age. Bounds and the instance Draw take positions to the world through SpaceToWorld;
 * ParticleGraphic calls the static Draw with a canvas matrix instead. OnCreate finds the system,
 * so it must run before either is used.
 */
namespace Brindlewick.Engine.Particles;

/// <summary>Shows the particles of the system on its object, which switches it on only while there are some.</summary>
public sealed class ParticleRenderer(Sprite? sprite = null) : Renderer
{
    private ParticleSystem system = null!;

    public Sprite Sprite { get; set; } = sprite ?? Sprite.Disc;

    public override Rect Bounds
    {
        get
        {
            // With no particles, the loop would leave min and max at their inverted starting
            // extremes.
            if (system.Count == 0) return new Rect(Transform.Position2D, Transform.Position2D);

            // Covers the sprite at any rotation: bounds from (-3, -1) to (1, 4) give (3, 4), so 5.
            var reach = Vector2.Max(-Sprite.Bounds.Min, Sprite.Bounds.Max).Length();
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var particle in system.Particles)
            {
                var margin = new Vector2(reach * system.SizeOf(particle));
                (min, max) = (Vector2.Min(min, particle.Position.XY - margin), Vector2.Max(max, particle.Position.XY + margin));
            }

            return new Rect(min, max).Transformed(SpaceToWorld);
        }
    }

    private Matrix3x2 SpaceToWorld => system.SpaceTransform?.LocalToWorld2D ?? Matrix3x2.Identity;

    public override void Draw(DrawList list) => Draw(list, system, Sprite, SpaceToWorld, Paint);

    internal static void Draw(DrawList list, ParticleSystem system, Sprite sprite, in Matrix3x2 matrix, in Paint paint)
    {
        foreach (ref readonly var particle in system.Particles)
        {
            var angle = particle.Rotation.Z;
            var forward = (angle == 0 ? Vector2.UnitX : Vector2.FromHeading(angle)) * system.SizeOf(particle);
            // Scales, turns and moves the sprite within the particles' space, so it must come
            // before matrix in the product.
            var placement = Matrix3x2.Create(forward, forward.Perpendicular, particle.Position.XY);
            list.Draw(sprite, placement * matrix, paint.Tinted(system.ColorOf(particle)));
        }
    }

    protected override void OnCreate() => system = Require<ParticleSystem>();
}
