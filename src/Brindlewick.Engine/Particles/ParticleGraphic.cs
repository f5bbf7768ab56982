namespace Brindlewick.Engine.Particles;

/// <summary>
/// Shows the particles of the system on its object on a canvas. It puts the system in local space, and draws a world
/// unit as 100 canvas units, so an effect is written with the same numbers as one in the world.
/// </summary>
public sealed class ParticleGraphic(Sprite? sprite = null) : Graphic
{
    private ParticleSystem system = null!;

    public Sprite Sprite { get; set; } = sprite ?? Sprite.Disc;

    protected override void OnCreate()
    {
        system = Require<ParticleSystem>();
        system.Space = SimulationSpace.Local;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, in Paint paint) =>
        ParticleRenderer.Draw(list, system, Sprite, Matrix3x2.CreateScale(Sprite.SvgUnits) * matrix, paint);
}
