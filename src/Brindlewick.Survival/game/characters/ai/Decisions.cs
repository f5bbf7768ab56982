namespace Vyr.Scripts.Core.AI;

/// <summary>Compares the distance to the hero; false when there is no hero.</summary>
public sealed class AIDecisionCheckDistanceMain : AIDecision
{
    public float distance;
    public VyrUltis.CompareMethod compare;

    public override bool Decide() => Pursuit.Player is { } player && VyrUltis.Compare(Brain.DistanceTo(player), distance, compare, float.Epsilon);
}

public sealed class AIDecisionCheckIntParameter : AIDecision
{
    public VariableSelectorInt nameParameter = new();
    public int valueCompare;
    public VyrUltis.CompareMethod compare;

    public override bool Decide() => VyrUltis.Compare(Brain.Blackboard.Read<int>(nameParameter.name), valueCompare, compare, float.Epsilon);
}

public sealed class AIDecisionCheckSelfAlive : AIDecision
{
    private Character character = null!;

    public override bool Decide() => !character.IsDead;

    protected override void OnCreate() => character = Brain.Require<Character>();
}

/// <summary>Whether the hero's being dead equals <see cref="compare"/>; false when there is no hero.</summary>
public sealed class CheckMainPlayerDeath : AIDecision
{
    public bool compare = true;

    public override bool Decide() => Pursuit.Player?.IsDead == compare;
}

public sealed class AIDecisionWaitEndAction : AIDecision
{
    public AIActionSelector actionWait = new();

    public override bool Decide() => actionWait.action.IsComplete;
}
