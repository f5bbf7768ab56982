namespace Brindlewick.Scripts.UI;

/// <summary>The seven-day calendar. Whichever way a claim is paid, the box closes after it.</summary>
public sealed class BoxDailyReward : BaseBox<ItemDailyReward, DailyRewardItemInfo>
{
    public SceneObject bgTimeCountdown = null!;
    public Label txtTimeCountdown = null!;

    /// <summary>Takes the countdown's place while a day can be claimed.</summary>
    public SceneObject objReady = null!;

    private readonly OwedReward owed = new();
    private long _cacheTime;
    private bool _isShowTimeCountDown;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public void Back()
    {
        if (!GameManager.GetFirstTimeReceiveDailyReward()) GameManager.SaveFirstTimeReceiveDailyReward();
    }

    /// <summary>Presents the claim that a row has just made.</summary>
    public void OnUpdateView()
    {
        var claim = Register.currentDailyRewardClaimDataVariable.Value;
        var reward = new Popup.RewardInfo { rewardType = claim.rewardType, icon = claim.icon, id = claim.id, quantity = claim.quantity };
        owed.Promise(reward);
        Popups.ShowReward(reward, () => ClaimReward(false, reward), () => OnUpdateRewardContent(reward));
        ReadCalendar();
    }

    public void OnUpdateRewardContent(Popup.RewardInfo rewardInfo) => OwedReward.DoubleByVideo(doubled => ClaimReward(doubled, rewardInfo));

    public void ClaimReward(bool isDoubleReward, Popup.RewardInfo rewardInfo)
    {
        owed.Pay(rewardInfo, isDoubleReward);
        Require<UIElement>().close();
    }

    protected override void OnEnable()
    {
        ReadCalendar();
        ShowDailyReward();
    }

    protected override void OnFrame()
    {
        if (_isShowTimeCountDown) CalculateTime();
    }

    protected override void OnDisable() => owed.Settle();

    private static DailyRewardItemInfo RowFor(ItemDailyRewardInfo day) => new()
    {
        canClaimData = day.index == Register.currentDailyReward.Value,
        itemRewardInfo = day,
        item = day.rewardType switch
        {
            RewardType.Currency => Register.dailyRewardContainer.gemItem,
            RewardType.Character => day.characterItem,
            _ => null,
        },
    };

    private void ReadCalendar()
    {
        (Register.currentDailyReward.Value, _cacheTime) = (DailyCalendar.NextDay, DailyCalendar.LastClaim);
        CalculateTime();
    }

    private void ShowDailyReward()
    {
        foreach (var row in Items) row.OnClaimDataEvent = OnUpdateView;
        DataSource = [.. Register.dailyRewardContainer.listItemReward.Take(DailyCalendar.Days).Select(RowFor)];
    }

    private bool CheckTime() => !DailyCalendar.HasCooledDown(_cacheTime);

    private void CalculateTime()
    {
        var hasDaysLeft = Register.currentDailyReward.Value <= DailyCalendar.Days;
        _isShowTimeCountDown = hasDaysLeft && CheckTime();
        bgTimeCountdown.SetActive(_isShowTimeCountDown);
        objReady.SetActive(hasDaysLeft && !_isShowTimeCountDown);
        if (_isShowTimeCountDown) SetTime(DailyCalendar.WaitAfter(_cacheTime));
    }

    private void SetTime(TimeSpan left) => txtTimeCountdown.Text = Countdown.Text(left);
}
