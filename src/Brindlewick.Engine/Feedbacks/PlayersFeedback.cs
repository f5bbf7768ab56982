namespace Brindlewick.Engine.Feedbacks;

/// <summary>Plays and stops other players, each at its own position.</summary>
public sealed class PlayersFeedback(params IEnumerable<FeedbackPlayer> players) : FeedbackStep
{
    public List<FeedbackPlayer> Players = [.. players];

    protected override void OnPlay(Vector3 position, float intensity)
    {
        foreach (var player in Players) player.Play(player.Transform.Position, intensity);
    }

    protected override void OnStop()
    {
        foreach (var player in Players) player.Stop();
    }
}
