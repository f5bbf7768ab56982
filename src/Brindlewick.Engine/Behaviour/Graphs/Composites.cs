namespace Brindlewick.Engine.Behaviour;

/// <summary>A node made of others, which end with it.</summary>
public abstract class CompositeNode(GraphNode[] children) : GraphNode
{
    private int current;

    internal override IEnumerable<GraphNode> Tree => [this, .. children.SelectMany(child => child.Tree)];

    private protected GraphNode[] Children => children;

    protected override void OnStop()
    {
        current = 0;
        foreach (var child in children) child.Stop();
    }

    /// <summary>Runs the children one after another for as long as they end in <paramref name="carryOn"/>.</summary>
    private protected NodeStatus InTurn(NodeStatus carryOn)
    {
        while (current < children.Length)
        {
            var status = children[current].Step(Context);
            if (status != carryOn || !IsRunning) return status;
            current++;
        }

        return carryOn;
    }
}

/// <summary>Runs its children in turn until one fails.</summary>
public sealed class InOrder(params GraphNode[] children) : CompositeNode(children)
{
    private protected override NodeStatus Continue() => InTurn(NodeStatus.Success);
}

/// <summary>Tries its children in turn until one succeeds.</summary>
public sealed class FirstOf(params GraphNode[] children) : CompositeNode(children)
{
    private protected override NodeStatus Continue() => InTurn(NodeStatus.Failure);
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
