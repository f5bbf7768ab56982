namespace Vyr.Scripts.Core;

// The cameras: two follow cameras among the controller's children, an animator that chooses between them, and an
// overlay camera under the main one.
public sealed partial class GameCoreManager
{
    private FollowCamera PlayerCamera => SceneObject.GetAllInChildren<FollowCamera>()[0];
    private FollowCamera BossCamera => SceneObject.GetAllInChildren<FollowCamera>()[1];

    private static void ShowOverlay(bool isShown) =>
        Camera.Main?.SceneObject.GetAllInChildren<Camera>(includeInactive: true).Find(camera => !camera.IsMain)?.SceneObject.SetActive(isShown);

    private void SwitchView(string state) => Require<Animator>().Play(state);

    /// <summary>Confines the follow cameras to what the main camera frames as it was authored.</summary>
    private void BoundCamera()
    {
        if (Camera.Main is not { } camera) return;

        boundCameraMap.Points = PolygonCollider.CornersOf(Rect.Around(Transform.Position2D, new Vector2(camera.Aspect, 1) * (2 * camera.HalfHeight)));
        GetInChildren<CameraConfiner>()?.InvalidateCache();
    }
}
