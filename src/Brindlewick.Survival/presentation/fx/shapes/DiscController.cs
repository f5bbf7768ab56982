/*
 * Draws a particle as a disc, pie, arc or ring whose radius, thickness and angles run over its
 * life. InitEmission draws the random ends of those runs at birth and stores them in the slot's
 * DiscData. Draw evaluates them by the life left, so a slot must have been through InitEmission
 * before it is drawn.
 */
namespace QuobEngine;

public sealed class DiscController : ShapeEmissionController
{
    public DiscType type;
    public ShapeBlend blendMode;
    public CustomDiscColors color = Color.White;
    public FloatControllerConfig radiusOverLifeTime = FloatControllerConfig.Value(1);
    public FloatControllerConfig thicknessOverLifeTime = FloatControllerConfig.Value(1);

    // Degrees.
    public FloatControllerConfig angleStart = FloatControllerConfig.Value(0);
    public FloatControllerConfig angleEnd = FloatControllerConfig.Value(30);

    public override void InitEmission(ref ParticleInfo particle)
    {
        // Reusing the slot's record avoids an allocation for each particle; a slot that is empty
        // or holds another kind of data gets a new one.
        var data = particle.data as DiscData ?? new DiscData();
        (data.radiusData, data.thicknessData) = (radiusOverLifeTime.NewData(), thicknessOverLifeTime.NewData());
        (data.angleStart, data.angleEnd, particle.data) = (angleStart.NewData(), angleEnd.NewData(), data);
    }

    protected override void Draw(ShapePen pen, in ParticleInfo particle)
    {
        var (data, life) = ((DiscData)particle.data!, particle.LifeLeft);
        var radius = data.radiusData.Evaluate(life) * particle.size.X;
        // The configured angles are degrees and are turned into radians for the pen: the default
        // end of 30 becomes about 0.52. Only the pie and the arc use them.
        var (from, to) = (data.angleStart.Evaluate(life) * Maths.DegreesToRadians, data.angleEnd.Evaluate(life) * Maths.DegreesToRadians);
        var colors = new DiscColors(color.innerStart, color.outerStart, color.innerEnd, color.outerEnd);
        (pen.Thickness, pen.Blend) = (data.thicknessData.Evaluate(life), blendMode);
        switch (type)
        {
            case DiscType.Disc: pen.Disc(radius, colors); break;
            case DiscType.Pie: pen.Pie(radius, from, to, colors); break;
            case DiscType.Arc: pen.Arc(radius, from, to, colors); break;
            case DiscType.Ring: pen.Ring(radius, colors); break;
        }
    }
}

public enum DiscType
{
    Disc,
    Pie,
    Arc,
    Ring,
}

/// <summary>
/// One colour for each pairing of inner or outer with start or end; Radial varies only with the
/// first and Angular only with the second.
/// </summary>
public readonly record struct CustomDiscColors(Color innerStart, Color outerStart, Color innerEnd, Color outerEnd)
{
    public static CustomDiscColors Flat(Color color) => new(color, color, color, color);

    public static CustomDiscColors Radial(Color inner, Color outer) => new(inner, outer, inner, outer);

    public static CustomDiscColors Angular(Color start, Color end) => new(start, start, end, end);

    public static CustomDiscColors Bilinear(Color innerStart, Color outerStart, Color innerEnd, Color outerEnd) => new(innerStart, outerStart, innerEnd, outerEnd);

    public static implicit operator CustomDiscColors(Color color) => Flat(color);
}
