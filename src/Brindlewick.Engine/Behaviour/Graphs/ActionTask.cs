namespace Brindlewick.Engine.Behaviour;

/// <summary>A leaf that runs until it calls <see cref="End"/> or is interrupted.</summary>
public abstract class ActionTask : GraphNode
{
    private NodeStatus status;

    protected virtual void OnStart() { }

    /// <summary>Every step that the task runs, the first included.</summary>
    protected virtual void OnUpdate() { }

    protected void End(bool success = true) => status = success ? NodeStatus.Success : NodeStatus.Failure;

    private protected sealed override void Begin()
    {
        status = NodeStatus.Running;
        OnStart();
    }

    private protected sealed override NodeStatus Continue()
    {
        if (status == NodeStatus.Running) OnUpdate();
        return status;
    }
}
