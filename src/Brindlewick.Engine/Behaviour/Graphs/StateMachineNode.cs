/*
 * Each step checks the current state's transitions in the order they were added, enters the state
 * that the first to hold names, and then steps the body, so a new state's body begins in that same
 * step. Stopping the node stops the body and clears the state, so the next run begins at the first
 * state again.
 */
namespace Brindlewick.Engine.Behaviour;

/// <summary>Runs one state at a time, from the first, and never ends.</summary>
public sealed class StateMachineNode(params GraphState[] states) : GraphNode
{
    private bool stateFinished;

    public GraphState? State { get; private set; }

    internal override IEnumerable<GraphNode> Tree => [this, .. states.SelectMany(state => state.Body?.Tree ?? [])];

    protected override void OnStop() => Enter(null);

    private protected override void Begin() => Enter(states[0]);

    private protected override NodeStatus Continue()
    {
        if (NextState(State!) is { } next) Enter(Find(next));
        // A state without a body yields null, which is not Running, so it counts as finished and
        // its Then leads on at the next step.
        if (!stateFinished) stateFinished = State?.Body?.Step(Context) != NodeStatus.Running;
        return NodeStatus.Running;
    }

    private string? NextState(GraphState state)
    {
        foreach (var (condition, next) in state.Transitions)
        {
            // Only a null condition, which Then adds, falls back to stateFinished; one that fails
            // gives false and the search goes on.
            if (condition?.Check(Context) ?? stateFinished) return next;
        }

        return null;
    }

    private GraphState Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name) return state;
        }

        throw new ArgumentException($"The graph of {Agent} has no state \"{name}\".");
    }

    private void Enter(GraphState? next)
    {
        State?.Body?.Stop();
        (State, stateFinished) = (next, false);
    }
}

/// <summary>Runs its body once, and stays until a transition leads on.</summary>
public sealed class GraphState(string name, GraphNode? body = null)
{
    public string Name => name;

    internal GraphNode? Body => body;
    internal List<(ConditionTask? Condition, string Next)> Transitions { get; } = [];

    public GraphState When(ConditionTask condition, string nextState) => Add(condition, nextState);

    /// <summary>Leads on when the body has ended.</summary>
    public GraphState Then(string nextState) => Add(null, nextState);

    private GraphState Add(ConditionTask? condition, string nextState)
    {
        Transitions.Add((condition, nextState));
        return this;
    }
}
