namespace Vyr.Scripts.Core;

public sealed class ZoneData
{
    public int zoneId;
    public string zoneName = "";
    public AssetReference<Sprite> zoneBackground;
    public AssetReference<Sprite> zoneIcon;

    /// <summary>Day 1 comes first.</summary>
    public LevelData[] levels = [];

    public PoolObject[] pools = [];
}
