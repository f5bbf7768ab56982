namespace Brindlewick.Engine.Feedbacks;

/// <summary>Spawns a pooled effect where the feedback is played. The effect gives itself back.</summary>
public sealed class SpawnFeedback(Template template, string poolName) : FeedbackStep
{
    protected override void OnPlay(Vector3 position, float intensity) => Pools.Get(poolName).Spawn(template, null, position);
}
