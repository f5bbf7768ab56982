/*
 * Compares the blackboard integer that nameParameter names with the fixed valueCompare, reading it
 * afresh at each decision.
 */
namespace Vyr.Scripts.Core.AI;

public sealed class AIDecisionCheckIntParameter : AIDecision
{
    public VariableSelectorInt nameParameter = new();
    public int valueCompare;
    public VyrUltis.CompareMethod compare;

    public override bool Decide() => VyrUltis.Compare(Brain.Blackboard.Read<int>(nameParameter.name), valueCompare, compare, float.Epsilon);
}
