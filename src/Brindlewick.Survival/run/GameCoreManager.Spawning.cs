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
    private bool isHeldAtCap;
    private bool isHeldForRevive;

    /// <summary>The number of reasons to hold the spawn timelines.</summary>
    public int PauseSpawn
    {
        get => pauseSpawn;
        set
        {
            // A release with nothing held would cancel the next hold, whoever takes it.
            if (value < 0) Log.Error("A hold on spawning was released twice.");
            pauseSpawn = Math.Max(0, value);
            if (pauseSpawn > 0) Tweens.Pause(SpawnTimelines);
            else Tweens.Play(SpawnTimelines);
        }
    }

    public void ResumeSpawnEnemyWhenRevive() => HoldForRevive(false);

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

        foreach (var wait in RunTime(isBoss ? BossMarkerSeconds : MarkerSeconds)) yield return wait;

        if (State != GameState.Playing || boss is { IsDead: true }) yield break;

        var enemy = SpawnEnemyImmediately(data, team, layer, position, itemDrop, isBoss);
        enemy.Transform.LocalScale = new Vector3(data.scale);
        enemy.CurrentHue = data.hue;
    }

    public Character SpawnEnemyImmediately(
        CharacterInstanceSave data, string team, int layer, Vector3 position, List<ItemWithQuantity> itemDrop, bool isBoss)
    {
        // Past the endless days only a kill's worth grows; how hard a day is, its data says.
        if (IsEndless && LevelDataContainer.Instance.endlessData.LevelPastTheEnd(data.characterID, Day) is { } level) data.levelCharacter = level;

        var enemy = AddCharacter(data, team, layer);
        (enemy.teamID, enemy.SceneObject.Layer) = (EnemyTeam, GameLayers.Enemies);
        enemy.Get<DropItem>()?.items = itemDrop;
        enemy.Transform.Position = position;
        if (isBoss) PresentBoss(enemy);
        return enemy;
    }

    /// <summary>
    /// Holds spawning while the world is full, and lets go once it is not. Called after every change to the world's entities or to
    /// the cap, so that a revive that fills the world holds it as a spawn would.
    /// </summary>
    private void HoldAtCap()
    {
        var isFull = worldEntities.Count >= cacheLevelData.limitEnemy;
        if (isFull == isHeldAtCap) return;

        isHeldAtCap = isFull;
        PauseSpawn += isFull ? 1 : -1;
    }

    /// <summary>From the hero's death until play goes on after the revive.</summary>
    private void HoldForRevive(bool hold)
    {
        if (hold == isHeldForRevive) return;

        isHeldForRevive = hold;
        PauseSpawn += hold ? 1 : -1;
    }
}
