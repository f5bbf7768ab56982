namespace Vyr.Scripts.Core;

/// <summary>Lets an object run one frame on its own to set itself up, then puts it back in its place, switched off.</summary>
public sealed class DisableOnStart : Component
{
    private bool first = true;
    private SceneObject? cacheParrent;
    private Vector3 lastPosition;
    private Vector3 lastRotation;
    private Vector3 lastScale;

    protected override void OnCreate()
    {
        cacheParrent = SceneObject.Parent;
        (lastPosition, lastRotation, lastScale) = (Transform.LocalPosition, Transform.LocalRotation.EulerDegrees, Transform.LocalScale);
        SceneObject.SetParent(null, keepWorldPose: true);
    }

    protected override void OnLateFrame()
    {
        if (!first) return;

        first = false;
        SceneObject.SetParent(cacheParrent.OrNull());
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = (lastPosition, Quaternion.FromEuler(lastRotation), lastScale);
        SceneObject.SetActive(false);
    }
}
