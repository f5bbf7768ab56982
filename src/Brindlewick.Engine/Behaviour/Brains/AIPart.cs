namespace Brindlewick.Engine.Behaviour;

/// <summary>What actions and decisions have in common. Each belongs to one brain, which may use it in several states.</summary>
public abstract class AIPart
{
    public AIBrain Brain { get; private set; } = null!;

    /// <summary>The brain does this for the parts that its states list; a part made of others does it for them.</summary>
    public void Attach(AIBrain brain)
    {
        if (Brain is not null) return;

        Brain = brain;
        OnCreate();
    }

    public virtual void EnterState() => OnEnterState();

    public void ExitState() => OnExitState();

    /// <summary>Once, with <see cref="Brain"/> set: the place to look up components.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnterState() { }

    protected virtual void OnExitState() { }
}
