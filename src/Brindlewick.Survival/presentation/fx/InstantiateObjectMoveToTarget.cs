/*
 * Each play takes an instance from the pool, puts it at the owner and tweens it towards the
 * target; stopping ends the flight and despawns the instance.
 */
namespace QuobEngine;

/// <summary>A feedback step that sends a pooled object from its owner to where a target stands.</summary>
public sealed class InstantiateObjectMoveToTarget : FeedbackStep
{
    public string PoolName = "";
    public Template template = null!;
    public SceneObject? target;
    public float time = 0.5f;

    public SceneObject? instanceObject { get; private set; }

    protected override void OnPlay(Vector3 position, float intensity)
    {
        instanceObject = template.SpawnFromPool(PoolName);
        instanceObject.Transform.Position = Owner.Transform.Position;
        // The target's position is read once, so its later moves are not followed; without a
        // target the instance stays at the owner.
        if (target.Exists()) instanceObject.Transform.TweenPosition(target.Transform.Position, time);
    }

    protected override void OnStop()
    {
        if (!instanceObject.Exists() || !instanceObject.ActiveSelf) return;

        Tweens.Kill(instanceObject.Transform);
        instanceObject.Despawn();
    }
}
