namespace QuobEngine.RPG;

/// <summary>Keeps a few of the nearest entities of the other side as targets, and tells the receivers under it.</summary>
public sealed class AIFindTargetInRange : Component
{
    /// <summary>Where distances are measured from; the finder's own object when there is none.</summary>
    public SceneObject? anchorPos;
    public float rangeRadius = 5;
    public float rangeRadiusFactor = 1;
    public LayerMask maskTarget;
    public SceneObjectCollection? entities;
    public bool autoFindTarget = true;

    /// <summary>The target is always the hero, however far away.</summary>
    public bool enemyAI;

    /// <summary>Seconds between two searches. Read when the finder is enabled.</summary>
    public float frequency = 0.1f;
    public int limitTargetFind = 1;

    public readonly Signal<SceneObject> onAddTargetBoundEvent = new();
    public readonly Signal<SceneObject> onRemoveTargetBoundEvent = new();
    public readonly List<SceneObject> ignoreObject = [];

    /// <summary>The entities on the target layers, in the order in which they came.</summary>
    public IReadOnlyList<SceneObject> targetCollection => Candidates;

    /// <summary>In the order in which they were found.</summary>
    public readonly List<SceneObject> targetFoundCollection = [];

    // What the candidates are, for the questions that every arrival and departure of a crowd asks. The list may still hold
    // those that departed since it was last read, which the first set no longer does and the second does.
    private readonly HashSet<SceneObject> listed = [];
    private readonly HashSet<SceneObject> departed = [];
    private readonly List<SceneObject> candidates = [];
    private readonly Predicate<SceneObject> isDeparted;

    private List<IReceiveTarget>? receiveTargets;
    private Routine? search;

    public AIFindTargetInRange() => isDeparted = HasDeparted;

    public float RangeRadius { get => rangeRadius; set => rangeRadius = value; }
    public List<SceneObject> TargetFoundCollection => targetFoundCollection;

    private static SceneObject? Hero => GameCoreManager.Instance?.MainPlayer.OrNull()?.SceneObject;

    // A crowd that falls at once leaves every finder a departure for each of its members; taking them out one at a time
    // would search the whole list for each, so they are taken out together when the list is next read, or by a search once
    // they make up half of it.
    private List<SceneObject> Candidates
    {
        get
        {
            TakeOutDeparted();
            return candidates;
        }
    }

    private Vector3 Anchor => (anchorPos.OrNull() ?? SceneObject).Transform.Position;
    private float Reach => rangeRadius * rangeRadiusFactor;
    private bool IsFull => targetFoundCollection.Count >= limitTargetFind;

    // Kept from the first look: an emitter that has fired is no longer under its weapon, but still needs targets.
    private List<IReceiveTarget> Receivers => receiveTargets ??= SceneObject.GetAllInChildren<IReceiveTarget>(includeInactive: true);

    /// <summary>Lists the candidates afresh, and drops the targets that are no longer among them.</summary>
    public void CollectTarget()
    {
        if (enemyAI) return;

        if (entities is not null)
        {
            candidates.Clear();
            listed.Clear();
            departed.Clear();
            foreach (var entity in entities.Value) OnEntityAdded(entity);
        }

        foreach (var target in targetFoundCollection.LastToFirst())
        {
            if (!listed.Contains(target)) Drop(target);
        }
    }

