/*
 * Turns changes of the game state into panels on the screen. OnEnable subscribes to the event bus,
 * the register and the black panel's tween, and OnDisable takes back the same subscriptions, so a
 * listener added to one belongs in the other too. A win opens the end-of-run box directly, while a
 * loss shows the black panel first and OnShowBlackScreen opens the box after it. Treasures are
 * only counted when they arrive, and OnLateFrame opens their boards one by one. Leaving goes
 * through OnNewGameClick, which clears the run before it loads home.
 */
namespace Vyr.Scripts.Core;

/// <summary>The HUD of a run. It opens and closes the run's screens as the state changes, and leaves the run for home.</summary>
public sealed partial class GUIManager : Singleton<GUIManager>
{
    public UIElement boxLevelUp = null!;
    public UIElement boxUpgrade = null!;

    /// <summary>The end-of-run box, for a win as well as for a loss.</summary>
    public UIElement losePanel = null!;

    /// <summary>Covers the field on a loss; the end-of-run box follows when its tween arrives.</summary>
    public UIElement blackPanel = null!;

    public UIElement unlockCharacterPanel = null!;
    public UIElement revivePanel = null!;
    public UIElement winDayPanel = null!;
    public UIElement panelLuckyTreasure = null!;
    public UIElement readyLayer = null!;

    public SceneObject hudInGame = null!;
    public SceneObject coinObj = null!;
    public SceneObject hpObj = null!;
    public SceneObject starObj = null!;
    public SceneObject dayObj = null!;
    public Button btnPause = null!;

    public SceneObjectCollection worldEntities = null!;
    public SceneObjectCollection itemDrop = null!;

    /// <summary>Raised by every control that leaves the run.</summary>
    public GameEvent OnNewGameEvent = null!;

    /// <summary>
    /// A count and not a flag, since several treasures can arrive before a board may open.
    /// </summary>
    private int treasuresWaiting;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public void PrePlay() => readyLayer.show();

    public void OnChangeStateGame(GameState state)
    {
        btnPause.Interactable = state is GameState.Playing or GameState.PrePlay;
        // Closed on every change and shown again only by Win, so it goes away whichever state
        // follows.
        winDayPanel.close();
        // Has to happen before the next boss is shown, so that the old one's health no longer
        // reaches the bar. Pause and Revive are left out, and the boss's bar is still there when
        // play resumes from them.
        if (state is GameState.PrePlay or GameState.LevelUp or GameState.Upgrade) CloseBossLayers();
        // Nothing in the state changes brings the HUD back; OnEnable does that for the next run.
        if (state is GameState.Lose or GameState.YouWon) SetHudActive(false);

        switch (state)
        {
            case GameState.PrePlay:
                PrePlay();
                // Undoes the hiding that OnShowBoss does for a boss fight.
                Clock.SetActive(true);
                break;
            case GameState.Playing:
                // Play can begin from either box, or from a pause with neither of them open, hence
                // the check before closing.
                CloseIfOpen(boxLevelUp);
                CloseIfOpen(boxUpgrade);
                break;
            case GameState.LevelUp:
                boxLevelUp.show();
                break;
            case GameState.Upgrade:
                // An upgrade may come straight after a level-up, whose box would otherwise stay
                // open with this one.
                CloseIfOpen(boxLevelUp);
                boxUpgrade.show();
                break;
            case GameState.Win:
                winDayPanel.show();
                break;
            case GameState.Revive:
                revivePanel.show();
                break;
            case GameState.Lose:
                blackPanel.show();
                break;
            case GameState.YouWon:
                losePanel.show();
                break;
        }
    }

    public void OnShowBlackScreen() => losePanel.show();

    public void OnLuckyTreasure(LuckyTreasure treasure) => treasuresWaiting++;

    public void OnShowUnlockCharacter()
    {
        // The listener also runs when the variable is emptied, or when its entry has no character
        // as a reward; there is nothing to show then.
        if (Register.showUnlockCharacterInGame.Value?.characterRewardEndGame is not { } character) return;

        // The panel is filled before it is shown, so it does not open with the previous character.
        unlockCharacterPanel.Require<BoxUnlockCharacter>().ShowUnlockCharacter(character);
        unlockCharacterPanel.show();
    }

