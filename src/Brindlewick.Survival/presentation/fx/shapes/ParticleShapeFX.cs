/*
 * Mirrors an emitter's particles in a fixed array of slots and draws a shape for each live one.
 * Birth claims a free slot, UpdateShape copies the particle's present state into it, and Death
 * frees it, the last two finding it by particleID. EndParticle clears every slot once the emitter
 * has stopped, and so does disabling the component.
 */
namespace QuobEngine;

/// <summary>Draws a vector shape on each particle of an emitter in local space. Its template wires it to the emitter's dispatcher.</summary>
public sealed class ParticleShapeFX : ShapeDrawer
{
    public int maxParticle = 1000;
    public ShapeType shapeType;
    public ShapeEmissionController shapeController = new RegularPolygonController();

    /// <summary>
    /// The number of live slots. When it falls to zero IsPlaying turns false, and DrawShapes can
    /// skip its scan.
    /// </summary>
    private int dirty;

    /// <summary>
    /// Made at first use, so a change to maxParticle after that has no effect.
    /// </summary>
    public ParticleInfo[] PSS => field ??= new ParticleInfo[maxParticle];

    public bool IsPlaying { get; private set; }

    public void Birth(ParticleBirthInfo notice)
    {
        // With no free slot the particle gets no shape, and its later updates and death find no
        // slot and are ignored.
        if (ParticleInfo.FreeSlot(PSS) is not (>= 0 and var slot)) return;

        ref var shape = ref PSS[slot];
        shapeController.InitEmission(ref shape);
        (shape.particleID, shape.Alive, shape.ValidInfo, shape.lifeTime) = (notice.particleID, true, true, notice.particle.StartLifetime);
        Follow(ref shape, notice);
        dirty++;
        IsPlaying = true;
    }

    public void UpdateShape(ParticleConditionalInfo notice)
    {
        if (SlotOf(notice.particleID) is not (>= 0 and var slot)) return;

        Follow(ref PSS[slot], notice);
        shapeController.Update(ref PSS[slot]);
    }

    public void Death(ParticleDeathInfo notice)
    {
        if (SlotOf(notice.particleID) is not (>= 0 and var slot)) return;

        PSS[slot].Alive = false;
        if (--dirty <= 0) IsPlaying = false;
    }

    public void EndParticle(DispatcherFrameEndInfo notice)
    {
        if (!notice.particleSystem.IsPlaying) ClearAll();
    }

    public void ClearAll()
    {
        (IsPlaying, dirty) = (false, 0);
        foreach (ref var shape in PSS.AsSpan()) shape.Alive = false;
    }

    public override void DrawShapes(ShapePen pen)
    {
        if (!IsPlaying) return;

        foreach (ref var shape in PSS.AsSpan())
        {
            if (shape.Alive) shapeController.DrawShape(pen, shape);
        }
    }

    protected override void OnCreate() => shapeController.Init(Transform);

    protected override void OnDisable()
    {
        base.OnDisable();
        ClearAll();
    }

    private void Follow(ref ParticleInfo shape, ParticleEventInfo notice)
    {
        var particle = notice.particle;
        (shape.remainingLifeTime, shape.position, shape.rotation) = (particle.RemainingLifetime, particle.Position, particle.Rotation);
        // The scale is applied here because DrawShape takes only the position from the transform:
        // a particle of size 2 under a scale of 0.5 gets 1.
        shape.size = new Vector3(notice.particleSystem.SizeOf(particle) * Transform.LocalScale.X);
    }

    private int SlotOf(uint particleID)
    {
        for (var i = 0; i < PSS.Length; i++)
        {
            // A freed slot keeps its old particleID, so the number alone does not show that the
            // slot is in use.
            if (PSS[i].Alive && PSS[i].particleID == particleID) return i;
        }

        return -1;
    }
}
