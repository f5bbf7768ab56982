/*
 * Holds once the action that actionWait refers to is complete.
 */
namespace Vyr.Scripts.Core.AI;

public sealed class AIDecisionWaitEndAction : AIDecision
{
    public AIActionSelector actionWait = new();

    public override bool Decide() => actionWait.action.IsComplete;
}
