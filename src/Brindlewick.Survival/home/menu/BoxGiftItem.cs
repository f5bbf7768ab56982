namespace Brindlewick.Scripts.UI;

/// <summary>The fold-out menu of the daily reward, the wheel, the achievements and the leaderboard, with their red dots.</summary>
public sealed class BoxGiftItem : Component
{
    public LayoutGroup giftLayoutParent = null!;
    public UIElement layerStory = null!;
    public TweenPlayer tweenArrow = null!, tweenArrowClose = null!;
    public SceneObject objNotificationDailyReward = null!, objNotificationLuckySpin = null!, objNotificationAchievement = null!;
    public SceneObject objDotGift = null!;
    public Button btnDailyReward = null!;
    public GameEvent panelDailyReward = null!, panelLuckySpin = null!, achievementEvent = null!, panelLeaderBoard = null!;

    private bool _isShowAllGift;
    private bool _showEffectDaily;

    /// <summary>The last daily claim, in ticks of the device's clock.</summary>
    private long _cacheTime;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    private bool IsCoolDownOver => DailyCalendar.HasCooledDown(_cacheTime);

    /// <summary>Tells the player how to open a feature.</summary>
    public static void ShowNotificationUnlockFeature(FeatureUnlock feature)
    {
        if (Register.gameConfig.listUnlockFeature.Find(rule => rule.featureId == feature) is not { ruleUnlock: var (zone, day) }) return;

        Popups.ShowMessage(Translations.Format("name/txt_unlock_feature_notice", zone + 1, day));
    }

    public void ShowAllGift()
    {
        _isShowAllGift = !_isShowAllGift;
        var (turn, turnBack) = _isShowAllGift ? (tweenArrow, tweenArrowClose) : (tweenArrowClose, tweenArrow);
        turnBack.IsEnable = false;
        turn.ForcePlayRuntime();
    }

    public void ShowDailyReward()
    {
        panelDailyReward.Raise();
        SetMenuDot();
    }

    public void ShowLuckySpin() => panelLuckySpin.Raise();

    public void ShowAchievement() => Open(FeatureUnlock.Achievement, Register.isUnlockFeatureAchievement, achievementEvent);

    public void ShowLeaderBoard() => Open(FeatureUnlock.LeaderBoard, Register.isUnlockFeatureLeaderBoard, panelLeaderBoard);

    public void SetMenuDot() =>
        objDotGift.SetActive(objNotificationDailyReward.ActiveSelf || objNotificationLuckySpin.ActiveSelf || objNotificationAchievement.ActiveSelf);

    protected override void OnEnable()
    {
        tweenArrow.onForwardArrived.AddListener(OnArrowTurned);
        tweenArrowClose.onForwardArrived.AddListener(OnArrowTurned);
        Register.currentDailyRewardClaimDataVariable.AddListener(OnDailyClaim);
        _cacheTime = DailyCalendar.LastClaim;
        btnDailyReward.Interactable = !DailyCalendar.IsFinished;
        objNotificationDailyReward.SetActive(IsCoolDownOver && !DailyCalendar.IsFinished);
        SetWheelDot();
        EventBus.AddListener<CheckLuckySpinRollEvent>(OnCheckLuckySpinRoll);
        SetMenuDot();
    }

    protected override void OnFrame()
    {
        // The button is off once the calendar is finished, which spares the store a read on every frame.
        if (_showEffectDaily || !btnDailyReward.Interactable || !IsCoolDownOver || DailyCalendar.IsFinished) return;

        _showEffectDaily = true;
        objNotificationDailyReward.SetActive(true);
    }

    protected override void OnDisable()
    {
        tweenArrow.onForwardArrived.RemoveListener(OnArrowTurned);
        tweenArrowClose.onForwardArrived.RemoveListener(OnArrowTurned);
        Register.currentDailyRewardClaimDataVariable.RemoveListener(OnDailyClaim);
        EventBus.RemoveListener<CheckLuckySpinRollEvent>(OnCheckLuckySpinRoll);
    }

    private static void Open(FeatureUnlock feature, BoolVariable isUnlocked, GameEvent screen)
    {
        if (isUnlocked.Value) screen.Raise();
        else ShowNotificationUnlockFeature(feature);
    }

    private void OnArrowTurned()
    {
        layerStory.ShowBool(_isShowAllGift);
        LayoutController.Rebuild(giftLayoutParent.SceneObject);
    }

    private void OnDailyClaim()
    {
        if (Register.currentDailyRewardClaimDataVariable.Value is not { } claim) return;

        if (claim.rewardType == RewardType.Character) btnDailyReward.Interactable = false;
        _showEffectDaily = false;
        objNotificationDailyReward.SetActive(false);
        _cacheTime = DailyCalendar.LastClaim;
        SetMenuDot();
    }

    private void OnCheckLuckySpinRoll(CheckLuckySpinRollEvent spins)
    {
        if (BoxLuckySpin.CanUseAnyOf(spins.currentRoll)) return;

        SetWheelDot();
        SetMenuDot();
    }

    private void SetWheelDot() => objNotificationLuckySpin.SetActive(BoxLuckySpin.CanUseAnyOf(BoxLuckySpin.StoredSpins));
}
