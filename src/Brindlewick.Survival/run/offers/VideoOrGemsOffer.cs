namespace Brindlewick.Scripts.UI;

/// <summary>Something in a run that costs a video or, where there are no videos, gems. It is granted once for each <see cref="Open"/>.</summary>
public sealed class VideoOrGemsOffer : Component
{
    public Button btnVideo = null!;
    public Button btnGems = null!;
    public Label txtPrice = null!;

    private bool isOpen;
    private object? runningVideo;

    public static bool AdsEnabled => ZelkorVessamoSdkManager.InstanceRaw is { IsEnableAds: true };

    private static int Price => GameConfig.Instance.reviveGemPrice;
    private static bool IsAffordable => Account.Gems >= Price;

    public static void ShowNoVideoNotice(Action? confirm = null) => Popups.ShowMessage(Translations.Get("des/txt_no_video_available"), confirm);

    public void ShowPrice() => txtPrice.SetNumber(Price);

    /// <summary>Shows the one button that applies.</summary>
    public void Open()
    {
        (isOpen, runningVideo) = (true, null);
        ShowPrice();
        btnVideo.SceneObject.SetActive(AdsEnabled);
        btnGems.SceneObject.SetActive(!AdsEnabled);
        (btnVideo.Interactable, btnGems.Interactable) = (true, IsAffordable);
    }

    /// <summary>Hides both buttons. A video that is still running will grant nothing.</summary>
    public void Withdraw()
    {
        (isOpen, runningVideo) = (false, null);
        btnVideo.SceneObject.SetActive(false);
        btnGems.SceneObject.SetActive(false);
    }

    /// <summary>A video that fails or is closed early opens the offer again and calls <paramref name="onNoReward"/>.</summary>
    public void WatchVideo(Action grant, Action? onNoReward = null)
    {
        if (!isOpen) return;

        Withdraw();
        var video = runningVideo = new object();
        ZelkorVessamoSdkManager.Instance.ShowRewardVideo(() => End(Withdraw, grant), () => End(Open, onNoReward));

        void End(Action settle, Action? answer)
        {
            if (IsDestroyed || runningVideo != video) return;

            settle();
            answer?.Invoke();
        }
    }

    /// <summary>Shows the video button again while a video has not answered. Pressing it asks for another, which replaces the first.</summary>
    public void OfferVideoAgain()
    {
        if (runningVideo is null) return;

        isOpen = true;
        btnVideo.SceneObject.SetActive(true);
    }

    /// <summary>Pays, grants and records where the gems went; or does nothing, with too few. The profile changes in memory only.</summary>
    public bool PayGems(string position, Action grant, string secondChannelKey = ZelkorTrackingConstant.TalentKey)
    {
        if (!isOpen || !IsAffordable) return false;

        Withdraw();
        Account.Spend(RewardType.Currency, Price);
        grant();

        ZelkorLogEventData.GemsSpent(position, secondChannelKey).Publish();
        return true;
    }
}
