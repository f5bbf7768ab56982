/*
 * Spawn shapes write a new particle's position in place; the circle scales a random point inside
 * the unit circle by its radius, ignoring index and count.
 */
namespace QuobEngine;

/// <summary>Where an emitter of shapes puts a new particle.</summary>
public abstract class SpawnShapeModule
{
    public virtual void Init() { }

    public abstract void PointSpawn(ref ParticleInfo particle, int index, int countSpawn);
}

public sealed class SpawnCircleModule : SpawnShapeModule
{
    public float radius = 1;

    public override void PointSpawn(ref ParticleInfo particle, int index, int countSpawn) => particle.position = (Rng.InsideUnitCircle * radius).XYZ;
}
