namespace Vyr.Scripts.Core.AI;

/// <summary>True a random number of seconds after its state was entered, counted in rounds of decisions.</summary>
public sealed class AIDecisionWaitTime : AIDecision
{
    public float timeFrom;
    public float timeTo;

    private float currentTime;

    public override bool Decide() => currentTime <= 0 || (currentTime -= Brain.DecisionInterval) <= 0;

    protected override void OnEnterState() => currentTime = Rng.Range(timeFrom, timeTo);
}
