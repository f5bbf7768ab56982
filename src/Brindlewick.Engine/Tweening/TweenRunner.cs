namespace Brindlewick.Engine.Tweening;

/// <summary>Advances a world's tweens, in the order they were started.</summary>
internal sealed class TweenRunner
{
    private readonly World world = World.Current;

    public TweenRunner() => world.Schedule(FramePhase.Tweens, Step);

    /// <summary>Those that have ended stay listed until the end of the next step.</summary>
    public List<Tween> Listed { get; } = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed) Listed.Add(tween);
        tween.IsListed = true;
    }

    private void Step()
    {
        for (int i = 0, count = Listed.Count; i < count; i++)
        {
            try
            {
                if (Listed[i].IsPlaying) Listed[i].Advance(world.Clock);
            }
            catch (Exception exception)
            {
                Listed[i].Kill();
                Log.Exception(exception);
            }
        }

        foreach (var tween in Listed) tween.IsListed = tween.IsAlive;
        Listed.RemoveAll(static tween => !tween.IsListed);
    }
}
