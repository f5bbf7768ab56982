/*
 * Runs the gift menu's folding, its three feature dots, the combined dot and two padlocks. SetDots
 * recomputes them from shared state on enabling, after a daily claim and when lookAgain falls due,
 * while a spin event updates just the wheel's dot and the combined one. SetMenuDot reads the state
 * of the three feature dots, so it has to run after they are set. Achievements and the leaderboard
 * pass through Open, which raises the screen if its flag is set and otherwise explains the unlock
 * rule.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>The fold-out menu of the daily reward, the wheel, the achievements and the leaderboard, with their red dots.</summary>
public sealed class BoxGiftItem : Component
{
    public LayoutGroup giftLayoutParent = null!;
    public UIElement layerStory = null!;
    public TweenPlayer tweenArrow = null!, tweenArrowClose = null!;
    public SceneObject objNotificationDailyReward = null!, objNotificationLuckySpin = null!, objNotificationAchievement = null!;
    public SceneObject objDotGift = null!;

    /// <summary>The padlocks of the features that have not opened yet.</summary>
    public SceneObject objLockAchievement = null!, objLockLeaderBoard = null!;
    public Button btnDailyReward = null!;
    public GameEvent panelDailyReward = null!, panelLuckySpin = null!, achievementEvent = null!, panelLeaderBoard = null!;

    private readonly LookAgain lookAgain = new();
    private bool _isShowAllGift;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    /// <summary>Tells the player how to open a feature.</summary>
    public static void ShowNotificationUnlockFeature(FeatureUnlock feature)
    {
        // A feature with no rule in the config gets no message.
        if (Register.gameConfig.listUnlockFeature.Find(rule => rule.featureId == feature) is not { ruleUnlock: var (zone, day) }) return;

        // Zones are counted from 0, so a rule with zone 2 prints 3.
        Popups.ShowMessage(Translations.Format("name/txt_unlock_feature_notice", zone + 1, day));
    }

    public void ShowAllGift()
    {
        // Flipped before the tween starts, because OnArrowTurned reads it on arrival to decide
        // between unfolding and folding.
        _isShowAllGift = !_isShowAllGift;
        var (turn, turnBack) = _isShowAllGift ? (tweenArrow, tweenArrowClose) : (tweenArrowClose, tweenArrow);
        // The opposite tween is switched off first, so that two tweens do not turn the arrow at
        // once.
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
        // This has to precede SetDots, which shows the daily dot only while the button is
        // interactable.
        btnDailyReward.Interactable = !DailyCalendar.IsFinished;
        EventBus.AddListener<CheckLuckySpinRollEvent>(OnCheckLuckySpinRoll);
        SetDots();
    }

    protected override void OnFrame()
    {
        if (lookAgain.IsDue()) SetDots();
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
        // The entries appear or vanish only once the arrow has arrived, and the layout is rebuilt
        // afterwards to fit the new state.
        layerStory.ShowBool(_isShowAllGift);
        LayoutController.Rebuild(giftLayoutParent.SceneObject);
    }

    private void OnDailyClaim()
    {
        if (Register.currentDailyRewardClaimDataVariable.Value is not { } claim) return;

        // Claiming a character shuts the button, and since SetDots reads that state, the daily dot
        // goes out with it.
        if (claim.rewardType == RewardType.Character) btnDailyReward.Interactable = false;
        SetDots();
    }

    private void OnCheckLuckySpinRoll(CheckLuckySpinRollEvent spins)
    {
        // Uses the roll count carried by the event, where SetDots asks BoxLuckySpin for it.
        objNotificationLuckySpin.SetActive(BoxLuckySpin.CanUseAnyOf(spins.currentRoll));
        SetMenuDot();
    }

    /// <summary>Each dot shows while its screen has something to give, by the device's clock as it is now, and each padlock while its screen is shut.</summary>
    private void SetDots()
    {
        objLockAchievement.SetActive(!Register.isUnlockFeatureAchievement.Value);
        objLockLeaderBoard.SetActive(!Register.isUnlockFeatureLeaderBoard.Value);
        objNotificationDailyReward.SetActive(btnDailyReward.Interactable && DailyCalendar.CanClaim);
        objNotificationLuckySpin.SetActive(BoxLuckySpin.CanUseAnyOf(BoxLuckySpin.SpinsLeft));
        SetMenuDot();
    }
}
