namespace Brindlewick.Scripts.UI;

/// <summary>The seven-day calendar. A claim is paid as it is made; whichever way its popup is answered, the box closes after it.</summary>
public sealed class BoxDailyReward : BaseBox<ItemDailyReward, DailyRewardItemInfo>
{
    public SceneObject bgTimeCountdown = null!;
    public Label txtTimeCountdown = null!;

    /// <summary>Takes the countdown's place while a day can be claimed.</summary>
    public SceneObject objReady = null!;

    private long _cacheTime;
    private bool _isShowTimeCountDown;

    /// <summary>The device's date when the days' titles were last shown.</summary>
    private DateTime _titlesDate;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public void Back()
    {
        if (!GameManager.GetFirstTimeReceiveDailyReward()) GameManager.SaveFirstTimeReceiveDailyReward();
    }

    /// <summary>Pays the claim that a row has just made, in the frame that made it, and presents it.</summary>
    public void OnUpdateView()
    {
        var claim = Register.currentDailyRewardClaimDataVariable.Value;
        var reward = new Popup.RewardInfo { rewardType = claim.rewardType, icon = claim.icon, id = claim.id, quantity = claim.quantity };
        var hasHeroJoined = GiftPayment.Pay(reward) && reward.rewardType == RewardType.Character;
        Popups.ShowReward(reward, () => TakeOnce(reward, hasHeroJoined), () => OnUpdateRewardContent(reward));
        ReadCalendar();
    }

    public void OnUpdateRewardContent(Popup.RewardInfo rewardInfo) => GiftPayment.DoubleByVideo(rewardInfo, ClaimReward);

    /// <summary>The claim has been paid already.</summary>
    public void ClaimReward()
    {
        ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_claim);
        Require<UIElement>().close();
    }

    protected override void OnEnable()
    {
        _titlesDate = Time.DeviceNow.Date;
        ReadCalendar();
        ShowDailyReward();
    }

    protected override void OnFrame()
    {
        if (_isShowTimeCountDown) CalculateTime();
    }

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

    /// <summary>The hero joined with the claim; the popup's confirm presents it.</summary>
    private void TakeOnce(Popup.RewardInfo reward, bool hasHeroJoined)
    {
        if (hasHeroJoined) EventBus.Trigger(new UnlockCharacterEvent(reward.id!, isShowPanel: true));
        ClaimReward();
    }

    private bool CheckTime() => !DailyCalendar.HasCooledDown(_cacheTime);

    private void CalculateTime()
    {
        var (hasDaysLeft, wasWaiting, today) = (Register.currentDailyReward.Value <= DailyCalendar.Days, _isShowTimeCountDown, Time.DeviceNow.Date);
        _isShowTimeCountDown = hasDaysLeft && CheckTime();

        // The waiting day's title says whether its turn comes today or tomorrow, which midnight changes.
        if (wasWaiting && (!_isShowTimeCountDown || today != _titlesDate)) Items.ForEach(row => row.Refresh());
        _titlesDate = today;
        bgTimeCountdown.SetActive(_isShowTimeCountDown);
        objReady.SetActive(hasDaysLeft && !_isShowTimeCountDown);
        if (_isShowTimeCountDown) SetTime(DailyCalendar.WaitAfter(_cacheTime));
    }

    private void SetTime(TimeSpan left) => txtTimeCountdown.Text = Countdown.Text(left);
}
