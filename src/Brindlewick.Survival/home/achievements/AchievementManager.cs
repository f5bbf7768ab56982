namespace Vyr.Scripts.Core;

/// <summary>
/// Keeps a tracker and a list row for every level of every achievement, and announces each level once. Progress changes the
/// profile in memory and is stored by whoever saves it next.
/// </summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    public readonly List<IAchievementController> controllers = [];

    public MainGameDataVariable mainData = null!;

    /// <summary>The number of levels that are complete and not claimed.</summary>
    public IntVariable achievementAbleClaim = null!;

    public AchievementDataCollection collectionData = null!;
    public AchievementCollection achievementContainer = null!;

    // The screens reorder the collection, and every kill asks for its rows.
    private readonly Dictionary<AchievementInstance, AchievementData> rowOf = [];
    private bool _init;

    public void BuildControllers()
    {
        foreach (var item in achievementContainer.achievements)
        {
            for (var level = 1; level <= item.maxLevel; level++) Track(item, level);
            Recount();
            collectionData.Raise();
        }

        _init = true;
    }

    public void NotifyCompleted()
    {
        foreach (var tracker in controllers.LastToFirst())
        {
            var record = tracker.InstanceData;
            if (record.isNotify || !tracker.IsComplete()) continue;

            UpdateRow(record);
            if (!record.isClaimed) Recount();
            record.isNotify = true;
            EventBus.Trigger(new AchievementNotifyEvent(rowOf[record]));
        }
    }

    /// <summary>Moves the trackers to a profile that has been loaded anew. A row keeps its count until that changes.</summary>
    public void LoadMainData()
    {
        if (!_init) return;

        foreach (var tracker in controllers)
        {
            rowOf.Remove(tracker.InstanceData, out var row);
            tracker.InstanceData = InProfile(tracker.InstanceData);
            rowOf[tracker.InstanceData] = row!;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // It builds once, and counts in every scene from then on.
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        EventBus.AddListener<AchievementChangeEvent>(OnAchievementChange);
        mainData.AddListener(LoadMainData);
    }

    protected override void OnFirstFrame() => BuildControllers();

    protected override void OnFrame() => NotifyCompleted();

    protected override void OnDisable()
    {
        EventBus.RemoveListener<AchievementChangeEvent>(OnAchievementChange);
        mainData.RemoveListener(LoadMainData);
    }

    protected override void OnDestroy()
    {
        foreach (var tracker in controllers.LastToFirst()) tracker.OnDestroy();
        controllers.Clear();
    }

    private void Track(AchievementItem item, int level)
    {
        var record = InProfile(new AchievementInstance { achievementID = item.ID, level = level });
        var tracker = item.achievementController.Clone();
        tracker.Init(record);
        tracker.OnStart();
        controllers.Add(tracker);
        collectionData.Value.Add(rowOf[record] = new AchievementData
        {
            id = item.ID,
            index = collectionData.Count,
            nameAchievement = $"{item.Name} {level}",
            description = tracker.GetDescription(),
            claimed = record.isClaimed,
            current = record.current,
            destination = tracker.Destination,
            level = level,
            leveMax = item.maxLevel,
            controller = tracker,
            reward = new ItemWithQuantity { item = item.rewards.item, quantity = (int)item.rewards.quantity.GetValueLevel(level) },
        });
    }

    /// <summary>The profile's record of the same level. A profile that has none takes this one, so that it is saved.</summary>
    private AchievementInstance InProfile(AchievementInstance record)
    {
        var records = mainData.Value.achievementInstances;
        if (records.Find(saved => saved.achievementID == record.achievementID && saved.level == record.level) is { } found) return found;

        records.Add(record);
        return record;
    }

    private void OnAchievementChange(AchievementChangeEvent change) => UpdateRow(change.data);

    private void UpdateRow(AchievementInstance record)
    {
        if (!rowOf.TryGetValue(record, out var row)) return;

        var wasClaimable = row.AbleClaim;
        (row.current, row.claimed) = (record.current, record.isClaimed);

        // A count falls back when the profile was loaded again before it had been saved.
        if (wasClaimable && !row.AbleClaim) Recount();
    }

    private void Recount() => achievementAbleClaim.Value = rowOf.Values.Count(row => row.AbleClaim);
}
