namespace Vyr.Scripts.Core.AI;

/// <summary>True when all its members are. Those after the first false one are not asked, so a wait among them stands still.</summary>
public sealed class AIDecisionGroup : AIDecision
{
    public List<AIDecision> decisions = [];

    public override bool Decide() => decisions.TrueForAll(static decision => decision.Decide());

    protected override void OnCreate()
    {
        foreach (var decision in decisions) decision.Attach(Brain);
    }

    protected override void OnEnterState() => decisions.ForEach(static decision => decision.EnterState());

    protected override void OnExitState() => decisions.ForEach(static decision => decision.ExitState());
}
