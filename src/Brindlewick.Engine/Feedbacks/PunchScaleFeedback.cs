namespace Brindlewick.Engine.Feedbacks;

/// <summary>A springy swell or squash: (0.2, -0.2) is up to about a fifth wider and flatter.</summary>
public sealed class PunchScaleFeedback(Transform target, Vector2 amount, float duration = 0.2f) : TimedFeedback(duration)
{
    private const float SmallestFactor = 0.05f;

    private Vector3? restingScale;

    protected override void Show(float progress)
    {
        var spring = 1.3f * float.SinPi(2 * progress) * (1 - progress);
        SetSize(Vector3.Max(Vector3.One + (amount.XYZ * (spring * Intensity)), new Vector3(SmallestFactor)));
    }

    protected override void Restore()
    {
        SetSize(Vector3.One);
        restingScale = null;
    }

    // The target may be mirrored meanwhile, as a character is when it turns round.
    private void SetSize(Vector3 factor) =>
        target.LocalScale = Vector3.CopySign((restingScale ??= target.LocalScale) * factor, target.LocalScale);
}
