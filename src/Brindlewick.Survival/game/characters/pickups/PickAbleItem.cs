/*
 * Carries one pickup from the throw to its collector. AddForce starts a slide, its end sets
 * readyToPull, and a pickup with an owner then flies until OnCollect hands the item to the owner's
 * CharacterCollectItem and despawns it. OnFrame drives both movements. CharacterCollectItem
 * searches itemCollection for pickups in reach, and DropItem searches it for a coin to add to.
 */
namespace Vyr.Scripts.Core;

/// <summary>Something lying on the field. It is thrown clear, waits, and flies to whoever claims it, all on real time.</summary>
public class PickAbleItem : Component, IPoolListener
{
    private const float PushSeconds = 0.5f;
    private const float WarningSeconds = 3;

    public BaseItem item = null!;
    public int quantity;

    /// <summary>Units a second.</summary>
    public float speedCollect = 15;

    /// <summary>Taken off the length of every push.</summary>
    public float weight;

    /// <summary>The pickups in the world; each is in it while it is enabled.</summary>
    public SceneObjectCollection itemCollection = null!;

    public FeedbackPlayer? OnCollectFeedback;
    public FeedbackPlayer? OnDisappearFeedbacks;

    /// <summary>Told once the pickup has been collected, or has gone uncollected.</summary>
    public Action? OnCompleteEvent;

    private Pool? cachePool;
    private (Vector3 From, Vector3 To, float Seconds)? push;
    private float secondsToWarning;
    private bool isCollected;

    public bool readyToPull { get; set; }

    /// <summary>Multiplies the amount given.</summary>
    public float FactorReceive { get; set; } = 1;

    public Character? Owner { get; private set; }

    public void SetData(BaseItem item, int quantity) => (this.item, this.quantity) = (item, quantity);

    /// <summary>The first to claim a pickup keeps it.</summary>
    public void PullToCharacter(Character owner) => Owner = Owner.OrNull() ?? owner;

    public void AddForce(Vector3 force)
    {
        readyToPull = false;
        // Force 2 with weight 0.5 slides 1.5 units. A weight above the force leaves the pickup in
        // place, still waiting out the slide.
        push = (Transform.Position, Transform.Position + (force.Normalized * Math.Max(0, force.Length() - weight)), 0);
    }

    public void OnCollect()
    {
        if (isCollected || Owner is not { } owner) return;

        // Marked before anything is called, so touch and flight cannot both pay out. The amount
        // given is cut to a whole number: a factor of 1.5 on 3 gives 4.
        isCollected = true;
        OnCollectFeedback?.Play();
        Transform.Position = owner.Transform.Position;
        owner.Get<CharacterCollectItem>()?.Collect(item, (int)(FactorReceive * quantity));
        // Comes before Despawn, because OnDespawn drops the listeners.
        OnCompleteEvent?.Invoke();
        Despawn();
    }

    /// <summary>
    /// Does nothing for an object that did not come from a pool.
    /// </summary>
    public void Despawn() => cachePool?.Despawn(SceneObject);

    public virtual void OnSpawn(Pool pool) => cachePool = pool;

    public virtual void OnDespawn()
    {
        OnDisappearFeedbacks?.Stop();
        if (!isCollected) OnCompleteEvent?.Invoke();
        OnCompleteEvent = null;
    }

    protected override void OnEnable()
    {
        (FactorReceive, isCollected) = (1, false);
        // A lifetime of 10 warns after 7 seconds. One of 2 would give -1, so the smallest positive
        // value is used and the warning comes at once, while 0 means no warning.
        secondsToWarning = Get<LifeTimeObject>() is { } life ? Math.Max(float.Epsilon, life.lifeTime - WarningSeconds) : 0;
        itemCollection.Add(SceneObject);
    }

    protected override void OnDisable()
    {
        itemCollection.Remove(SceneObject);
        (Owner, push) = (null, null);
    }

    protected override void OnFrame()
    {
        // Counts on Time.Delta, while both movements use Time.RealDelta. Once played, the value is
        // no longer above zero, so the warning does not repeat.
        if (secondsToWarning > 0 && (secondsToWarning -= Time.Delta) <= 0) OnDisappearFeedbacks?.Play();

        if (push is { } slide) Slide(slide.From, slide.To, slide.Seconds + Time.RealDelta);
        else if (readyToPull && Owner.Exists()) FlyTo(Owner.Transform.Position);
    }

    private void Slide(Vector3 from, Vector3 to, float seconds)
    {
        Transform.Position = Vector3.Lerp(from, to, new Easing(Ease.OutExpo).Evaluate(Maths.Clamp01(seconds / PushSeconds)));
        readyToPull = seconds >= PushSeconds;
        push = readyToPull ? null : (from, to, seconds);
    }

    private void FlyTo(Vector3 target)
    {
        var step = speedCollect * Time.RealDelta;
        // At speed 15 and a frame of 0.02 seconds the step is 0.3; anything that near is collected
        // instead of overshot. Depth is left out of the distance.
        if (Vector2.Distance(Transform.Position2D, target.XY) <= step) OnCollect();
        else Transform.Position = Transform.Position.MovedTowards(target, step);
    }
}
