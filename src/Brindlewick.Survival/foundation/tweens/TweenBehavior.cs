/*
 * Starts each pushed timeline and updates it once a frame until it arrives.
 */
namespace QuobEngine.Tween;

/// <summary>Plays timelines that have no player of their own.</summary>
public sealed class TweenBehavior : PersistentSingleton<TweenBehavior>
{
    public readonly List<AnimationInfo> runningAnimations = [];

    public void pushAnimation(AnimationInfo record, SceneObject rootObject, PlayDirection direction)
    {
        record.direction = direction;
        record.OnStart(rootObject);
        runningAnimations.Add(record);
    }

    protected override void OnFrame()
    {
        // Backwards, so that removal skips nothing, and a timeline pushed by a listener is
        // appended and waits for the next frame.
        for (var i = runningAnimations.Count - 1; i >= 0; i--)
        {
            runningAnimations[i].OnUpdate();
            if (runningAnimations[i].HasArrived) runningAnimations.RemoveAt(i);
        }
    }
}
