namespace Brindlewick.Engine.Behaviour;

/// <summary>A node made of others, which end with it.</summary>
public abstract class CompositeNode(GraphNode[] children) : GraphNode
{
    internal override IEnumerable<GraphNode> Tree => [this, .. children.SelectMany(child => child.Tree)];

    private protected GraphNode[] Children => children;

    protected override void OnStop()
    {
        foreach (var child in children) child.Stop();
    }
}

/// <summary>Runs its children in turn until one fails.</summary>
public sealed class InOrder(params GraphNode[] children) : CompositeNode(children)
{
    private int current;

    private protected override void Begin() => current = 0;

    private protected override NodeStatus Continue()
    {
        for (; current < Children.Length; current++)
        {
            var status = Children[current].Step(Context);
            if (status != NodeStatus.Success || !IsRunning) return status;
        }

        return NodeStatus.Success;
    }
}

/// <summary>Runs its children side by side, and ends as the first of them to end does.</summary>
public sealed class Together(params GraphNode[] children) : CompositeNode(children)
{
    private protected override NodeStatus Continue()
    {
        foreach (var child in Children)
        {
            var status = child.Step(Context);
            if (status != NodeStatus.Running || !IsRunning) return status;
        }

        return NodeStatus.Running;
    }
}

/// <summary>Runs its child, and succeeds by interrupting it as soon as the condition holds.</summary>
public sealed class Until(ConditionTask condition, GraphNode child) : CompositeNode([child])
{
    private protected override NodeStatus Continue() => condition.Check(Context) ? NodeStatus.Success : Children[0].Step(Context);
}
