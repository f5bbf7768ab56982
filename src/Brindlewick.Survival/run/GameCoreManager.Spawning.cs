namespace Vyr.Scripts.Core;

// Enemies on their way in, and the reasons to hold them back.
public sealed partial class GameCoreManager
{
    /// <summary>From the marker to the arrival.</summary>
    public const float MarkerSeconds = 1, BossMarkerSeconds = 2;

    private const string MarkerModel = "InBattle";
    private const int MarkerPoolSize = 3;

    /// <summary>How far from the walls an enemy arrives at the least.</summary>
    private const float WallClearance = 1.5f, BossWallClearance = 4;

    private int pauseSpawn;

    /// <summary>The number of reasons to hold the spawn timelines. It may fall below 0.</summary>
    public int PauseSpawn
    {
        get => pauseSpawn;
        set
        {
            pauseSpawn = value;
            if (value > 0) Tweens.Pause(SpawnTimelines);
            else Tweens.Play(SpawnTimelines);
        }
    }

    public void ResumeSpawnEnemyWhenRevive() => PauseSpawn--;

    /// <summary>Marks a spot, on which the enemy arrives shortly after.</summary>
    public void SpawnEnemy(CharacterInstanceSave data, string team, int layer, Vector3 position, Func<List<ItemWithQuantity>> itemDrop, bool isBoss)
    {
        CacheDataEnemy.Remove(data);
        if (isBoss) EventBus.Trigger(new ShowBossEvent(null));
        StartRoutine(DelaySpawnEnemy(data, team, layer, position, itemDrop(), isBoss));
    }

    public IEnumerable<Wait> DelaySpawnEnemy(
        CharacterInstanceSave data, string team, int layer, Vector3 position, List<ItemWithQuantity> itemDrop, bool isBoss)
    {
        var field = Rect.Around(Transform.Position2D, StoryZone.MapInfo.sizeMap);
        position = field.Expanded(isBoss ? -BossWallClearance : -WallClearance).Clamp(position.XY).XYZ;
        var marker = DefinitionOf(data).FindModel(MarkerModel) ?? templatePreSpawnEnemy;
        marker.SpawnFromPool(VyrUltis.Constant.POOL_COMMON, MarkerPoolSize).Transform.Position = position;

        yield return Wait.Seconds(isBoss ? BossMarkerSeconds : MarkerSeconds);
        if (State != GameState.Playing || boss is { IsDead: true }) yield break;

        var enemy = SpawnEnemyImmediately(data, team, layer, position, itemDrop, isBoss);
        enemy.Transform.LocalScale = new Vector3(data.scale);
        enemy.CurrentHue = data.hue;
    }

    public Character SpawnEnemyImmediately(
        CharacterInstanceSave data, string team, int layer, Vector3 position, List<ItemWithQuantity> itemDrop, bool isBoss)
    {
        if (IsEndless && LevelDataContainer.Instance.endlessData.LevelPastTheEnd(data.characterID, Day) is { } level) Promote(data, level);

        var enemy = AddCharacter(data, team, layer);
        if (worldEntities.Count == cacheLevelData.limitEnemy) PauseSpawn++;

        (enemy.teamID, enemy.SceneObject.Layer) = (EnemyTeam, GameLayers.Enemies);
        enemy.Get<DropItem>()?.items = itemDrop;
        enemy.Transform.Position = position;
        if (isBoss) PresentBoss(enemy);
        return enemy;
    }

    /// <summary>The stats rise with the level, or the fall-back days would stay as they are while the hero grows.</summary>
    private static void Promote(CharacterInstanceSave enemy, int level)
    {
        enemy.levelCharacter = level;
        foreach (var stat in enemy.statInstances) stat.levelStat = Math.Max(stat.levelStat, level);
    }
}
