namespace QuobEngine;

/// <summary>Keeps a reused object from drawing a streak from where it last was.</summary>
public sealed class TrailRendererHelper : Component
{
    private const float NoTrail = -1;

    private TrailRenderer? trail;
    private float mTime;

    /// <summary>Holds the trail back to the end of the frame, by when its object has been put in its new place.</summary>
    public IEnumerable<Wait> ResetTrails()
    {
        trail?.Lifetime = NoTrail;
        yield return Wait.EndOfFrame;
        trail?.Lifetime = mTime;
    }

    protected override void OnCreate()
    {
        trail = Get<TrailRenderer>();
        mTime = trail?.Lifetime ?? 0;
    }

    protected override void OnEnable()
    {
        trail?.Clear();
        StartRoutine(ResetTrails());
    }

    protected override void OnDisable() => trail?.Lifetime = NoTrail;
}
