namespace Vyr.Scripts.Core;

/// <summary>A trigger handler that takes particles to the target that the weapon's finder hands it.</summary>
public abstract class ParticleSteering : Component, IReceiveTarget
{
    public Transform? target;
    public Vector3 offsetTarget;
    public bool killParticleOnReachTarget;
    public readonly Signal<ParticleConditionalInfo> OnReachTarget = new();

    public int OrderComponent { get; set; }

    /// <summary>The highest speed that any of its particles has had. It never falls.</summary>
    public float maxSpeed { get; protected set; }

    public virtual void AddTarget(SceneObject targetObject) => target = targetObject.Transform;

    public void RemoveTarget(SceneObject targetObject)
    {
        if (target == targetObject.Transform) target = null;
    }

    public abstract void MoveToTarget(ParticleConditionalInfo eventInfo);

    protected void Arrive(ParticleConditionalInfo eventInfo)
    {
        if (killParticleOnReachTarget) eventInfo.particles[eventInfo.index].RemainingLifetime = 0;
        OnReachTarget.Invoke(eventInfo);
    }
}
