namespace Brindlewick.Engine.Feedbacks;

/// <summary>A fading tremble of up to <c>reach</c> local units, added to whatever moves the target by steps.</summary>
public sealed class ShakeFeedback(Transform target, Vector2 reach, float duration = 0.25f) : TimedFeedback(duration)
{
    private Vector3 offset;

    // Two swings of different pace look random and leave the game's random numbers alone.
    protected override void Show(float progress) =>
        Displace(new Vector2(float.SinPi(9 * progress), float.SinPi(7 * progress)) * reach * ((1 - progress) * Intensity));

    protected override void Restore() => Displace(Vector2.Zero);

    private void Displace(Vector2 newOffset)
    {
        target.LocalPosition += newOffset.XYZ - offset;
        offset = newOffset.XYZ;
    }
}
