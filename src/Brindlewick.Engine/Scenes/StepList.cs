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

        // A callback may add components, which grow the list but are not run before the next frame.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (i + Ahead < count) Prefetch.Object(components[i + Ahead]);
            if (components[i] is not { } component) continue;

            try
            {
                Step(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Step(Component component)
    {
        switch (step)
        {
            case ComponentStep.Physics: component.OnPhysicsStep(); break;
            case ComponentStep.Frame: component.OnFrame(); break;
            case ComponentStep.Animate: component.OnAnimate(); break;
            case ComponentStep.LateFrame: component.OnLateFrame(); break;
        }
    }

    private void CloseHoles()
    {
        components.RemoveAll(static component => component is null);
        for (var i = 0; i < components.Count; i++) components[i]!.Places[(int)step] = i;
        holes = 0;
    }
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
