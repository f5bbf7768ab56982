/*
 * Draws a particle as a hollow polygon: InitEmission draws the random ends of its sector count,
 * radius and thickness at birth and keeps them in the slot's RegularPolygonData, which Draw
 * evaluates by the life left.
 */
namespace QuobEngine;

public sealed class RegularPolygonController : ShapeEmissionController
{
    public FloatControllerConfig sectorCountOverLifeTime = FloatControllerConfig.Value(3);
    public FloatControllerConfig radiusOverLifeTime = FloatControllerConfig.Value(1);
    public FloatControllerConfig thicknessOverLifeTime = FloatControllerConfig.Value(1);

    public override void InitEmission(ref ParticleInfo particle)
    {
        var data = particle.data as RegularPolygonData ?? new RegularPolygonData();
        (data.radiusData, data.thicknessData) = (radiusOverLifeTime.NewData(), thicknessOverLifeTime.NewData());
        (data.sectorCount, particle.data) = (sectorCountOverLifeTime.NewData(), data);
    }

    protected override void Draw(ShapePen pen, in ParticleInfo particle)
    {
        var (data, life, size) = ((RegularPolygonData)particle.data!, particle.LifeLeft, particle.size.X);
        // The cast drops the fraction, so a count on its way from 3 to 6 still gives 4 at 4.9.
        pen.HollowPolygon((int)data.sectorCount.Evaluate(life), data.radiusData.Evaluate(life) * size, data.thicknessData.Evaluate(life) * size);
    }
}
