namespace Brindlewick.Engine.Behaviour;

public enum NodeStatus
{
    Running,
    Success,
    Failure,
}

/// <summary>A node of one behaviour graph. It is stepped until it succeeds or fails, and starts afresh at the step after.</summary>
public abstract class GraphNode
{
    public bool IsRunning { get; private set; }

    /// <summary>Says what the node does, for logs.</summary>
    public virtual string Caption => GetType().Name;

    /// <summary>This node and every node under it.</summary>
    internal virtual IEnumerable<GraphNode> Tree => [this];

    protected GraphContext Context { get; private set; } = null!;
    protected SceneObject Agent => Context.Agent;

    public NodeStatus Step(GraphContext context)
    {
        if (!IsRunning)
        {
            (Context, IsRunning) = (context, true);
            Begin();
        }

        // Beginning may have stopped the whole graph.
        var status = IsRunning ? Continue() : NodeStatus.Failure;
        if (status != NodeStatus.Running) Stop();
        return status;
    }

    public void Stop()
    {
        if (!IsRunning) return;

        IsRunning = false;
        OnStop();
    }

    public override string ToString() => Caption;

    protected T Read<T>(GraphValue<T> value) => value.Read(Context.Blackboard);

    protected void Write<T>(GraphValue<T> target, T value) => target.Write(Context.Blackboard, value);

    /// <summary>When the node ends, by itself or because it is interrupted.</summary>
    protected virtual void OnStop() { }

    private protected virtual void Begin() { }

    private protected abstract NodeStatus Continue();
}
