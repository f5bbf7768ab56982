/*
 * Draws a prize by weight, settles it at once and lets the wheel turn to it afterwards. StartSpin
 * picks the slice, uses up the spin, pays the prize and saves through UpdateView; OnFinishRoll
 * then shows the result, and EndTurn checks the main reward and redraws. The counts live in the
 * store, and the fields are copies that UpdateView refreshes. Spins for a video take the same
 * path, with StartSpin as the video's reward callback.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant.LuckySpinKey;

namespace Brindlewick.Scripts.UI;

/// <summary>The lucky wheel: a day's free spins, then its spins for a video, and a hero for enough spins in all.</summary>
public sealed class BoxLuckySpin : Component
{
    private const float FillSeconds = 0.2f;

    /// <summary>
    /// Holds the start of the current window and the spins left in it. UseSpin writes them and
    /// UpdateView reads them back.
    /// </summary>
    private static readonly DayAllowance Spins = new(LastTimeRoll, RollCountToday);

    /// <summary>One higher while the wheel turns.</summary>
    public IntVariable boosterFPS = null!;

    public Label txtCountRoll = null!;

    /// <summary>Its parent is shown and hidden.</summary>
    public Label txtCountDown = null!;

    public Label textProcessMainReward = null!;
    public Label nameReward = null!;
    public Button claimedMainRewardLayer = null!;
    public SceneObject objMainRewardOwned = null!;
    public Button btnSpinFree = null!;
    public Button btnSpinWatchADS = null!;
    public Image fillProcessMainReward = null!;
    public SkeletonGraphic characterReward = null!;
    public SceneObject blockTouch = null!;
    public ParticleSystem winParticle = null!;
    public ParticleSystem loseParticle = null!;

    private PrizeWheel spin = null!;
    /// <summary>
    /// Carries the drawn prize from StartSpin to OnFinishRoll; null for an empty slice or one
    /// without an item.
    /// </summary>
    private Popup.RewardInfo? prize;
    private int countRoll;
    private DateTime lastRollTime;
    private int totalCountRoll;

    /// <summary>In the window of the device's clock as it is now.</summary>
    internal static int SpinsLeft => Spins.Left(SpinsInDay, whenNotStored: Setting.rollWatchInDay);

    private static SpinSetting Setting => GameConfig.Instance.spinSetting;
    /// <summary>
    /// The two kinds share one count: 1 free and 4 for a video make 5.
    /// </summary>
    private static int SpinsInDay => Setting.rollFreeInDay + Setting.rollWatchInDay;
    private TimeSpan UntilReset => DayAllowance.TimeLeft(lastRollTime, GameManager.Now);

    /// <summary>The last spins of a day cost a video, and are of no use where there are none.</summary>
    internal static bool CanUseAnyOf(int spinsLeft) => spinsLeft > (VideoOrGemsOffer.AdsEnabled ? 0 : Setting.rollWatchInDay);

    public void StartSpin()
    {
        // A second tap during a turn would otherwise use another spin and replace the prize still
        // to be shown.
        if (spin.IsSpinning) return;

        // Blocks touches until OnFinishRoll. With no spins left it lifts the block that
        // StartSpinWatchADS may have set.
        blockTouch.SetActive(countRoll > 0);
        if (countRoll <= 0) return;

        // The draw gives -1 when no slice has any weight; Math.Max turns that into slice 0.
        var slice = Math.Max(0, Rng.WeightedIndex(Setting.slices, static item => item.weight));
        prize = PrizeOf(Setting.slices[slice]);
        boosterFPS.Value++;
        UseSpin();
        if (prize is not null) ClaimReward(prize);
        // Rereads the counts and saves, so the used spin and the paid prize are both on record
        // before the wheel starts to turn.
        UpdateView(false);
        LogEventAnalytics(totalCountRoll);
        spin.SpinTo(slice);
    }

    public void StartSpinWatchADS()
    {
        // Checked before the video, so that nobody watches one without a spin to gain.
        if (countRoll <= 0) return;

        if (!VideoOrGemsOffer.AdsEnabled)
        {
            VideoOrGemsOffer.ShowNoVideoNotice();
            return;
        }

        blockTouch.SetActive(true);
        // Without a reward no spin is used, and only the block has to be lifted.
        ZelkorVessamoSdkManager.Instance.ShowRewardVideo(StartSpin, onNoReward: () => blockTouch.SetActive(false));
    }

    public void UpdateView(bool immediately)
    {
        lastRollTime = Spins.Start;
        countRoll = SpinsLeft;
        totalCountRoll = SaveStore.Current.Load(TotalLuckyRolled, 0);
        // On opening, a main reward already earned is granted without its panel. It comes before
        // ShowMilestone, which shows whether the hero is owned.
        if (immediately) GrantMilestone(showPanel: false);

        ShowMilestone(immediately);
        ShowSpinsLeft();
        GameManager.Instance.SaveMainData();
        EventBus.Trigger(new CheckLuckySpinRollEvent(countRoll));
    }

    public void OnFinishRoll(int index)
    {
        // Undoes the increment made in StartSpin.
        boosterFPS.Value--;
        blockTouch.SetActive(false);
        if (Setting.slices[index].empty)
        {
            loseParticle.Play();
            ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_negative);
            // An empty slice opens no popup, so the turn ends here; for a prize it ends in
            // TakeOnce or TakeTwice.
            EndTurn();
        }
        else if (prize is { } won)
        {
            winParticle.Play();
            ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_roll_final_weapon);
            Popups.ShowReward(won, TakeOnce, () => TakeTwice(won));
        }
    }

    public void OnClaimDoubleReward(Popup.RewardInfo rewardInfo) => GiftPayment.DoubleByVideo(rewardInfo, PlayClaimSound);

    /// <summary>Pays the prize in the frame that uses up its spin.</summary>
    public void ClaimReward(Popup.RewardInfo rewardInfo) => GiftPayment.Pay(rewardInfo);

    public void LogEventAnalytics(int countTime) =>
        ZelkorLogEventData.Of(ZelkorTrackingConstant.LuckySpinKey, (ZelkorTrackingConstant.LuckySpinTimeKey, countTime)).Publish();

    protected override void OnCreate() => spin = GetInChildren<PrizeWheel>(includeInactive: true)!;

    protected override void OnEnable()
    {
        blockTouch.SetActive(false);
        UpdateView(true);
        // Zip stops at the shorter list, so surplus faces or settings are passed over.
        foreach (var (face, slice) in spin.slices.Zip(Setting.slices)) ShowSlice(face, slice);
        spin.Finished.AddListener(OnFinishRoll);
    }

    protected override void OnFrame()
    {
        if (!txtCountDown.SceneObject.IsActive) return;

        if (UntilReset > TimeSpan.Zero)
        {
            txtCountDown.Text = Countdown.Text(UntilReset);
        }
        else
        {
            // Ending the window first lets UpdateView read the count of the new one, which also
            // hides the countdown once the allowance is full.
            Spins.End();
            UpdateView(false);
        }
    }

    protected override void OnDisable() => spin.Finished.RemoveListener(OnFinishRoll);

    /// <summary>
    /// Pieces are tested before currency, so a slice marked as pieces stays pieces whatever its
    /// item's category. Only pieces carry an id.
    /// </summary>
    private static Popup.RewardInfo? PrizeOf(SpinSetting.SpinItem slice) => slice is not { empty: false, reward.item: { } item } ? null : new()
    {
        rewardType = slice.characterPieces ? RewardType.Pieces : item.categoryItem == CategoryItem.Currency ? RewardType.Currency : RewardType.UpgradeCard,
        icon = item.Icon,
        quantity = slice.reward.quantity,
        id = slice.characterPieces ? item.ID : "",
    };

    private static void ShowSlice(PrizeWheel.Slice face, SpinSetting.SpinItem slice) =>
        (face.Outer.Text, face.Inner.Text, face.Picture.Sprite) = (slice.outString, slice.insideString, slice.Icon);

    private void UseSpin()
    {
        // After the device's clock has been put back, its time would start a window that the game clock already finds over.
        if (!txtCountDown.SceneObject.IsActive) Spins.Start = DayAllowance.LaterClock;
        // StartSpin has made sure that countRoll is above 0, so the stored count cannot fall below
        // 0.
        Spins.StoreLeft(countRoll - 1);
        // The increment comes before the save: a total of 6 is stored as 7.
        SaveStore.Current.Save(TotalLuckyRolled, ++totalCountRoll);
    }

    private static void PlayClaimSound() => ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_claim);

    private void TakeOnce()
    {
        // Nothing is paid here, as StartSpin has already done so.
        EndTurn();
        PlayClaimSound();
    }

    private void TakeTwice(Popup.RewardInfo reward)
    {
        OnClaimDoubleReward(reward);
        EndTurn();
    }

    private void EndTurn()
    {
        // Comes before UpdateView, so that the redraw already shows the hero as owned.
        GrantMilestone(showPanel: true);
        UpdateView(false);
    }

    private void GrantMilestone(bool showPanel)
    {
        // Holds on every later turn and opening too, not just when the total first reaches the
        // goal.
        if (totalCountRoll >= Setting.countRollToClaim) VyrUltis.UnlockCharacter(Setting.characterMainReward.ID, showPanel);
    }

    private void ShowMilestone(bool immediately)
    {
        var hero = Setting.characterMainReward;
        (characterReward.Data, nameReward.Text) = (hero.skeletonDataAsset, hero.Name);
        claimedMainRewardLayer.Interactable = !hero.IsOwned;
        objMainRewardOwned.SetActive(hero.IsOwned);

        // The cast avoids whole-number division: 35 of 50 gives 0.7. At 60 of 50 the bar stops at
        // 1 while the text still reads 60/50.
        var progress = Maths.Clamp01((float)totalCountRoll / Setting.countRollToClaim);
        textProcessMainReward.Text = $"{totalCountRoll}/{Setting.countRollToClaim}";
        if (immediately) fillProcessMainReward.FillAmount = progress;
        else fillProcessMainReward.TweenFill(progress, FillSeconds);
    }

    private void ShowSpinsLeft()
    {
        // A full allowance has no window running, so there is nothing to count down.
        txtCountDown.SceneObject.Parent!.SetActive(countRoll < SpinsInDay);
        if (countRoll < SpinsInDay) txtCountDown.Text = Countdown.Text(UntilReset);

        // Free spins are used first. With 1 free and 4 for a video, 5 left means a free spin; 4
        // left shows "4/4" and the video button.
        var isFree = countRoll > Setting.rollWatchInDay;
        txtCountRoll.Text = isFree ? Translations.Get("name/txt_spin_free_title") : $"{countRoll}/{Setting.rollWatchInDay}";
        btnSpinFree.SceneObject.SetActive(isFree);
        btnSpinWatchADS.SceneObject.SetActive(!isFree);
        // The wheel is given whichever button is on show, and it can be pressed only while spins
        // are left.
        spin.startButton = isFree ? btnSpinFree : btnSpinWatchADS;
        spin.startButton.Interactable = countRoll > 0;
    }
}
