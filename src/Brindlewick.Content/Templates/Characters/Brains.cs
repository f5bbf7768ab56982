using static Vyr.Scripts.Core.VyrUltis.CompareMethod;

namespace Brindlewick.Content.Templates;

/// <summary>The ways in which enemies think. A pause is the seconds between two attacks, give or take a quarter.</summary>
internal static class Brains
{
    /// <summary>The ids of an enemy's skills. One with a suffix follows the skill that it is named after.</summary>
    public const string Skill1 = "Skill1", Skill2 = "Skill2", Skill3 = "Skill3", Skill1_1 = "Skill1_1", Skill3_1 = PigSkill.LandingSkillID;

    private const string Hunt = "Hunt", Rest = "Rest", Attack = "Attack", Roll = "Roll";

    // Near enough to touch, and not so near as to dither across the hero's middle.
    private const float BitingDistance = 0.35f;

    // A boss starts nothing from where the hero cannot see it.
    private const float InSight = 11;

    private const float LongestApproach = 2;

    /// <summary>Walks into the hero.</summary>
    public static AIBrain Chase() => new(Hunting(Pursue()), Resting());

    /// <summary>Stays at its attack range, facing the hero.</summary>
    public static AIBrain KeepDistance() => new(Hunting(StandOff()), Resting());

    /// <summary>Chases, and stops to use its skill.</summary>
    public static AIBrain Pounce(float within, float pause) => Attacker(Pursue(), within, pause, Using(Attack, Trigger(Skill1), Hunt));

    /// <summary>Chases, and goes on chasing while it uses its skill.</summary>
    public static AIBrain Press(float within, float pause) => Attacker(Pursue(), within, pause, Using(Attack, Trigger(Skill1), Hunt, Pursue()));

    /// <summary>Stays at its attack range, and stops to use its skill.</summary>
    public static AIBrain Shoot(float within, float pause) => Attacker(StandOff(), within, pause, Using(Attack, Trigger(Skill1), Hunt));

    /// <summary>Chases, and stops for any one of its skills.</summary>
    public static AIBrain AnyOf(float pause, params string[] skills)
    {
        var choice = new AIActionSelectorRandom { actionGroups = [.. skills.Select(id => new AIActionRandomConfig { action = Trigger(id) })] };
        return Attacker(Pursue(), InSight, pause, Using(Attack, choice, Hunt));
    }

    /// <summary>Chases, and throws a die for its next move, which may take several steps.</summary>
    public static AIBrain Dice(float pause, params Move[] moves)
    {
        var die = new VariableSelectorInt { name = Roll };
        var roll = new AIState(Attack, new AIActionRandomInt { valueSet = die, randomTo = moves.Length });
        List<AIState> states = [roll];
        foreach (var (face, move) in moves.Index())
        {
            var steps = Steps(move);
            roll.When(new AIDecisionCheckIntParameter { nameParameter = die, valueCompare = face, compare = EqualTo }, steps[0].Name);
            states.AddRange(steps);
        }

        return Attacker(Pursue(), InSight, pause, [.. states]);
    }

    /// <summary>Stays where it is, and uses its skill on a hero who comes near.</summary>
    public static BehaviourGraph Turret(float within, float pause) => new(new Together(
        new FlipToMainPlayer(),
        new InOrder(WaitFor(0.25f, of: pause), HeroIsWithin(within), new FreeToAct.Condition(), SendSkill(), WaitFor(0.75f, of: pause))));

    /// <summary>Creeps up on the hero until it is near enough for its skill.</summary>
    public static BehaviourGraph Stalk(float within, float pause) => new(new InOrder(
        new Together(Creep(), new WaitTask(pause)), new Until(HeroIsWithin(within), Creep()), new FreeToAct.Condition(), SendSkill()));

    private static AIBrain Attacker(AIAction walk, float within, float pause, params AIState[] attacks)
    {
        // In this order, the pause counts only while the enemy is free and the hero is near.
        var isDue = new AIDecisionGroup { decisions = [new AIDecisionCheckSelfAlive(), new FreeToAct.Decision(), Near(within), Wait(pause)] };
        return new([Hunting(walk).When(isDue, Attack), Resting(), .. attacks]);
    }

    private static AIState[] Steps(Move move)
    {
        var strike = Using(move.Skill, Trigger(move.Skill), Hunt);
        if (move.AfterChasingWith is { } boost) return [Using(boost, Trigger(boost), strike.Name, Pursue()), strike];
        if (move.Reach is not { } reach) return [strike];

        return [new AIState($"Close in for {move.Skill}", Pursue()).When(Near(reach), strike.Name).When(Wait(LongestApproach), strike.Name), strike];
    }

    private static AIState Hunting(AIAction walk) => new AIState(Hunt, walk).When(new CheckMainPlayerDeath(), Rest);

    private static AIState Resting() => new AIState(Rest).When(new CheckMainPlayerDeath { compare = false }, Hunt);

    private static AIState Using(string name, AIAction skill, string next, params AIAction[] meanwhile) =>
        new AIState(name, [skill, .. meanwhile]).When(new AIDecisionWaitEndAction { actionWait = skill }, next);

    private static MoveToMainPlayer Pursue() => new() { distanceEqualStatRangeAttack = false, distance = BitingDistance, stopMoveOnExit = true };

    private static MoveToMainPlayer StandOff() => new() { flipToTarget = true, stopMoveOnExit = true };

    private static TriggerSkill Trigger(string id) => new() { SkillID = id };

    private static AIDecisionCheckDistanceMain Near(float distance) => new() { distance = distance, compare = LessOrEqualTo };

    private static AIDecisionWaitTime Wait(float seconds) => new() { timeFrom = 0.75f * seconds, timeTo = 1.25f * seconds };

    private static InOrder WaitFor(float share, float of)
    {
        var seconds = GraphValue<float>.Variable(Rest);
        return new InOrder(new SetMultipleFloat { valueA = seconds, valueB = share, valueC = of }, new WaitTask(seconds));
    }

    private static AIMoveToMainPlayer Creep() => new() { distance = BitingDistance };

    private static AICheckDistanceMainPlayer HeroIsWithin(float distance) => new() { distanceCheck = distance, checkType = LessOrEqualTo };

    private static SendSkillEvent SendSkill() => new() { id = Skill1 };
}

/// <summary>One of a boss's attacks.</summary>
/// <param name="Reach">How near the boss tries to get first.</param>
/// <param name="AfterChasingWith">A skill under which it chases the hero first.</param>
internal sealed record Move(string Skill, float? Reach = null, string? AfterChasingWith = null);
