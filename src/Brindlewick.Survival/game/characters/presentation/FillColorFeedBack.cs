namespace Vyr.Scripts.Core;

/// <summary>The feedback step that flashes a character.</summary>
public sealed class FillColorFeedBack : FeedbackStep
{
    public float sec;
    public FillColor fillColor = null!;

    protected override void OnPlay(Vector3 position, float intensity) => fillColor.flash(sec);
}
