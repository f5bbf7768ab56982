/*
 * Enabling the box starts the countdown and opens the offer, and OnFrame then runs the clock. A
 * paid revive goes through OnRevive, while declining or running out of time goes through NoThanks.
 * Both end in CloseThen, which marks the offer answered, stops the clock, closes the box and,
 * after a short wait, resumes play or loses the game.
 */
namespace Brindlewick.Scripts.UI.Revive;

/// <summary>Offers the run's one revive until a countdown of real time runs out.</summary>
public sealed class BoxRevive : Component
{
    private const float ImmortalSeconds = 2;
    private const float LeavingSeconds = 0.5f;

    /// <summary>The last seconds of the countdown, in which the offer can no longer be taken.</summary>
    private const float TooLate = 0.5f;

    public Label txtCountdown = null!;
    public TweenPlayer tweenPlayerCountDown = null!;

    /// <summary>The decline control, which appears half-way through.</summary>
    public UIElement tweenPlayerNoThanks = null!;

    public VideoOrGemsOffer offer = null!;

    private float _timeCountDown;
    private float _timeCountDownShowNoThanks;
    private bool _canCountDown;
    private bool _canShowNoThanks;

    /// <summary>The offer has been answered, and the box is on its way out.</summary>
    private bool _isAnswered;

    private UIElement _uiElement = null!;

    public Button btnRevive => offer.btnVideo;
    public Button btnReviveWithGem => offer.btnGems;
    public Label txtReviveWithGem => offer.txtPrice;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static GameCoreManager Run => GameCoreManager.Instance!;

    public void WatchVideoToRevive()
    {
        // Time stands still during the video or the notice. Only a video without reward starts it
        // again; confirming the notice declines.
        SetCounting(false);
        if (VideoOrGemsOffer.AdsEnabled) offer.WatchVideo(OnRevive, onNoReward: () => SetCounting(true));
        else VideoOrGemsOffer.ShowNoVideoNotice(NoThanks);

        ZelkorLogEventData.Of(
            ZelkorTrackingConstant.RevivalKey,
            (ZelkorTrackingConstant.ChapterKey, ZelkorLogEventData.TwoDigits(Register.currentZoneLevel.Value)),
            (ZelkorTrackingConstant.LevelKey, ZelkorLogEventData.TwoDigits(Register.currentLevel.Value))).Publish();
    }

    public void ReviveWithGem() => offer.PayGems(ZelkorTrackingConstant.RevivalKey, OnRevive);

    /// <summary>A revive already paid for, with a click in the same frame as the key that declines, is not then declined too.</summary>
    public void NoThanks()
    {
        // CloseThen sets the flag before its first wait, so a second call in the same frame
        // already finds it set.
        if (!_isAnswered) _ = CloseThen(Run.OnGameLose);
    }

    protected override void OnCreate() => _uiElement = Require<UIElement>();

    protected override void OnEnable()
    {
        var seconds = GameConfig.Instance.reviveTime;
        (_timeCountDown, _timeCountDownShowNoThanks, _canShowNoThanks, _isAnswered) = (seconds, seconds / 2, true, false);
        // The number on show is cut to whole seconds, so with 10 seconds it turns to 0 after about
        // 9, which is when this tween ends.
        tweenPlayerCountDown.duration = seconds - 1;
        tweenPlayerCountDown.restartAndDisable();
        tweenPlayerNoThanks.close(imediately: true);
        SetCounting(true);
        offer.Open();
    }

    protected override void OnFrame()
    {
        if (!_canCountDown) return;

        // Stopping at exactly 0 lets the equality test below work: 0.01 left less a frame of 0.02
        // gives 0, not -0.01.
        _timeCountDown = Math.Max(0, _timeCountDown - Time.RealDelta);
        txtCountdown.SetNumber((int)_timeCountDown);
        // Repeated each counting frame, because a video without reward opens the offer again and
        // switches its button back on.
        if (_timeCountDown <= TooLate) btnRevive.Interactable = btnReviveWithGem.Interactable = false;
        if (_timeCountDown == 0) NoThanks();

        // Subtracts only until the control is shown, and only while the clock runs, so a video
        // delays it too.
        if (_canShowNoThanks && (_timeCountDownShowNoThanks -= Time.RealDelta) <= 0)
        {
            _canShowNoThanks = false;
            tweenPlayerNoThanks.show();
        }
    }

    private static void ReturnToPlay()
    {
        Register.gameState.Value = GameState.Playing;
        Time.Scale = 1;
        Run.ResumeSpawnEnemyWhenRevive();
    }

    /// <summary>
    /// Keeps the clock and its tween in step, so a pause holds both.
    /// </summary>
    private void SetCounting(bool counting) => _canCountDown = tweenPlayerCountDown.IsEnable = counting;

    private void OnRevive()
    {
        var player = Run.MainPlayer!;
        player.statsInstance.Clear();
        Run.Revive(player, GameCoreManager.PlayerTeam, GameLayers.Player);

        // Given before the box leaves; its 2 seconds are longer than the half-second wait, so some
        // are left when play resumes.
        var immortality = new BoosterImmortalController { durationType = BoosterImmortalController.DurationType.Time, duration = ImmortalSeconds };
        immortality.Init(player, null, null);
        player.AddUseItemController(immortality);
        OnRewardComplete();
    }

    private void OnRewardComplete() => _ = CloseThen(ReturnToPlay);

    private async Job CloseThen(Action next)
    {
        _isAnswered = true;
        SetCounting(false);
        _uiElement.close();
        await Delay(LeavingSeconds);
        next();
    }
}
