namespace Brindlewick.Engine.Behaviour;

/// <summary>What the nodes of one running graph work on.</summary>
public sealed class GraphContext(SceneObject agent, Blackboard blackboard)
{
    public SceneObject Agent => agent;
    public Blackboard Blackboard => blackboard;

    /// <summary>The events sent since the graph's last step.</summary>
    internal List<string> Events { get; } = [];
}
