namespace Brindlewick.Scripts.UI.Popup;

/// <summary>Asks for the shared popup in each of its layouts. Texts are passed translated.</summary>
public static class Popups
{
    public static void ShowMessage(string content, Action? confirmed = null) => Show(new() { content = content, ConfirmAction = confirmed });

    public static void ShowQuestion(string content, DialogConfirmData answers) =>
        Show(new() { dialogCanvasType = DialogCanvasType.Confirm, content = content, confirmData = answers });

    /// <summary>For what is yet to be paid. Anything but a hero comes with the offer of a video.</summary>
    public static void ShowReward(RewardInfo reward, Action taken, Action videoChosen) => Show(new()
    {
        dialogCanvasType = DialogCanvasType.Reward,
        rewardInfo = reward,
        isShowButtonWatchVideo = reward.rewardType != RewardType.Character,
        ConfirmAction = taken,
        WatchVideoCallBack = videoChosen,
    });

    /// <summary>For what has been paid.</summary>
    public static void ShowGranted(List<IapBoughtSuccessData> rows, string content = "", Action? confirmed = null) => Show(new()
    {
        dialogCanvasType = DialogCanvasType.IapReward,
        content = content,
        listIapBoughtSuccessData = rows,
        ConfirmAction = confirmed,
    });

    private static void Show(DialogNotificationDataSo request) => VariablesAndEventsRegister.Instance.dialogNotificationDataSoVariable.Value = request;
}
