namespace Brindlewick.Engine.Behaviour;

/// <summary>A leaf that answers at once.</summary>
public abstract class ConditionTask : GraphNode
{
    private bool enabled;

    public bool Check(GraphContext context) => Step(context) == NodeStatus.Success;

    /// <summary>Before the first check: the place to look up components.</summary>
    protected virtual void OnEnable() { }

    protected abstract bool OnCheck();

    private protected sealed override NodeStatus Continue()
    {
        if (!enabled) OnEnable();
        enabled = true;
        return OnCheck() ? NodeStatus.Success : NodeStatus.Failure;
    }
}
