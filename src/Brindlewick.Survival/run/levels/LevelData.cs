namespace Vyr.Scripts.Core;

/// <summary>One day.</summary>
public sealed class LevelData
{
    /// <summary>Spawning waits while this many entities are alive.</summary>
    public int limitEnemy = 300;

    /// <summary>In seconds.</summary>
    public float timeLevel = 60;
}
