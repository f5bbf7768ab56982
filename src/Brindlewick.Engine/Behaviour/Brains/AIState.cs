/*
 * Describes one state for AIBrain, which enters and exits its Parts, performs its Actions and
 * tests its Transitions in the order that When and Unless added them.
 */
namespace Brindlewick.Engine.Behaviour;

/// <summary>Written as <c>new AIState("Chase", chase).When(inReach, "Bite")</c>. The first transition that decides wins.</summary>
public sealed class AIState(string name, params AIAction[] actions)
{
    public string Name => name;

    internal AIAction[] Actions => actions;
    internal List<AITransition> Transitions { get; } = [];

    /// <summary>The actions, then the decisions.</summary>
    internal List<AIPart> Parts { get; } = [.. actions];

    public AIState When(AIDecision decision, string nextState) => Add(new AITransition(decision, true, nextState));

    public AIState Unless(AIDecision decision, string nextState) => Add(new AITransition(decision, false, nextState));

    private AIState Add(AITransition transition)
    {
        Transitions.Add(transition);
        // A decision that guards several transitions is listed once, so that entering or leaving
        // the state reaches it only once.
        if (!Parts.Contains(transition.Decision)) Parts.Add(transition.Decision);
        return this;
    }
}

internal readonly record struct AITransition(AIDecision Decision, bool Answer, string NextState);
