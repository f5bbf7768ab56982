using static System.FormattableString;

namespace Vyr.Scripts.Core;

/// <summary>One level of an achievement in the list.</summary>
public sealed class ItemAchievementUI : BaseItem<AchievementData>
{
    private const float FlightSeconds = 2;

    public Image iconAchievement = null!, iconReward = null!, fillProcess = null!;
    public Label txtQuantityReward = null!, txtDescription = null!, txtNameAchievement = null!, txtProcess = null!;
    public SceneObject claimedLayer = null!;
    public Button btnClaim = null!;
    public FeedbackPlayer? feedBackOnClaim;

    /// <summary>The copy of the reward's picture that flies off at a claim. It carries its own tween.</summary>
    public Template<Image> flyingReward = null!;

    public override void setData(AchievementData data)
    {
        base.setData(data);
        var tracker = data.controller;
        iconAchievement.Sprite = tracker?.AchievementItem?.Icon;
        data.reward.item.LoadAssetAsync(icon => iconReward.OrNull()?.Sprite = icon);
        txtQuantityReward.Text = ItemRewardIapDialog.Amount(data.reward.quantity);
        txtDescription.Text = tracker?.GetDescription() ?? data.description;
        txtNameAchievement.Text = tracker is null ? data.nameAchievement : $"{tracker.GetAchievementName()} {data.level}";
        // In full, but to fifteen digits, so that a sum of fractional hits does not show its rounding.
        txtProcess.Text = Invariant($"{data.current:G15}/{data.destination:G15}");
        fillProcess.FillAmount = Maths.Clamp01((float)data.current / (float)data.destination);
        claimedLayer.SetActive(data.claimed);
        btnClaim.SceneObject.SetActive(!data.claimed);
        btnClaim.Interactable = data.current >= data.destination;
    }

    /// <summary>What a claim looks like. The list pays.</summary>
    public void Claim()
    {
        feedBackOnClaim?.Play();
        var copy = flyingReward.Instantiate(iconReward.SceneObject.Parent);
        (copy.Sprite, copy.Transform.Position) = (iconReward.Sprite, iconReward.Transform.Position);
        copy.Require<TweenPlayer>().ForcePlayRuntime();
        copy.SceneObject.Add(new LifeTimeObject { lifeTime = FlightSeconds });
        LogEvent();
    }

    public void LogEvent() => Report(ZelkorTrackingConstant.AchievementClaimKey, Data.nameAchievement);

    internal static void Report(string eventName, string achievement) =>
        ZelkorLogEventData.Of(eventName, (ZelkorTrackingConstant.AchievementKey, achievement.Trim().Replace(' ', '_'))).Publish();
}
