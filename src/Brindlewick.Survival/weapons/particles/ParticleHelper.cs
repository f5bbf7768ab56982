/*
 * Goes by way of world space: with a null SpaceTransform the simulation's coordinates are used as
 * world coordinates unchanged, and the emitter's own space is reached through its Transform.
 */
namespace Ombrelack.Vantoril.Utilities;

/// <summary>Converts between an emitter's simulation space, the world and the emitter object's own space.</summary>
public static class ParticleHelper
{
    public static Vector3 ParticlePositionToWorldSpace(ParticleSystem partSystem, Vector3 partPos) =>
        partSystem.SpaceTransform?.ToWorld(partPos) ?? partPos;

    public static Vector3 WorldPositionToParticleSpace(ParticleSystem partSystem, Vector3 worldPos) =>
        partSystem.SpaceTransform?.ToLocal(worldPos) ?? worldPos;

    /// <summary>
    /// In local simulation the two spaces are treated as one, so the point skips the trip through
    /// the world.
    /// </summary>
    public static Vector3 ParticlePositionToLocalSpace(ParticleSystem partSystem, Vector3 partPos) =>
        partSystem.Space == SimulationSpace.Local ? partPos : partSystem.Transform.ToLocal(ParticlePositionToWorldSpace(partSystem, partPos));

    public static Vector3 LocalPositionToParticleSpace(ParticleSystem partSystem, Vector3 localPos) =>
        partSystem.Space == SimulationSpace.Local ? localPos : WorldPositionToParticleSpace(partSystem, partSystem.Transform.ToWorld(localPos));

    public static int RandomSign() => Rng.Range(0, 2) == 0 ? 1 : -1;
}
