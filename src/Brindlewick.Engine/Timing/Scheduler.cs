namespace Brindlewick.Engine;

/// <summary>Resumes a world's routines and awaited delays.</summary>
internal sealed class Scheduler(World world)
{
    private readonly CallList<Routine> routines = new();
    private readonly CallList<Sleeper> sleepers = new();

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Listed first, so that it can be stopped by what it calls before its first wait.
        routines.Add(routine);
        (owner.Routines ??= []).Add(routine);
        routine.Start();
        return routine;
    }

    // A weapon stops its routines each time it is put down, and a falling crowd puts hundreds down at once: the owner's own
    // list spares a walk through every routine of the world for each.
    public void StopAll(Component owner)
    {
        if (owner.Routines is not { } owned) return;

        foreach (var routine in owned) routine.Stop();
    }

    public void Sleep(Scene scene, Wait wait, Action continuation) => sleepers.Add(new Sleeper(scene, wait, continuation));

    public void Resume(WaitPoint point)
    {
        foreach (var routine in routines)
        {
            routine.Resume(point);
            if (routine.IsRunning) continue;

            routines.Remove(routine);
            routine.Owner.Routines!.Remove(routine);
        }

        foreach (var sleeper in sleepers)
        {
            if (!sleeper.Scene.IsLoaded)
            {
                sleepers.Remove(sleeper);
            }
            else if (sleeper.Wait.Point == point && sleeper.Wait.IsOver(world.Clock))
            {
                sleepers.Remove(sleeper);
                world.Guard(sleeper.Continuation);
            }
        }
    }

    private sealed class Sleeper(Scene scene, Wait wait, Action continuation)
    {
        public Scene Scene => scene;
        public Wait Wait => wait;
        public Action Continuation => continuation;
    }
}
