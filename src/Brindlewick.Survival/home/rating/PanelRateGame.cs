namespace Brindlewick.Scripts.UI;

/// <summary>The two answers to the request for a rating.</summary>
public sealed class PanelRateGame : Component
{
    public GameEvent inAppReviewEvent = null!;

    public void ConfirmShowInAppReview() => inAppReviewEvent.Raise();

    public void ConfirmNoShowInAppReview() => SaveStore.Current.Save(VyrUltis.Constant.ShowInAppReview, true);
}