    public void OnNewGameClick()
    {
        var host = GlobalCanvasDialog.Instance!;
        // The field is cleared and home loaded only in the transition's callback, in that order.
        host.SceneTransitionEffectFadeIn(() =>
        {
            AbandonRun();
            host.LoadSceneHome();
        });
    }

    protected override void OnEnable()
    {
        EventBus.AddListener<HealthChange>(OnHealthChange);
        EventBus.AddListener<ChangeExpEvent>(OnChangeExp);
        EventBus.AddListener<VyrUltis.DamageEvent>(OnDamage);
        EventBus.AddListener<ShowBossEvent>(OnShowBoss);
        EventBus.AddListener<LuckyTreasure>(OnLuckyTreasure);
        Register.gameState.AddListener(OnChangeStateGame);
        Register.currentCoin.AddListener(OnChangeCoinMainPlayer);
        Register.currentLevel.AddListener(OnChangeLevel);
        Register.showUnlockCharacterInGame.AddListener(OnShowUnlockCharacter);
        timeCountDown.AddListener(UpdateTime);
        OnNewGameEvent.AddListener(OnNewGameClick);
        // The black panel must have a show tween. Without it this line fails, and a loss would
        // have no way to reach the end-of-run box.
        blackPanel.localTweenShow!.onForwardArrived.AddListener(OnShowBlackScreen);

        // The listeners report changes only, so the current values are written once by hand.
        UpdateTime();
        OnChangeLevel();
        OnChangeCoinMainPlayer();
        SetHudActive(true);
    }

    // A board waits for play: pickups go on flying while the run is held, and leaving the board resumes the day.
    protected override void OnLateFrame()
    {
        // With two treasures waiting, the first board leaves a count of 1 and pauses the game. The
        // second opens only when the first is closed and the state is Playing again.
        if (treasuresWaiting == 0 || Register.gameState.Value != GameState.Playing || panelLuckyTreasure.SceneObject.ActiveSelf) return;

        treasuresWaiting--;
        panelLuckyTreasure.show();
        Register.gameState.Value = GameState.Pause;
    }

    protected override void OnDisable()
    {
        EventBus.RemoveListener<HealthChange>(OnHealthChange);
        EventBus.RemoveListener<ChangeExpEvent>(OnChangeExp);
        EventBus.RemoveListener<VyrUltis.DamageEvent>(OnDamage);
        EventBus.RemoveListener<ShowBossEvent>(OnShowBoss);
        EventBus.RemoveListener<LuckyTreasure>(OnLuckyTreasure);
        Register.gameState.RemoveListener(OnChangeStateGame);
        Register.currentCoin.RemoveListener(OnChangeCoinMainPlayer);
        Register.currentLevel.RemoveListener(OnChangeLevel);
        Register.showUnlockCharacterInGame.RemoveListener(OnShowUnlockCharacter);
        timeCountDown.RemoveListener(UpdateTime);
        OnNewGameEvent.RemoveListener(OnNewGameClick);
        blackPanel.localTweenShow!.onForwardArrived.RemoveListener(OnShowBlackScreen);
        blackPanel.close();
    }

    private static void CloseIfOpen(UIElement panel)
    {
        if (panel.SceneObject.ActiveSelf) panel.close();
    }

    private void SetHudActive(bool active)
    {
        // The groups are switched together, so a new part of the HUD that should vanish at the end
        // of a run belongs in this list.
        foreach (var group in (ReadOnlySpan<SceneObject>)[hudInGame, coinObj, hpObj, starObj, dayObj]) group.SetActive(active);
    }

    private void AbandonRun()
    {
        Register.gameState.ValueRaw = GameState.None;
        GameCoreManager.ClearField(worldEntities, itemDrop);

        // An endless run that is left can be taken up again, with the revive that it has.
        if (Register.modeGame.Value != PlayMode.Story) return;

        // A story run that is left is given up for good, so it must not be offered for continuing.
        Register.canContinue.Value = false;
        RunRevive.Keep(PlayMode.Story, true);
    }
}
