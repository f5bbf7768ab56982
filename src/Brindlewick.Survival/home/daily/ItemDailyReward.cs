namespace Brindlewick.Scripts.UI;

/// <summary>One day of the calendar.</summary>
public sealed class ItemDailyReward : BaseItem<DailyRewardItemInfo>
{
    private const int ReminderHours = 24;

    public Label txtDayTitle = null!;
    public Label txtQuantity = null!;
    public Label txtName = null!;
    public Image iconReward = null!;
    public SceneObject objSkeleton = null!;
    public SceneObject objName = null!;
    public Action? OnClaimDataEvent;
    public Button currentButton = null!;
    public Image iconTitle = null!;
    public Sprite titleBgActive = null!;
    public Sprite titleBgDeActive = null!;

    /// <summary>The next day's title while the cool-down still keeps it, which then reads "today" or "tomorrow".</summary>
    public Sprite titleBgNext = null!;
    public SceneObject objCurrentSelect = null!;
    public SceneObject objClaimed = null!;
    public TweenPlayer tweenEffect = null!;

    /// <summary>The day was pressed before its time.</summary>
    public readonly Signal onTooEarly = new();

    private long _cacheTime;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private ItemDailyRewardInfo Day => Data.itemRewardInfo;

    public override void setData(DailyRewardItemInfo data)
    {
        base.setData(data);
        ShowTurn(Register.currentDailyReward.Value);
        txtQuantity.Text = ItemRewardIapDialog.Amount(Day.quantity);

        var isHero = Day.rewardType == RewardType.Character;
        objSkeleton.SetActive(isHero);
        objName.SetActive(isHero);
        (iconReward.Enabled, iconReward.Sprite) = (!isHero, Day.iconGem);
        if (isHero) txtName.Text = Day.characterItem!.Name;
    }

    /// <summary>Shows the turn anew, as when the cool-down has just run out.</summary>
    public void Refresh() => ShowTurn(Register.currentDailyReward.Value);

    public void OnClaimData()
    {
        if (!Data.canClaimData || !CheckTimeDiff())
        {
            onTooEarly.Invoke();
            return;
        }

        Data.canClaimData = false;
        DailyCalendar.Claim(Day.index);

        // Counted before the claim is paid, so that the profile that the payment stores holds the count too.
        EventBus.Trigger(new DailyRewardEvent(Data));
        ShowTurn(Day.index + 1);
        Register.currentDailyRewardClaimDataVariable.Value = Claim();
        OnClaimDataEvent?.Invoke();
        LogEventDaily(Day.index);
        SendNotification();
    }

    protected override void OnEnable() => _cacheTime = DailyCalendar.LastClaim;

    private static void LogEventDaily(int index) =>
        ZelkorLogEventData.Of(ZelkorTrackingConstant.DailyRewardKey, (ZelkorTrackingConstant.DailyRewardClaimKey, index)).Publish();

    private static void SendNotification() => OfflineNotification.Instance.SendNotification(
        Translations.Get("daily/title"), Translations.Get("daily/ready"), Time.DeviceNow.AddHours(ReminderHours), badgeNumber: 1);

    /// <summary>Once midnight has passed since the last claim, the cool-down ends later the same day.</summary>
    private static bool IsReadyToday() => DailyCalendar.ReadyAt.Date == Time.DeviceNow.Date;

    private bool CheckTimeDiff() => DailyCalendar.HasCooledDown(_cacheTime);

    private CurrentDailyRewardClaimData Claim() => Day.rewardType switch
    {
        RewardType.Character => new() { id = Day.characterItem!.ID, quantity = 1, rewardType = RewardType.Character },
        var type => new() { id = Account.ItemOf(type).ID, icon = Day.iconGem, quantity = Day.quantity, rewardType = type },
    };

    /// <summary>Only a day that can be claimed now glows; the next one waits under a title of its own.</summary>
    private void ShowTurn(int nextDay)
    {
        var (isPast, isCurrent) = (Day.index < nextDay, Day.index == nextDay);
        var isReady = isCurrent && DailyCalendar.HasCooledDown(DailyCalendar.LastClaim);
        (currentButton.Interactable, currentButton.IsDefault) = (!isPast, isCurrent);
        iconTitle.Sprite = isReady ? titleBgActive : isCurrent ? titleBgNext : titleBgDeActive;
        txtDayTitle.Text = isCurrent && !isReady ? Translations.Get(IsReadyToday() ? "daily/today" : "daily/tomorrow") : Chapters.DayText(Day.index);
        objClaimed.SetActive(isPast);
        objCurrentSelect.SetActive(isReady);
        if (isReady) tweenEffect.ForcePlayRuntime();
    }
}
