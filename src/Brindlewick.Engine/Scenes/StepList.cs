using System.Runtime.CompilerServices;

namespace Brindlewick.Engine;

/// <summary>The running components that override one step, in the order they were enabled.</summary>
internal sealed class StepList(ComponentStep step)
{
    /// <summary>How many components ahead of the one that runs the next is fetched: far enough for memory to keep up.</summary>
    private const int Ahead = 6;

    private readonly List<Component?> components = [];
    private int holes;

    public void Add(Component component)
    {
        component.Places[(int)step] = components.Count;
        components.Add(component);
    }

    public void Remove(Component component)
    {
        components[component.Places[(int)step]] = null;
        holes++;
    }

    public void Run()
    {
        // Closing them touches every component, and in a battle something leaves in every frame.
        if (holes > components.Count / 8) CloseHoles();

        switch (step)
        {
            case ComponentStep.Physics: Run<PhysicsStep>(); break;
            case ComponentStep.Frame: Run<FrameStep>(); break;
            case ComponentStep.Animate: Run<AnimateStep>(); break;
            case ComponentStep.LateFrame: Run<LateFrameStep>(); break;
        }
    }

    /// <summary>One loop for each step, so that each calls its own method with nothing to decide in between.</summary>
    private void Run<TStep>() where TStep : struct, IStep
    {
        // A callback may add components, which grow the list but are not run before the next frame.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (i + Ahead < count) Prefetch.Object(components[i + Ahead]);
            if (components[i] is not { } component) continue;

            try
            {
                default(TStep).Run(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void CloseHoles()
    {
        components.RemoveAll(static component => component is null);
        for (var i = 0; i < components.Count; i++) components[i]!.Places[(int)step] = i;
        holes = 0;
    }
}

internal interface IStep
{
    void Run(Component component);
}

internal readonly struct PhysicsStep : IStep
{
    public void Run(Component component) => component.OnPhysicsStep();
}

internal readonly struct FrameStep : IStep
{
    public void Run(Component component) => component.OnFrame();
}

internal readonly struct AnimateStep : IStep
{
    public void Run(Component component) => component.OnAnimate();
}

internal readonly struct LateFrameStep : IStep
{
    public void Run(Component component) => component.OnLateFrame();
}

internal enum ComponentStep
{
    Physics,
    Frame,
    Animate,
    LateFrame,
}

[InlineArray(4)]
internal struct StepPlaces
{
    private int first;
}
