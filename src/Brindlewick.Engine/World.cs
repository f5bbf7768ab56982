using System.Collections.Concurrent;

namespace Brindlewick.Engine;

/// <summary>
/// Everything that lives as long as the application. Worlds share no state, and the same seed and input give the
/// same game.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly CallList<Action>[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new CallList<Action>())];
    private readonly List<IDisposable> disposableServices = [];
    private object?[] slots = [];

    /// <summary>Makes an empty world, which becomes this thread's <see cref="Current"/> one.</summary>
    public World(WorldSettings settings)
    {
        current = this;
        Settings = settings;
        Random = new Random(settings.Seed);
        Scenes = new SceneLoader(this);
        Scheduler = new Scheduler(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    public WorldSettings Settings { get; }
    public Clock Clock { get; } = new();
    public Random Random { get; }
    public LogBook Log { get; } = new();
    public Host Host { get; } = new();
    public AssetLibrary Assets { get; } = new();
    public SceneLoader Scenes { get; }
    public bool IsClosed { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; }

    public void MakeCurrent() => current = this;

    /// <summary>This world's one <typeparamref name="T"/>, made on first use and disposed with the world.</summary>
    public T Service<T>() where T : class, new() => (T?)Slot(ServiceSlot<T>.Index) ?? StartService<T>();

    /// <summary>Calls <paramref name="work"/> in every frame from now on.</summary>
    public void Schedule(FramePhase phase, Action work) => phases[(int)phase].AddOnce(work);

    public void Unschedule(FramePhase phase, Action work) => phases[(int)phase].Remove(work);

    /// <summary>Queues work for the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(float seconds)
    {
        current = this;
        Clock.BeginFrame(seconds);

        Run(FramePhase.Input);
        RunPosted();
        StepPhysics();
        Lifecycle.Run(ComponentStep.Frame);
        Scheduler.Resume(WaitPoint.Frame);
        Run(FramePhase.Tweens);
        Lifecycle.Run(ComponentStep.Animate);
        Run(FramePhase.Animation);
        Lifecycle.Run(ComponentStep.LateFrame);
        Scheduler.Resume(WaitPoint.EndOfFrame);
        Run(FramePhase.EndOfFrame);
        Scenes.AdvanceLoads();
        Lifecycle.DestroyDoomed();

        // Whatever appeared late in the frame sets itself up before it is first seen.
        Lifecycle.RunFirstFrames();
        Run(FramePhase.Layout);
        Run(FramePhase.Draw);
        Run(FramePhase.Save);
    }

    /// <summary>Unloads the scenes, then the application-lifetime objects, and saves what they wrote on the way out.</summary>
    public void Dispose()
    {
        if (IsClosed) return;

        current = this;
        Scenes.UnloadEverything();
        Run(FramePhase.Save);
        for (var i = disposableServices.Count - 1; i >= 0; i--) Guard(disposableServices[i].Dispose);
        IsClosed = true;
    }

    /// <summary>Runs somebody else's callback: its exception is logged and the frame goes on.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Write(exception);
        }
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length) Array.Resize(ref slots, index + 64);
        return ref slots[index];
    }

    private T StartService<T>() where T : class, new()
    {
        var service = new T();
        Slot(ServiceSlot<T>.Index) = service;
        if (service is IDisposable disposable) disposableServices.Add(disposable);
        return service;
    }

    private void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--) Guard(work);
    }

    private void StepPhysics()
    {
        Lifecycle.RunFirstFrames();
        while (Clock.BeginPhysicsStep())
        {
            Run(FramePhase.BeforePhysics);
            Lifecycle.Run(ComponentStep.Physics);
            Run(FramePhase.Physics);
            Run(FramePhase.AfterPhysics);
        }

        Run(FramePhase.Interpolation);
    }

    private void Run(FramePhase phase)
    {
        foreach (var work in phases[(int)phase]) Guard(work);
    }

    private static class ServiceSlot<T>
    {
        public static readonly int Index = WorldSlots.Reserve();
    }
}
