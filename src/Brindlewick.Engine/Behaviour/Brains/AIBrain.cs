namespace Brindlewick.Engine.Behaviour;

/// <summary>
/// A state machine of actions and decisions, on game time. Each time it is enabled it starts over in its first state,
/// at its next frame, when whatever enabled it has finished setting the object up.
/// </summary>
public sealed class AIBrain(params AIState[] states) : Component
{
    /// <summary>Seconds between two rounds of decisions.</summary>
    public float DecisionInterval = 0.1f;

    private float sinceDecision;

    public AIState? State { get; private set; }

    /// <summary>The object's own, added on first use when it has none.</summary>
    public Blackboard Blackboard => field ??= Get<Blackboard>() ?? SceneObject.Add(new Blackboard());

    public IEnumerable<AIAction> Actions => states.SelectMany(state => state.Actions);

    public void TransitionTo(string stateName) => Enter(Find(stateName));

    protected override void OnCreate()
    {
        foreach (var state in states)
        {
            foreach (var part in state.Parts) part.Attach(this);

            // A misspelt name shows when the object is made, not when a rare transition is first taken.
            foreach (var transition in state.Transitions) Find(transition.NextState);
        }
    }

    protected override void OnDisable() => Leave();

    protected internal override void OnFrame()
    {
        var seconds = World.Clock.Delta;
        if (seconds <= 0 || states.Length == 0) return;

        if (State is null) Enter(states[0]);
        Act();
        sinceDecision += seconds;
        while (State is not null && sinceDecision >= DecisionInterval)
        {
            sinceDecision -= DecisionInterval;
            Decide(State);
            if (DecisionInterval <= 0) break;
        }
    }

    private void Act()
    {
        // An action may end the state, by killing its owner for one.
        var state = State;
        for (var i = 0; state == State && i < state?.Actions.Length; i++) state.Actions[i].Perform();
    }

    private void Decide(AIState state)
    {
        foreach (var transition in state.Transitions)
        {
            if (transition.Decision.Decide() != transition.Answer) continue;

            TransitionTo(transition.NextState);
            return;
        }
    }

    private void Enter(AIState state)
    {
        Leave();
        State = state;
        sinceDecision = 0;
        for (var i = 0; state == State && i < state.Parts.Count; i++) state.Parts[i].EnterState();
    }

    private void Leave()
    {
        if (State is not { } state) return;

        State = null;
        foreach (var part in state.Parts) part.ExitState();
    }

    private AIState Find(string stateName)
    {
        foreach (var state in states)
        {
            if (state.Name == stateName) return state;
        }

        throw new ArgumentException($"{this} has no state \"{stateName}\".");
    }
}
