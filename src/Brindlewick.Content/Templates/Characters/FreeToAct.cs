namespace Brindlewick.Content.Templates;

/// <summary>An enemy starts nothing while it is stunned or frozen, or while a boss is being introduced.</summary>
internal static class FreeToAct
{
    private static bool Holds(Character enemy) => enemy.Movement!.AbilityAuthorized && enemy.isShowingBoss is not { Value: true };

    public sealed class Decision : AIDecision
    {
        private Character enemy = null!;

        public override bool Decide() => Holds(enemy);

        protected override void OnCreate() => enemy = Brain.Require<Character>();
    }

    public sealed class Condition : ConditionTask
    {
        protected override bool OnCheck() => Holds(Agent.Require<Character>());
    }
}
