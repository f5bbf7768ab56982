/*
 * Steps through an iterator of waits on behalf of the scheduler. Start runs it up to its first
 * yield, and Resume then moves it on at the wait point its current wait names, once that wait is
 * over. Both go through Advance, which checks IsRunning first, so Stop need only set a flag.
 */
namespace Brindlewick.Engine;

/// <summary>An iterator that runs across frames. It ends when its owner's object is deactivated.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int activation;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        // Remembering the count ends the routine even if the object is switched off and on again
        // between two resumes.
        activation = owner.SceneObject.Deactivations;
    }

    public bool IsRunning =>
        !ended && !Owner.IsDestroyed && Owner.SceneObject.IsActive && Owner.SceneObject.Deactivations == activation;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    internal void Start() => Advance(point: null);

    internal void Resume(WaitPoint point)
    {
        if (steps.Current.Point == point) Advance(point);
    }

    private void Advance(WaitPoint? point)
    {
        try
        {
            // A null point marks the first step, when there is no current wait to ask.
            if (!IsRunning || (point is not null && !steps.Current.IsOver(Owner.World.Clock))) return;
            if (!steps.MoveNext()) ended = true;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }
}
