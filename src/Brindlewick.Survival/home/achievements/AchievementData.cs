namespace Vyr.Scripts.Core;

/// <summary>The list row of one level of one achievement.</summary>
public sealed class AchievementData
{
    public string id = "";
    public string nameAchievement = "";
    public string description = "";
    public double current;
    public double destination;
    public bool claimed;
    public int level;
    public int leveMax;

    /// <summary>The row's position when it was added.</summary>
    public int index;

    public ItemWithQuantity reward = null!;

    public IAchievementController? controller { get; set; }

    public bool AbleClaim => current >= destination && !claimed;
    public double Percent => current / destination;
}

public sealed class AchievementDataContainer
{
    public List<AchievementData> achievements = [];
}
