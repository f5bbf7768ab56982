/*
 * Holds while the brain's own character, looked up once at creation, is not dead.
 */
namespace Vyr.Scripts.Core.AI;

public sealed class AIDecisionCheckSelfAlive : AIDecision
{
    private Character character = null!;

    public override bool Decide() => !character.IsDead;

    protected override void OnCreate() => character = Brain.Require<Character>();
}
