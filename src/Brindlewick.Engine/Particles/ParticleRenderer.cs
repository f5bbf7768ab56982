namespace Brindlewick.Engine.Particles;

/// <summary>Shows the particles of the system on its object, which switches it on only while there are some.</summary>
public sealed class ParticleRenderer(Sprite? sprite = null) : Renderer
{
    private ParticleSystem system = null!;

    public Sprite Sprite { get; set; } = sprite ?? Sprite.Disc;

    /// <summary>Points the sprite's +x the way that its particle flies.</summary>
    public bool FacesTravel { get; set; }

    /// <summary>Lengthens a sprite that <see cref="FacesTravel"/> by this share for each unit of speed.</summary>
    public float Stretch { get; set; }

    public override Rect Bounds
    {
        get
        {
            if (system.Count == 0) return new Rect(Transform.Position2D, Transform.Position2D);

            var reach = Vector2.Max(-Sprite.Bounds.Min, Sprite.Bounds.Max).Length();
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var particle in system.Particles)
            {
                var margin = new Vector2(reach * system.SizeOf(particle) * Lengthening(particle));
                (min, max) = (Vector2.Min(min, particle.Position.XY - margin), Vector2.Max(max, particle.Position.XY + margin));
            }

            return new Rect(min, max).Transformed(SpaceToWorld);
        }
    }

    private Matrix3x2 SpaceToWorld => system.SpaceTransform?.LocalToWorld2D ?? Matrix3x2.Identity;

    public override void Draw(DrawList list)
    {
        var (toWorld, paint) = (SpaceToWorld, Paint);
        foreach (ref readonly var particle in system.Particles)
        {
            var size = system.SizeOf(particle);
            var angle = FacesTravel ? particle.TotalVelocity.XY.Heading : particle.Rotation.Z;
            var forward = (angle == 0 ? Vector2.UnitX : Vector2.FromHeading(angle)) * size;
            var placement = Matrix3x2.Create(forward * Lengthening(particle), forward.Perpendicular, particle.Position.XY);
            list.Draw(Sprite, placement * toWorld, paint.Tinted(system.ColorOf(particle)));
        }
    }

    protected override void OnCreate() => system = Require<ParticleSystem>();

    private float Lengthening(in Particle particle) => FacesTravel ? 1 + (Stretch * particle.TotalVelocity.Length()) : 1;
}
