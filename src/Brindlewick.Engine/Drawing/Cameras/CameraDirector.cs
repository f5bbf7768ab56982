namespace Brindlewick.Engine.Drawing;

/// <summary>
/// Gives a camera the view of one <see cref="FollowCamera"/> at a time, gliding from one to the next on real time. It
/// moves its own object, so a camera on a child can be shaken besides.
/// </summary>
public sealed class CameraDirector(Camera camera) : Component
{
    private Shot? shown;
    private Shot? blendStart;
    private float blendTime;

    public float BlendSeconds { get; set; } = 0.8f;

    public FollowCamera? Live
    {
        get;
        set
        {
            if (value != field) (field, blendStart, blendTime) = (value, shown, 0);
        }
    }

    protected internal override void OnLateFrame()
    {
        if (!Live.Exists()) return;

        var shot = Live.Frame(Time.RealDelta, camera.Aspect);
        if (blendStart is { } start && (blendTime += Time.RealDelta) < BlendSeconds)
        {
            shot = Shot.Lerp(start, shot, new Easing(Ease.InOutSine).Evaluate(blendTime / BlendSeconds));
        }

        shown = shot;
        Transform.Position2D = shot.Center;
        camera.HalfHeight = shot.HalfHeight;
    }
}
