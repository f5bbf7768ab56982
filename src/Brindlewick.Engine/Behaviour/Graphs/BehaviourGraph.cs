namespace Brindlewick.Engine.Behaviour;

/// <summary>Steps a tree of nodes every frame of game time, over and over. Disabling it stops whatever runs.</summary>
public sealed class BehaviourGraph(GraphNode root) : Component
{
    /// <summary>Keeps stepping while the game stands still.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>The object's own, added on first use when it has none.</summary>
    public Blackboard Blackboard => Context.Blackboard;

    public IEnumerable<GraphNode> Nodes => root.Tree;

    private GraphContext Context => field ??= new GraphContext(SceneObject, Get<Blackboard>() ?? SceneObject.Add(new Blackboard()));

    /// <summary>The next step hears it; see <see cref="EventWasSent"/>.</summary>
    public void SendEvent(string eventName)
    {
        if (IsRunning && !Context.Events.Contains(eventName)) Context.Events.Add(eventName);
    }

    protected override void OnDisable()
    {
        root.Stop();
        Context.Events.Clear();
    }

    protected override void OnCreate() => _ = Context;

    protected internal override void OnFrame()
    {
        if (World.Clock.Delta <= 0 && !UsesRealTime) return;

        root.Step(Context);
        Context.Events.Clear();
    }
}
