namespace Vyr.Scripts.Core.AI;

/// <summary>Compares the distance to the hero; false when there is no hero.</summary>
public sealed class AIDecisionCheckDistanceMain : AIDecision
{
    public float distance;
    public VyrUltis.CompareMethod compare;

    public override bool Decide() => Pursuit.Player is { } player && VyrUltis.Compare(Brain.DistanceTo(player), distance, compare, float.Epsilon);
}
