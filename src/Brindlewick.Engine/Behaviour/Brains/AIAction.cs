namespace Brindlewick.Engine.Behaviour;

/// <summary>Something that a brain does while it is in a state.</summary>
public abstract class AIAction : AIPart
{
    /// <summary>Cleared when the state is entered.</summary>
    public bool IsComplete { get; protected set; }

    public sealed override void EnterState()
    {
        IsComplete = false;
        base.EnterState();
    }

    /// <summary>Every frame of the state.</summary>
    public virtual void Perform() { }
}
