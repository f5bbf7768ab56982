namespace QuobEngine;

/// <summary>One slot of a shape effect.</summary>
public struct ParticleInfo
{
    public uint particleID;

    /// <summary>From the position of the controller's transform.</summary>
    public Vector3 position;

    /// <summary>Degrees about each axis.</summary>
    public Vector3 rotation;

    /// <summary>Its x scales the shape.</summary>
    public Vector3 size;

    public Color color;
    public float remainingLifeTime;
    public float lifeTime;
    public ParticleShapeData? data;
    public bool Alive;

    /// <summary>Whether the slot has ever been filled.</summary>
    public bool ValidInfo;

    /// <summary>1 at birth and 0 at death.</summary>
    public readonly float LifeLeft => lifeTime > 0 ? remainingLifeTime / lifeTime : 0;

    /// <summary>The first slot that is not alive; -1 when all are.</summary>
    internal static int FreeSlot(ParticleInfo[] slots) => Array.FindIndex(slots, static slot => !slot.Alive);
}

/// <summary>A particle's own shape values. A slot keeps its record from one particle to the next.</summary>
public abstract class ParticleShapeData
{
    public FloatInstanceData radiusData;
    public FloatInstanceData thicknessData;
}

public sealed class RegularPolygonData : ParticleShapeData
{
    public FloatInstanceData sectorCount;
}

public sealed class DiscData : ParticleShapeData
{
    public FloatInstanceData angleStart;
    public FloatInstanceData angleEnd;
}
