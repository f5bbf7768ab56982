namespace Brindlewick.Scripts.UI.Popup;

/// <summary>A request to show the shared popup.</summary>
public sealed class DialogNotificationDataSo
{
    /// <summary>Already translated.</summary>
    public string content = "";

    public Action? ConfirmAction;
    public Action? WatchVideoCallBack;
    public bool isShowButtonWatchVideo;
    public DialogCanvasType dialogCanvasType;
    public RewardInfo? rewardInfo;
    public DialogConfirmData? confirmData;
    public List<IapBoughtSuccessData> listIapBoughtSuccessData = [];
}

public enum DialogCanvasType
{
    Normal,
    Reward,
    Confirm,
    IapReward,
}

public sealed class DialogConfirmData
{
    public string textYes = "Yes";
    public string textNo = "No";
    public Action? CallBackYes;
    public Action? CallBackNo;

    /// <summary>For a question whose "no" loses something: with this it can be closed unanswered, and "yes" has the focus.</summary>
    public Action? CallBackDismiss;
}

public sealed class RewardInfo
{
    public Sprite? icon;
    public long quantity;

    /// <summary>Of the item or the character.</summary>
    public string? id;

    public RewardType rewardType;
}

public sealed class IapBoughtSuccessData
{
    public Sprite? icon;
    public long quantity;
}
