namespace Vyr.Scripts.Core;

/// <summary>Every zone with its days.</summary>
public sealed class LevelDataContainer : GlobalConfig<LevelDataContainer>
{
    /// <summary>The story zones, in order.</summary>
    public ZoneData[] zoneData = [];

    public EndlessData endlessData = new();
}

public sealed class EndlessData
{
    public ZoneData zoneEndless = new();
}