    /// <summary>The nearest candidate in range. While there is room for more targets, those already found do not count.</summary>
    public SceneObject? RequestFindClosetTarget()
    {
        if (enemyAI) return Hero;

        // The departed are passed over rather than taken out first: the target of a finder in a falling crowd falls again and
        // again, and each search would otherwise look up every candidate.
        if (departed.Count * 2 > candidates.Count) TakeOutDeparted();

        var (anchor, reach, isFull) = (Anchor, Reach, IsFull);
        var (nearest, least) = ((SceneObject?)null, float.MaxValue);
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            var candidate = candidates[i];
            var distance = Vector3.Distance(anchor, candidate.Transform.Position);
            if (distance > reach || distance >= least || HasDeparted(candidate) || ignoreObject.Contains(candidate)) continue;

            if (isFull || !targetFoundCollection.Contains(candidate)) (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    /// <summary>Gives up every target for the nearest candidate, unless that is one of them.</summary>
    public void RefreshTarget()
    {
        if (enemyAI || RequestFindClosetTarget() is not { } nearest || targetFoundCollection.Contains(nearest)) return;

        DropAll();
        if (!IsFull) AnnounceAndTake(nearest);
    }

    /// <summary>Makes this the only target, whatever its distance or layer.</summary>
    public void ForceTarget(SceneObject target)
    {
        DropAll();
        AnnounceAndTake(target);
    }

    public void CheckOutRangeTarget()
    {
        if (enemyAI) return;

        foreach (var target in targetFoundCollection.LastToFirst())
        {
            if (!target.IsActive) Log.Info("Something Wrong");
            if (!target.IsActive || ignoreObject.Contains(target) || Vector3.Distance(Anchor, target.Transform.Position) > Reach) Drop(target);
        }
    }

    protected override void OnCreate()
    {
        if (enemyAI) entities = null;
        _ = Receivers;
    }

    protected override void OnEnable()
    {
        // The hero of a pooled weapon's last life may belong to a run that has since been replayed.
        if (enemyAI && targetFoundCollection is [var last] && last != Hero) Drop(last);

        CollectTarget();
        entities?.onAddElement += OnEntityAdded;
        entities?.onRemoveElement += OnEntityRemoved;
        search = StartRoutine(Search(frequency));
    }

    protected override void OnDisable()
    {
        entities?.onAddElement -= OnEntityAdded;
        entities?.onRemoveElement -= OnEntityRemoved;
        search?.Stop();
    }

    // An enemy never loses the hero, so its search ends there and a crowd's finders cost nothing.
    private IEnumerable<Wait> Search(float period)
    {
        while (!(enemyAI && IsFull))
        {
            yield return Wait.Seconds(period);
            if (!autoFindTarget) continue;

            CheckOutRangeTarget();
            if (IsFull || RequestFindClosetTarget() is not { } nearest) continue;

            Take(nearest);
            onAddTargetBoundEvent.Invoke(nearest);
        }
    }

    private void OnEntityAdded(SceneObject entity)
    {
        if (!maskTarget.Contains(entity.Layer)) return;

        if (listed.Contains(entity)) return;

        // One that departed and comes back before the list is read goes to the end, as a newcomer, and only once. Others
        // leave the departed where they are: the enemies that a falling crowd leaves behind arrive as it falls.
        if (departed.Contains(entity)) TakeOutDeparted();
        listed.Add(entity);
        candidates.Add(entity);
    }

    private void OnEntityRemoved(SceneObject entity)
    {
        if (listed.Remove(entity)) departed.Add(entity);
        if (!targetFoundCollection.Contains(entity)) return;

        Drop(entity);
        RefreshTarget();
    }

    private bool HasDeparted(SceneObject candidate) => departed.Count > 0 && !listed.Contains(candidate);

    private void TakeOutDeparted()
    {
        if (departed.Count == 0) return;

        candidates.RemoveAll(isDeparted);
        departed.Clear();
    }

    private void AnnounceAndTake(SceneObject target)
    {
        onAddTargetBoundEvent.Invoke(target);
        Take(target);
    }

    private void Take(SceneObject target)
    {
        targetFoundCollection.Add(target);
        foreach (var receiver in Receivers) receiver.AddTarget(target);
    }

    private void DropAll()
    {
        foreach (var target in targetFoundCollection.LastToFirst()) Drop(target);
    }

    private void Drop(SceneObject target)
    {
        targetFoundCollection.Remove(target);
        foreach (var receiver in Receivers) receiver.RemoveTarget(target);
        onRemoveTargetBoundEvent.Invoke(target);
    }
}
