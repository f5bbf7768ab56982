namespace Vyr.Scripts.Core;

/// <summary>Points its object's x axis at the target, and without one turns it back to rest.</summary>
public sealed class RotateToTarget : Component, IReceiveTarget
{
    public SceneObject? targetFollow;

    /// <summary>Mirrors the object toward the target's side, so that it is never upside down.</summary>
    public bool flipToRotate;
    public bool rotateToTarget = true;

    /// <summary>Degrees a second, on the way back to rest.</summary>
    public float speedRotate = 480;

    /// <summary>The sign of the x scale at rest.</summary>
    public float defaultSide = 1;

    /// <summary>When there are any, these are aimed instead, each at a target of its own.</summary>
    public SceneObject[] objectsRotate = [];
    public readonly List<SceneObject> targets = [];

    public int OrderComponent => 1;

    public void AddTarget(SceneObject target)
    {
        targets.Add(target);
        targetFollow = target;
        if (Enabled) ForceRotateToTarget();
    }

    public void RemoveTarget(SceneObject target)
    {
        targets.Remove(target);
        if (target == targetFollow) targetFollow = null;
    }

    public void ForceRotateToTarget()
    {
        if (targetFollow.OrNull() is not { } target) return;

        for (var i = 0; i < objectsRotate.Length; i++)
            Aim(objectsRotate[i].Transform, (i < targets.Count ? targets[i].OrNull() : null) ?? target);
        if (objectsRotate.Length > 0) return;

        var across = target.Transform.Position.X - Transform.Position.X;
        if (across != 0) Mirror(Math.Sign(across));
        Aim(Transform, target);
    }

    protected override void OnEnable() => ForceRotateToTarget();

    protected override void OnLateFrame()
    {
        if (targetFollow.Exists()) ForceRotateToTarget();
        else ReturnToRest();
    }

    private void Aim(Transform part, SceneObject target)
    {
        part.LocalRotation = Quaternion.Identity;
        if (!rotateToTarget) return;

        var direction = Vector3.Transform((target.Transform.Position2D - part.Position2D).XYZ, Quaternion.Conjugate(part.Rotation));
        part.LocalAngle = direction.XY.Heading + (part.LocalScale.X < 0 ? 180 : 0);
    }

    private void ReturnToRest()
    {
        Mirror(defaultSide);
        var (angle, step) = (Transform.LocalAngle, speedRotate * Time.Delta);
        var turn = -Maths.DeltaAngle(0, angle);
        if (rotateToTarget && Math.Abs(turn) > step) Transform.LocalAngle = angle + MathF.CopySign(step, turn);
    }

    private void Mirror(float side)
    {
        if (flipToRotate) Transform.LocalScale = Transform.LocalScale with { X = Math.Abs(Transform.LocalScale.X) * side };
    }
}
