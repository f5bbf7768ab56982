namespace Vyr.Scripts.Core;

/// <summary>A pool to fill before it is needed.</summary>
public sealed class PoolObject
{
    public Template objectTemplate = null!;
    public int poolSize = 10;
    public string poolName = "";
}
