namespace Brindlewick.Scripts.UI;

/// <summary>How the gift screens hand something over.</summary>
internal static class GiftPopups
{
    /// <summary>Anything but a hero comes with the offer of a video.</summary>
    public static void ShowReward(Popup.RewardInfo reward, Action taken, Action videoChosen) => Show(new DialogNotificationDataSo
    {
        dialogCanvasType = DialogCanvasType.Reward,
        rewardInfo = reward,
        isShowButtonWatchVideo = reward.rewardType != RewardType.Character,
        ConfirmAction = taken,
        WatchVideoCallBack = videoChosen,
    });

    public static void ShowGranted(Sprite? icon, long quantity, Action confirmed) => Show(new DialogNotificationDataSo
    {
        dialogCanvasType = DialogCanvasType.IapReward,
        listIapBoughtSuccessData = [new IapBoughtSuccessData { icon = icon, quantity = quantity }],
        ConfirmAction = confirmed,
    });

    /// <summary>Calls <paramref name="pay"/> once in any case, with whether a video was watched to its end.</summary>
    public static void DoubleByVideo(Action<bool> pay)
    {
        if (!VideoOrGemsOffer.AdsEnabled) VideoOrGemsOffer.ShowNoVideoNotice();
        ZelkorVessamoSdkManager.Instance.ShowRewardVideo(() => pay(true), () => pay(false));
    }

    private static void Show(DialogNotificationDataSo request) => VariablesAndEventsRegister.Instance.dialogNotificationDataSoVariable.Value = request;
}
