namespace Vyr.Scripts.Core;

/// <summary>One spawn rule of a day.</summary>
public sealed class PositionSpawnInMap
{
    /// <summary>The last band, which reaches across the map.</summary>
    public const int WholeMap = 4;

    private const float BossDistance = 10;
    private const int MostBossDraws = 1000;

    /// <summary>A formation's members cycle through these; a single spawn takes the first.</summary>
    public EnemySelector[] enemyIDs = [];

    /// <summary>Seconds into the day.</summary>
    public float time;

    /// <summary>The number of spawns.</summary>
    public int loopCount = 1;

    /// <summary>Seconds from one spawn to the next.</summary>
    public float durationLoop = 1;

    public ItemDropGroup[] dropItemsPerEntity = [];

    /// <summary>The band round the player, from 1.</summary>
    public int Radius = 2;

    public bool singleEntity = true;
    public Formation formation = new();
    public bool waveBoss;

    /// <summary>Starts the rule's run of spawns, the first of them now.</summary>
    public void SpawnCharacter(Vector2[] bands)
    {
        Func<List<ItemWithQuantity>> itemDrop = GetItemDrop;
        Tweens.Sequence(GameCoreManager.Instance)
            .AppendCallback(() => SpawnAt(DrawPoint(bands), itemDrop))
            .AppendInterval(durationLoop)
            .Looped(loopCount)
            .WithId(GameCoreManager.SpawnTimelines);
    }

    /// <summary>Anywhere in a disc whose radius is drawn from the rule's band.</summary>
    public Vector3 GetPosRadius(Vector2[] bands)
    {
        var band = bands[Radius - 1];
        var radius = Radius == WholeMap ? Rng.Range(band.Y, Math.Max(band.X, band.Y)) : Rng.Range(band.X, band.Y);
        return (Rng.InsideUnitCircle * radius).XYZ;
    }

    /// <summary>Rolls what one enemy will drop.</summary>
    public List<ItemWithQuantity> GetItemDrop()
    {
        List<ItemWithQuantity> drops = [];
        foreach (var group in dropItemsPerEntity)
        {
            if (group.Roll() is { } drop) drops.Add(drop);
        }

        return drops;
    }

    private Vector3 DrawPoint(Vector2[] bands)
    {
        var offset = GetPosRadius(bands);
        for (var draws = 1; waveBoss && draws < MostBossDraws && offset.Length() < BossDistance; draws++) offset = GetPosRadius(bands);
        return GameCoreManager.Instance!.MainPlayer!.Transform.Position + offset;
    }

    private void SpawnAt(Vector3 point, Func<List<ItemWithQuantity>> itemDrop)
    {
        if (singleEntity) enemyIDs[0].Spawn(point, itemDrop, waveBoss);
        else formation.SpawnCharacter(enemyIDs, itemDrop, point, waveBoss);
    }
}
