namespace Brindlewick.Content;

/// <summary>What the achievement manager shares with the home scene.</summary>
public sealed class AchievementVariables
{
    public static AchievementVariables Current => World.Current.Service<AchievementVariables>();

    public AchievementDataCollection Rows { get; } = new();

    /// <summary>The number of levels that wait to be claimed.</summary>
    public IntVariable AbleClaim { get; } = new();
}
