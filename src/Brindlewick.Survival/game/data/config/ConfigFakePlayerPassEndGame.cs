namespace Vyr.Scripts.Core;

/// <summary>The ranges from which the result screen draws its figure of players who passed a day.</summary>
public sealed class ConfigFakePlayerPassEndGame
{
    public int zoneId;
    public List<ConfigFakePlayerZoneInfo> configZone = [];
}

public sealed class ConfigFakePlayerZoneInfo
{
    public int level;
    public Vector2 rangRandom = new(200, 500);
}
