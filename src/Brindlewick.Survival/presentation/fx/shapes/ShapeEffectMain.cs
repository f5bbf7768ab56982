namespace QuobEngine;

/// <summary>One emitter of a <see cref="ShapeFX"/>.</summary>
public sealed class ShapeEffectMain
{
    public ShapeFX mainBehavior = null!;
    public int maxParticle = 1000;

    /// <summary>Whole seconds.</summary>
    public IntRange lifeTime = new(1, 1);

    public SpawnShapeModule spawnShape = new SpawnCircleModule();
    public EmissionShapeModule emissionModule = new();

    /// <summary>Only polygons are spawned here; discs ride on the particles of a <see cref="ParticleShapeFX"/>.</summary>
    public ShapeType shapeType;

    public ShapeEmissionController shapeController = new RegularPolygonController();
    public ParticleInfo[] pss = [];

    public void Init()
    {
        if (pss.Length != maxParticle) pss = new ParticleInfo[maxParticle];
        foreach (ref var particle in pss.AsSpan()) particle.Alive = particle.ValidInfo = false;
        spawnShape.Init();
        emissionModule.Init(this);
        shapeController.Init(this);
    }

    /// <summary>Particles that find no free slot are dropped.</summary>
    public void Spawn(int count)
    {
        if (shapeType != ShapeType.RegularPolygon) return;

        for (var i = 0; i < count && ParticleInfo.FreeSlot(pss) is >= 0 and var slot; i++)
        {
            ref var particle = ref pss[slot];
            particle.lifeTime = particle.remainingLifeTime = lifeTime.Draw();
            (particle.Alive, particle.ValidInfo, particle.size) = (true, true, Vector3.One);
            shapeController.InitEmission(ref particle);
            spawnShape.PointSpawn(ref particle, i, count);
        }
    }

    public void DrawShape(ShapePen pen)
    {
        foreach (ref var particle in pss.AsSpan())
        {
            if (particle.Alive) shapeController.DrawShape(pen, particle);
        }
    }

    internal void Advance()
    {
        emissionModule.Emit(this);
        foreach (ref var particle in pss.AsSpan())
        {
            if (!particle.Alive) continue;

            particle.remainingLifeTime -= Time.Delta;
            particle.Alive = particle.remainingLifeTime > 0;
            shapeController.Update(ref particle);
        }
    }
}

/// <summary>From <paramref name="x"/> up to but not including <paramref name="y"/>; just x when they are equal.</summary>
public readonly record struct IntRange(int x, int y)
{
    public int Draw() => Rng.Range(x, y);
}
