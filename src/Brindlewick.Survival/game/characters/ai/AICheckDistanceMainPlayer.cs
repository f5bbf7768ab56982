/*
 * Looks up the agent's CharacterMovement when enabled, then at each check compares its distance to
 * the living hero with a freshly read distanceCheck.
 */
namespace Vyr.Scripts.Core.AI;

/// <summary>Compares the distance to the hero; false when the hero is dead.</summary>
public sealed class AICheckDistanceMainPlayer : ConditionTask
{
    public GraphValue<float> distanceCheck = 0f;
    public VyrUltis.CompareMethod checkType;

    private CharacterMovement movement = null!;

    public override string Caption => $"Distance{VyrUltis.GetCompareString(checkType)}{distanceCheck}";

    protected override void OnEnable() => movement = Agent.Require<CharacterMovement>();

    /// <summary>
    /// Without a living hero the first test fails and distanceCheck is not read.
    /// </summary>
    protected override bool OnCheck() =>
        Pursuit.LivingPlayer is { } player && VyrUltis.Compare(movement.DistanceTo(player), Read(distanceCheck), checkType, float.Epsilon);
}
