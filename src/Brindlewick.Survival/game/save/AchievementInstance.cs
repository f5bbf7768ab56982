namespace Vyr.Scripts.Core;

/// <summary>The progress of one achievement at one level.</summary>
public sealed class AchievementInstance
{
    public string? achievementID;
    public double current;
    public int level = 1;
    public bool isClaimed;

    /// <summary>The player has been told that it is complete.</summary>
    public bool isNotify;
}
