namespace Vyr.Scripts.Core.AI;

/// <summary>Walks to a distance from the hero and stays there.</summary>
public sealed class MoveToMainPlayer : AIAction
{
    /// <summary>Take <see cref="distance"/> from the owner's attack range each time the state is entered.</summary>
    public bool distanceEqualStatRangeAttack = true;

    public float customDistance = 1;
    public bool flipToTarget;
    public bool stopMoveOnExit;
    public float distance;

    private CharacterMovement movement = null!;

    public override void Perform() => Pursuit.Chase(movement, distance, flipToTarget, stopOnArrival: true);

    protected override void OnCreate() => movement = Brain.Require<CharacterMovement>();

    protected override void OnEnterState()
    {
        if (distanceEqualStatRangeAttack) distance = (float)VyrUltis.GetStatValue(movement.CharacterOnwer, VyrUltis.Constant.STAT_RANGE_ATTACK_ID);
    }

    protected override void OnExitState()
    {
        if (stopMoveOnExit) movement.SetDirection(Vector2.Zero);
    }
}
