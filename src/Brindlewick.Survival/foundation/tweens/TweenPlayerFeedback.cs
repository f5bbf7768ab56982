namespace QuobEngine.Tween;

/// <summary>A feedback step that plays a timeline from its start.</summary>
public sealed class TweenPlayerFeedback(TweenPlayer player) : FeedbackStep
{
    protected override void OnPlay(Vector3 position, float intensity)
    {
        player.restartAndDisable();
        player.ForcePlayRuntime();
    }

    protected override void OnStop()
    {
        if (player.IsEnable) player.Stop();
    }
}
