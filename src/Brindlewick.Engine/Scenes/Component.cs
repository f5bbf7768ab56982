namespace Brindlewick.Engine;

/// <summary>
/// One behaviour of a <see cref="SceneObject"/>. When a tree is activated, every <see cref="OnCreate"/> in it runs
/// before any <see cref="OnEnable"/>. A component costs nothing in a step that it does not override.
/// </summary>
public abstract class Component : IDestroyable
{
    private bool loaded;
    private bool created;
    private bool started;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public World World => SceneObject.World;
    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null) SyncRunning();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The component's place in each step's list while it runs.</summary>
    internal StepPlaces Places;

    private ComponentStep[]? overriddenSteps;

    /// <summary>Those of its routines that the scheduler still lists.</summary>
    internal List<Routine>? Routines;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    /// <summary>Runs <paramref name="steps"/> up to its first wait now. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Scheduler.Start(this, steps);

    /// <summary>A routine of one wait and one call.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines() => World.Scheduler.StopAll(this);

    /// <summary>Real time to <c>await</c>, dropped with this component's scene.</summary>
    public Delay Delay(float seconds) => Delay(Wait.RealSeconds(seconds));

    public Delay Delay(Wait wait) => new(SceneObject.Scene ?? World.Scenes.Active, wait);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => World.Lifecycle.Doom(this);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Once, when the finished tree enters a scene, whether or not the object is active.</summary>
    protected virtual void OnLoaded() { }

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first step of any kind.</summary>
    protected virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After routines and tweens, before the late step: where skeletons and particles advance.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal bool HasStarted => started;

    /// <summary>The steps that the component's class overrides.</summary>
    internal ComponentStep[] OverriddenSteps => overriddenSteps ?? FindOverriddenSteps();

    internal void Load()
    {
        // They are found by reflection, which is better done as the scene is built than when the component is first shown.
        if (overriddenSteps is null) FindOverriddenSteps();
        Once(ref loaded, static component => component.OnLoaded());
    }

    internal void Create()
    {
        if (SceneObject.IsActive && !IsDestroyed) Once(ref created, static component => component.OnCreate());
    }

    internal void Start()
    {
        if (IsRunning) Once(ref started, static component => component.OnFirstFrame());
    }

    internal void SyncRunning()
    {
        Create();

        // An object that destroys itself while it is being created never gets to run.
        var shouldRun = Enabled && SceneObject.IsActive && !IsDestroyed && (IsRunning || !SceneObject.IsDoomed);
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Lifecycle.Enlist(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            World.Lifecycle.Delist(this);
            Call(static component => component.OnDisable());
        }
    }

    internal void FinishDestruction()
    {
        if (IsDestroyed) return;

        Enabled = false;
        if (created) Call(static component => component.OnDestroy());
        IsDestroyed = true;
    }

    private ComponentStep[] FindOverriddenSteps() => overriddenSteps = Lifecycle.StepsOverriddenBy(GetType());

    private void Once(ref bool done, Action<Component> callback)
    {
        if (done) return;

        done = true;
        Call(callback);
    }

    private void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            World.Log.Write(exception);
        }
    }
}
