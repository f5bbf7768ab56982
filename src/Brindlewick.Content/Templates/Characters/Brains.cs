namespace Brindlewick.Content;

/// <summary>The ways in which enemies think.</summary>
internal static class Brains
{
    private const string Hunt = "Hunt";
    private const string Rest = "Rest";

    // Near enough to touch, and not so near as to dither across the hero's middle.
    private const float BitingDistance = 0.35f;

    /// <summary>Walks into the hero.</summary>
    public static AIBrain Chase() => WhileHeroLives(new MoveToMainPlayer
    {
        distanceEqualStatRangeAttack = false,
        distance = BitingDistance,
        stopMoveOnExit = true,
    });

    /// <summary>Stays at its attack range, facing the hero.</summary>
    public static AIBrain KeepDistance() => WhileHeroLives(new MoveToMainPlayer { flipToTarget = true, stopMoveOnExit = true });

    private static AIBrain WhileHeroLives(AIAction action) => new(
        new AIState(Hunt, action).When(new CheckMainPlayerDeath(), Rest),
        new AIState(Rest).When(new CheckMainPlayerDeath { compare = false }, Hunt));
}
