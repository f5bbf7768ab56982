using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlewick.Engine;

/// <summary>Takes a world's components from creation through their steps to destruction.</summary>
internal sealed class Lifecycle
{
    private static readonly string[] StepMethods =
    [
        nameof(Component.OnPhysicsStep), nameof(Component.OnFrame), nameof(Component.OnAnimate), nameof(Component.OnLateFrame),
    ];

    private static readonly ConcurrentDictionary<Type, ComponentStep[]> StepsByType = new();

    private readonly StepList[] stepLists = [.. Enum.GetValues<ComponentStep>().Select(step => new StepList(step))];
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly Queue<Component> doomedComponents = new();

    // A callback may activate another tree, so each call works on its own stretch at the end of this list.
    private readonly List<Component> affected = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted) awaitingFirstFrame.Enqueue(component);
        foreach (var step in component.OverriddenSteps) stepLists[(int)step].Add(component);
    }

    public void Delist(Component component)
    {
        foreach (var step in component.OverriddenSteps) stepLists[(int)step].Remove(component);
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component)) component.Start();
    }

    public void Run(ComponentStep step)
    {
        RunFirstFrames();
        stepLists[(int)step].Run();
    }

    /// <summary>Brings the trees' components in line with whether their objects are now active.</summary>
    public void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var start = affected.Count;
        foreach (var root in roots) root.UpdateActivity(affected);

        var end = affected.Count;
        for (var i = start; i < end; i++) affected[i].Create();
        for (var i = start; i < end; i++) affected[i].SyncRunning();
        affected.RemoveRange(start, end - start);
    }

    public void Doom(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void DestroyDoomed()
    {
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            if (doomedObjects.TryDequeue(out var sceneObject)) DestroyNow(sceneObject);
            if (doomedComponents.TryDequeue(out var component)) component.SceneObject.RemoveNow(component);
        }
    }

    /// <summary>Every component is disabled before any is destroyed, so each can still reach the others on its way out.</summary>
    public void DestroyNow(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots) root.BeginDestruction();
        Refresh(roots);
        foreach (var root in roots) root.FinishDestruction();
    }

    public static ComponentStep[] StepsOverriddenBy(Type type) => StepsByType.GetOrAdd(
        type,
        static type => [.. Enum.GetValues<ComponentStep>().Where(step => Overrides(type, StepMethods[(int)step]))]);

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
