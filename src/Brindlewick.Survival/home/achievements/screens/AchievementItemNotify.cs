/*
 * Fills a toast with the name and level of a completed achievement, and reports the completion to
 * analytics each time it is filled.
 */
using System.Globalization;

namespace Vyr.Scripts.Core;

/// <summary>The toast of one completed level.</summary>
public sealed class AchievementItemNotify : BaseItem<AchievementData>
{
    public Label txtContent = null!;

    /// <summary>{0} is the achievement's name and level.</summary>
    public LocalizeString templateString;

    public override void setData(AchievementData data)
    {
        base.setData(data);
        // An achievement that the collection does not hold is shown by its id.
        var name = AchievementCollection.Instance.Find(data.id)?.Name ?? data.id;
        txtContent.Text = string.Format(CultureInfo.InvariantCulture, templateString.Value, $"{name} {data.level}");
        // Report turns the spaces into underscores, so "First Blood" at level 2 is sent as
        // First_Blood_2.
        LogEventAnalytics($"{name.Trim()}_{data.level}");
    }

    public void LogEventAnalytics(string achievementName) => ItemAchievementUI.Report(ZelkorTrackingConstant.AchievementDoneKey, achievementName);
}
