namespace Vyr.Scripts.Core;

/// <summary>
/// A task with levels, each with its own target and reward. In its description <c>[Current]</c> stands for the count, and any
/// other word in brackets for a parameter of its kind.
/// </summary>
public sealed class AchievementItem : BaseAbstractItem
{
    public int maxLevel = 1;

    /// <summary>The kind and its parameters. Each level counts with a copy.</summary>
    public IAchievementController achievementController = null!;

    public RewardConfig rewards = null!;

    public void Test() => Log.Info(Description);

    public sealed class RewardConfig
    {
        public BaseItem item = null!;
        public DoubleValueLevel quantity = null!;
    }
}

public sealed class AchievementCollection : GlobalConfig<AchievementCollection>
{
    public AchievementItem[] achievements = [];

    public AchievementItem? Find(string? id) => Array.Find(achievements, achievement => achievement.ID == id);
}
