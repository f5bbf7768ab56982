/*
 * Reads both markers afresh at each sample, so the path follows them if they move while the track
 * runs. The three toggles choose which parts of the pose are written, and a part that is off keeps
 * whatever value the target has.
 */
namespace QuobEngine.Tween;

/// <summary>Takes a rectangle from the pose of one marker to that of another.</summary>
public sealed class TweenRectTransform : TweenTrack
{
    public Transform? from;
    public Transform? to;
    public bool togglePosition;
    public bool toggleRotation;
    public bool toggleLocalScale;
    public RectTransform? target;

    public Vector3 currentPosition => target.OrNull()?.LocalPosition ?? Vector3.Zero;
    public Quaternion currentRotation => target.OrNull()?.Rotation ?? Quaternion.Identity;
    public Vector3 currentLocalScale => target.OrNull()?.LocalScale ?? Vector3.One;

    /// <summary>
    /// A root whose transform is not a RectTransform leaves the target null, and Interpolate then
    /// does nothing.
    /// </summary>
    public override void setTarget(SceneObject root) => target = root.Transform as RectTransform;

    public override void Interpolate(float factor)
    {
        // Both markers are needed even when only one toggle is on.
        if (!from.Exists() || !to.Exists() || !target.Exists()) return;

        if (togglePosition) target.LocalPosition = Vector3.Lerp(from.LocalPosition, to.LocalPosition, factor);
        if (toggleRotation) target.Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, factor);
        if (toggleLocalScale) target.LocalScale = Vector3.Lerp(from.LocalScale, to.LocalScale, factor);
    }
}
