namespace Vyr.Scripts.Core;

/// <summary>Hurts the nearest things along its x axis at intervals: a beam.</summary>
public class DamageOnRaycast : IDamageBehavior
{
    // Above zero, so that the first ray waits for a frame in which time passes.
    private const float FirstRayDelay = 0.001f;

    public float lengthRaycast = 60;
    public float intervalDamage = 0.1f;
    public int raycastCount = 1;

    private float currentTime;

    /// <summary>How many things one ray goes through.</summary>
    public int RaycastCount
    {
        get => raycastCount;
        set
        {
            raycastCount = value;
            if (RaycastTargetResult.Length != value) RaycastTargetResult = new RayHit[Math.Max(0, value)];
        }
    }

    /// <summary>The last ray's hits, nearest first; the places it did not fill are empty.</summary>
    public RayHit[] RaycastTargetResult { get; private set; } = [];

    public Vector2 Direction => Vector2.FromHeading(Transform.Angle) * (Transform.WorldScale.X > 0 ? 1 : -1);

    protected override void OnEnable()
    {
        base.OnEnable();
        currentTime = FirstRayDelay;
        RaycastCount = raycastCount;
        Array.Clear(RaycastTargetResult);
    }

    protected override void OnFrame()
    {
        ComputeVelocity();
        if (currentTime <= 0) return;

        currentTime -= Time.Delta;
        if (currentTime > 0) return;

        currentTime = intervalDamage;
        var hits = RaycastTargetResult;
        Array.Clear(hits);
        var count = PhysicsWorld.Current.Raycast(Transform.Position2D, Direction, lengthRaycast, TargetLayerMask, hits);
        for (var i = 0; i < count; i++)
        {
            if (hits[i].Collider is { } collider) Colliding(collider);
        }
    }
}
