namespace Vyr.Scripts.Core;

/// <summary>Homes on where the target stood at <see cref="LockPoint"/>. The first particle to arrive ends the steering for all.</summary>
public sealed class EH_HomingTargetPoint : ParticleHoming
{
    public Vector3 point;
    public bool startTarget;

    public override void AddTarget(SceneObject targetObject)
    {
        base.AddTarget(targetObject);
        point = targetObject.Transform.Position;
    }

    public void LockPoint()
    {
        if (target.Exists()) point = target.Position;
        startTarget = true;
    }

    public override void MoveToTarget(ParticleConditionalInfo eventInfo)
    {
        ref var particle = ref eventInfo.particles[eventInfo.index];
        if (!startTarget || !Steer(ref particle, point, particle.Velocity.Length())) return;

        startTarget = false;
        Arrive(eventInfo);
    }
}
