/*
 * Listens for popup requests, the start-game event and character unlocks, and runs the change of
 * scene. GoGame fades the wipe to covered, then starts loading the battle scene; once that load is
 * ready, the scene is activated and the wipe fades open again. Both fades go through FadeTo and
 * share _cutoff, so each starts where the last one stopped. The two boxes are looked up on the
 * first frame, and requests that arrive before that are dropped.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI.Popup;

/// <summary>The overlay that every scene shares: the popup, the box for a new hero, and the transition between scenes.</summary>
public sealed class GlobalCanvasDialog : PersistentSingleton<GlobalCanvasDialog>
{
    private const float FadeSeconds = 1;
    private const float FadeOutDelay = 0.5f;

    public UIElement dialogElement = null!;
    public GameEvent goGameEvent = null!;

    /// <summary>Enabled only while a transition is under way.</summary>
    public ScreenWipe screenTransition = null!;

    public UIElement boxCharacterUnlock = null!;

    /// <summary>Keeps the controls of a scene that is being left out of reach.</summary>
    public SceneObject inputBlocker = null!;

    private BoxNotification? _boxNotification;
    private BoxUnlockCharacter? _boxUnlockCharacter;
    private float _cutoff = ScreenWipe.Open;

    public bool IsTransitioning => screenTransition.Enabled;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public void OnShowDialog()
    {
        if (_boxNotification is null) return;

        var request = Register.dialogNotificationDataSoVariable.Value;
        _boxNotification.ShowDialog(
            request.dialogCanvasType, request.content, request.isShowButtonWatchVideo, request.rewardInfo,
            request.ConfirmAction, request.WatchVideoCallBack, request.confirmData, request.listIapBoughtSuccessData);
        dialogElement.show();
    }

    public void GoGame() => SceneTransitionEffectFadeIn(LoadSceneBattle);

    public void LoadSceneBattle() => StartRoutine(DoLoadSceneAsync(SceneName.BattleScene));

    /// <summary>
    /// Starts the load without a fade-in, unlike GoGame, so a caller that wants the screen covered
    /// first has to go through SceneTransitionEffectFadeIn.
    /// </summary>
    public void LoadSceneHome() => StartRoutine(DoLoadSceneAsync(SceneName.HomeScene));

    /// <summary>
    /// The callback waits until the screen is covered. The blocker stays on afterwards, until
    /// SceneTransitionEffectFadeOut takes it off.
    /// </summary>
    public void SceneTransitionEffectFadeIn(Action callback)
    {
        inputBlocker.SetActive(true);
        FadeTo(ScreenWipe.Covered).OnComplete(callback);
    }

    public void SceneTransitionEffectFadeOut()
    {
        // Controls come back at once, while the wipe still waits 0.5 seconds and then takes 1
        // second to open; IsTransitioning stays true until it ends.
        inputBlocker.SetActive(false);
        FadeTo(ScreenWipe.Open).Delayed(FadeOutDelay).OnComplete(() => screenTransition.Enabled = false);
    }

    public void SetCutOff() => screenTransition.Cutoff = _cutoff;

    public IEnumerable<Wait> DoLoadSceneAsync(string sceneName)
    {
        var load = World.Scenes.LoadAsync(sceneName);
        // Holds the loaded scene back until the loop below has seen it ready, so that activation
        // and the fade-out start together.
        load.AllowActivation = false;
        // Attached before activation is allowed, so that the listener is in place when the load
        // completes.
        if (sceneName == SceneName.HomeScene) load.Completed.AddListener(() => OnAsyncLoadSceneOnCompleted(load));
        while (load.Progress < SceneLoad.ReadyProgress) yield return Wait.NextFrame;

        load.AllowActivation = true;
        SceneTransitionEffectFadeOut();
    }

    public void OnAsyncLoadSceneOnCompleted(SceneLoad load) => BuiltInTemplates.SpawnEventSystem();

    protected override void OnEnable()
    {
        Register.dialogNotificationDataSoVariable.AddListener(OnShowDialog);
        goGameEvent.AddListener(GoGame);
        EventBus.AddListener<UnlockCharacterEvent>(OnUnlockCharacter);
    }

    protected override void OnFirstFrame()
    {
        _boxNotification = dialogElement.Get<BoxNotification>();
        _boxUnlockCharacter = boxCharacterUnlock.Get<BoxUnlockCharacter>();
    }

    protected override void OnDisable()
    {
        Register.dialogNotificationDataSoVariable.RemoveListener(OnShowDialog);
        goGameEvent.RemoveListener(GoGame);
        EventBus.RemoveListener<UnlockCharacterEvent>(OnUnlockCharacter);
    }

    private void OnUnlockCharacter(UnlockCharacterEvent unlock)
    {
        if (!unlock.isShowPanel || _boxUnlockCharacter is null) return;
        // An id that the character collection does not know opens no box.
        if (Register.characterCollection.GetCharacterData(unlock.idCharacter) is not { } character) return;

        boxCharacterUnlock.show();
        _boxUnlockCharacter.ShowUnlockCharacter(character);
    }

    /// <summary>Takes over from a fade that is under way, so that two never pull at the cut-off.</summary>
    private ValueTween<float> FadeTo(float end)
    {
        Tweens.Kill(this);
        screenTransition.Enabled = true;
        return Tweens.To(this, () => _cutoff, cutoff => _cutoff = cutoff, end, FadeSeconds).InRealTime().OnUpdate(SetCutOff);
    }
}
