/*
 * Base of the controllers that turn a particle slot into a drawn shape. Init must come before
 * DrawShape, which needs the transform. InitEmission fills a slot at birth, and DrawShape then
 * places the pen and calls the subclass's Draw.
 */
namespace QuobEngine;

/// <summary>Gives each particle of a shape effect its values at birth, and draws it.</summary>
public abstract class ShapeEmissionController
{
    public Transform mainTransform = null!;
    public ShapeEffectMain? mainFX;

    public virtual void Update(ref ParticleInfo particle) { }

    public abstract void InitEmission(ref ParticleInfo particle);

    public virtual void Init(ShapeEffectMain main)
    {
        mainFX = main;
        Init(main.mainBehavior.Transform);
    }

    public virtual void Init(Transform transform) => mainTransform = transform;

    public void DrawShape(ShapePen pen, in ParticleInfo particle)
    {
        var thickness = pen.Thickness;
        pen.PushMatrix();
        // Of the transform only the position counts, not its rotation or scale, and of the
        // particle's rotation only Z.
        pen.Place((mainTransform.Position + particle.position).XY, particle.rotation.Z * Maths.DegreesToRadians);
        Draw(pen, particle);
        pen.PopMatrix();
        // Draw may change the thickness, so the next shape gets the earlier value back.
        pen.Thickness = thickness;
    }

    /// <summary>With the pen on the particle.</summary>
    protected abstract void Draw(ShapePen pen, in ParticleInfo particle);
}

public enum ShapeType
{
    RegularPolygon,
    Disc,
}
