/*
 * Shows whatever request it is handed in the layout that fits it. ShowDialog rejects rewards it
 * cannot picture, hides the four layouts, then passes to one of the Show methods, which turns its
 * layout on, fills it and rewires its buttons. A press runs the caller's callback and closes the
 * popup through uiElement. The request counter links the two halves: it tells a press whether its
 * callback brought up another request in the meantime.
 */
namespace Brindlewick.Scripts.UI.Popup;

/// <summary>The content of the shared popup: one request at a time, in one of four layouts.</summary>
public sealed class BoxNotification : Component
{
    public UIElement uiElement = null!;

    // A message.
    public Label des = null!;
    public Button btnConfirm = null!;
    public SceneObject objContentNormal = null!;

    // One reward.
    public Image iconGem = null!;
    public SkeletonGraphic iconCharacter = null!;
    public Label txtValue = null!;
    public SceneObject objContentReward = null!;
    public Button btnConfirmReward = null!;
    public Button btnConfirmRewardVideo = null!;

    // A question.
    public SceneObject objContentConfirm = null!;
    public Label textContentConfirm = null!;
    public Button btnConfirmYes = null!;
    public Button btnConfirmNo = null!;
    public Button btnDismiss = null!;
    public Label textConfirmYes = null!;
    public Label textConfirmNo = null!;

    // A list of granted items.
    public SceneObject objContentIapReward = null!;
    public Label txtDesRewardIap = null!;
    public Button btnConfirmIapReward = null!;
    public BoxRewardDialog boxRewardDialog = null!;

    /// <summary>
    /// Goes up with each accepted request; only a change matters, so the value is never reset.
    /// </summary>
    private int requestsShown;

    /// <exception cref="ArgumentOutOfRangeException">A reward of a type that the popup has no picture for.</exception>
    public void ShowDialog(
        DialogCanvasType canvasType, string mess, bool isShowWatchVideo, RewardInfo? rewardInfo,
        Action? callBack, Action? callBackWatchVideo, DialogConfirmData? confirmData, List<IapBoughtSuccessData>? listIap)
    {
        // Refused before anything changes, so that a popup that is open keeps its buttons.
        if (canvasType == DialogCanvasType.Reward && rewardInfo is { rewardType: < RewardType.Currency or > RewardType.UpgradeCard })
        {
            throw new ArgumentOutOfRangeException(nameof(rewardInfo), rewardInfo.rewardType, "The popup cannot show this type of reward.");
        }

        requestsShown++;
        // The previous request may have used another layout, so all four are hidden before one is
        // switched on.
        foreach (var layout in new[] { objContentNormal, objContentReward, objContentConfirm, objContentIapReward }) layout.SetActive(false);

        switch (canvasType)
        {
            case DialogCanvasType.Reward when rewardInfo is not null:
                ShowReward(rewardInfo, isShowWatchVideo, callBack, callBackWatchVideo);
                break;
            case DialogCanvasType.Confirm when confirmData is not null:
                ShowQuestion(mess, confirmData);
                break;
            case DialogCanvasType.IapReward when listIap is not null:
                ShowGrantedItems(mess, listIap, callBack);
                break;
            // A reward or question that came without its data fails its guard above and ends up
            // here as a plain message.
            case DialogCanvasType.Normal or DialogCanvasType.Reward or DialogCanvasType.Confirm:
                ShowMessage(mess, callBack);
                break;
        }
    }

    public void SetTextMessage(string mess) => des.Text = mess;

    /// <summary>
    /// The buttons are reused between requests, so earlier listeners must go, or an old request's
    /// callback would run again. Close leaves the pressed button disabled, hence the enabling.
    /// </summary>
    private static void Rewire(Button button, Action pressed)
    {
        button.Interactable = true;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(pressed);
    }

    private void ShowMessage(string message, Action? confirmed)
    {
        objContentNormal.SetActive(true);
        SetTextMessage(message);
        CallThenClose(btnConfirm, confirmed);
    }

    private void ShowReward(RewardInfo reward, bool offersVideo, Action? confirmed, Action? videoChosen)
    {
        var isCharacter = reward.rewardType == RewardType.Character;
        objContentReward.SetActive(true);
        txtValue.Text = ItemRewardIapDialog.Amount(reward.quantity);
        iconGem.SceneObject.SetActive(!isCharacter);
        iconCharacter.SceneObject.SetActive(isCharacter);
        // A character never gets the video button, even when the caller offers one.
        btnConfirmRewardVideo.SceneObject.SetActive(offersVideo && !isCharacter);

        if (!isCharacter) iconGem.Sprite = reward.icon;
        else if (VyrUltis.GetCharacter(reward.id) is { skeletonDataAsset: var skeleton } && iconCharacter.Data != skeleton) iconCharacter.Data = skeleton;

        CallThenClose(btnConfirmReward, confirmed);
        CallThenClose(btnConfirmRewardVideo, videoChosen);
    }

    private void ShowQuestion(string question, DialogConfirmData answers)
    {
        objContentConfirm.SetActive(true);
        (textContentConfirm.Text, textConfirmYes.Text, textConfirmNo.Text) = (question, answers.textYes, answers.textNo);
        CallThenClose(btnConfirmYes, answers.CallBackYes);
        CallThenClose(btnConfirmNo, answers.CallBackNo);
        CallThenClose(btnDismiss, answers.CallBackDismiss);

        var canDismiss = answers.CallBackDismiss is not null;
        btnDismiss.SceneObject.SetActive(canDismiss);
        // Yes becomes the default only when the question can be closed unanswered; otherwise this
        // clears the flag that an earlier question may have left.
        btnConfirmYes.IsDefault = canDismiss;
    }

    private void ShowGrantedItems(string message, List<IapBoughtSuccessData> items, Action? confirmed)
    {
        objContentIapReward.SetActive(true);
        txtDesRewardIap.Text = message;
        boxRewardDialog.SetData(items);
        // Closes before the callback, unlike CallThenClose, so a request made by the callback
        // comes after the close and needs no counter check.
        Rewire(btnConfirmIapReward, () =>
        {
            Close(btnConfirmIapReward);
            confirmed?.Invoke();
        });
    }

    /// <summary>
    /// Say the counter is 3 when the button is pressed. If the action shows another message,
    /// ShowDialog makes it 4 and the popup stays open with its new buttons; if not, it is still 3
    /// and the popup closes.
    /// </summary>
    private void CallThenClose(Button button, Action? action) => Rewire(button, () =>
    {
        var answered = requestsShown;
        action?.Invoke();

        // The action may have put a new request in the popup, which has to stay.
        if (requestsShown == answered) Close(button);
    });

    private void Close(Button pressed)
    {
        uiElement.close();
        pressed.Interactable = false;
    }
}
