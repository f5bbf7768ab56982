namespace Brindlewick.Engine;

/// <summary>Where an object stands. X points right, y up, and a positive angle turns counter-clockwise.</summary>
public class Transform : IDestroyable
{
    private Vector3 localPosition;
    private Matrix4x4 localToWorld;
    private bool stale = true;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform? Parent => SceneObject?.Parent?.Transform;
    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            Place(value);
            OnMoved();
        }
    }

    public Quaternion LocalRotation { get; set { field = value; Invalidate(); } } = Quaternion.Identity;

    public Vector3 LocalScale { get; set { field = value; Invalidate(); } } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary><see cref="Position"/> in the plane; setting it keeps z.</summary>
    public Vector2 Position2D
    {
        get => Position.XY;
        set => Position = new Vector3(value, Position.Z);
    }

    /// <summary>The rotations up the tree, multiplied. A mirroring scale does not show in it.</summary>
    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The scales up the tree, multiplied. Exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * LocalScale : LocalScale;

    /// <summary>Degrees about z, 0 to 360. Setting it drops any turn about the other axes.</summary>
    public float LocalAngle
    {
        get => LocalRotation.EulerDegrees.Z;
        set => LocalRotation = Quaternion.FromAngle(value);
    }

    /// <inheritdoc cref="LocalAngle"/>
    public float Angle
    {
        get => Rotation.EulerDegrees.Z;
        set => Rotation = Quaternion.FromAngle(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale) Recompute();
            return ref localToWorld;
        }
    }

    /// <summary><see cref="LocalToWorld"/> as seen from the front, for drawing and physics.</summary>
    public Matrix3x2 LocalToWorld2D
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose
    {
        get => (Position, Rotation, WorldScale);
        set
        {
            (Position, Rotation) = (value.Position, value.Rotation);
            var parentScale = Parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0) LocalScale = value.Scale / parentScale;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing reads as 0, and leaves the other two as they should be.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        var unscaled = Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(LocalRotation));
        return Vector3.ConditionalSelect(Vector3.Equals(LocalScale, Vector3.Zero), Vector3.Zero, unscaled / LocalScale);
    }

    internal virtual void OnParentChanged() => Invalidate();

    private protected virtual void OnMoved() { }

    private protected void Place(Vector3 position)
    {
        localPosition = position;
        Invalidate();
    }

    private void Invalidate()
    {
        // A stale transform's descendants are stale already.
        if (stale) return;

        stale = true;
        foreach (var child in SceneObject.Children) child.Transform.Invalidate();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(LocalScale);
        if (!LocalRotation.IsIdentity) local *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = localPosition;
        localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        stale = false;
    }
}
