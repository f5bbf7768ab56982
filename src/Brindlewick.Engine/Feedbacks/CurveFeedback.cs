namespace Brindlewick.Engine.Feedbacks;

/// <summary>Writes a curve's values over a time, for a blink or a flash. The curve's value at 1 is the one at rest.</summary>
public sealed class CurveFeedback(float duration, Curve curve, Action<float> write) : TimedFeedback(duration)
{
    protected override void Show(float progress) => write(curve.Evaluate(progress));

    protected override void Restore() => Show(1);
}
