namespace Vyr.Scripts.Core;

/// <summary>How likely each rank is to be drawn on one day, or at one level.</summary>
public sealed class RateEachLevelConfig
{
    public int level;
    public float[] weightRank = [];
}

public sealed class RateEachLevelConfigByZone
{
    public int zoneId;
    public RateEachLevelConfig[] rateEachLevelConfigs = [];
}
