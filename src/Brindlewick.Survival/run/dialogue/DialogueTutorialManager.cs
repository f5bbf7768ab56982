using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Vyr.Scripts.Core;

/// <summary>Decides when a dialogue is due and holds the run while it plays. The graph on its object starts the dialogues.</summary>
public sealed class DialogueTutorialManager : Singleton<DialogueTutorialManager>
{
    /// <summary>The id of a dialogue's tweens, and with its index the event that starts it.</summary>
    public const string DialogueId = "Dialogue";

    internal const string IntroducedBoss = "Boss6";

    private int _currentIndex = 1;
    private Action? _callBackFinish;

    public DialogueTree? CurrentDialogTree { get; set; }

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public void OnShowDialogue(int index, Action? callBackFinish)
    {
        (_currentIndex, _callBackFinish) = (index, callBackFinish);
        if (ZelkorTunablesManager.IsEnableStory) Require<BehaviourGraph>().SendEvent(DialogueId + index);
        else After(Wait.NextFrame, CompleteDialogue);
    }

    public void CompleteDialogue()
    {
        Tweens.Kill(DialogueId);
        _callBackFinish?.Invoke();
    }

    public void Skip() => CompleteDialogue();

    public void CompleteFirstDialogue() => ResumeIn(GameState.PrePlay);

    public void ChangeStateGame(GameState state)
    {
        if (state != GameState.PrePlay) return;

        if (GameManager.GetFirstTimePlay() && TakeFirstTime(FirstDialogue))
        {
            SplashScreen.InstanceRaw?.GameSceneLoadDone();
            Interrupt(1, CompleteFirstDialogue);
        }

        if (IsInChapter(1) && TakeFirstTime("FirstDialogueFirstZone2")) Interrupt(3, CompleteFirstDialogue);
        if (IsInChapter(2) && TakeFirstTime("FirstDialogueFirstZone3")) Interrupt(5, CompleteFirstDialogue);
    }

    public void OnShowBoss(ShowBossEvent shown)
    {
        if (!IsStory || shown.boss?.Data.characterID != IntroducedBoss || !TakeFirstTime("FirstDialogueMeetBoss6")) return;

        var before = Register.gameState.Value;
        Interrupt(6, () => ResumeIn(before));
    }

    public void LogEventAnalytics(int currentStep) =>
        ZelkorLogEventData.Of("Tutorial", ("Step", ZelkorLogEventData.TwoDigits(currentStep))).Publish();

    protected override void OnEnable()
    {
        Register.gameState.AddListener(ChangeStateGame);
        EventBus.AddListener<ShowBossEvent>(OnShowBoss);
    }

    protected override void OnDisable()
    {
        _currentIndex = 1;
        Register.gameState.RemoveListener(ChangeStateGame);
        EventBus.RemoveListener<ShowBossEvent>(OnShowBoss);
    }

    protected override void OnDestroy() => Tweens.Kill(DialogueId);

    /// <summary>An endless run also has a chapter, the one chosen at home, but a chapter's story is told in the chapter.</summary>
    private static bool IsStory => Register.modeGame.Value == PlayMode.Story;

    private static bool IsInChapter(int zone) => IsStory && Register.currentZoneLevel.Value == zone;

    /// <summary>The flag is spent at once, so a dialogue is never shown twice, even when the game stops in the middle of it.</summary>
    private static bool TakeFirstTime(string flag)
    {
        if (!SaveStore.Current.Load(flag, true)) return false;

        SaveStore.Current.Save(flag, false);
        return true;
    }

    private void Interrupt(int index, Action finish)
    {
        OnShowDialogue(index, finish);

        // The state that brought the dialogue on is still being assigned, and would overwrite a pause set now.
        After(Wait.EndOfFrame, () => Register.gameState.Value = GameState.Pause);
    }

    private void ResumeIn(GameState state)
    {
        Register.gameState.Value = state;
        LogEventAnalytics(_currentIndex);
    }
}
