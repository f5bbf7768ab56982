namespace Brindlewick.Engine.Behaviour;

/// <summary>Guards a transition. It is asked once every <see cref="AIBrain.DecisionInterval"/>.</summary>
public abstract class AIDecision : AIPart
{
    public abstract bool Decide();
}
