/*
 * Chooses the music by polling the state of the game and adds two sounds that no screen owns. Each
 * frame Wanted names a piece; when it differs from the one playing, an AudioEvent with that name
 * goes to the AudioBehavior on the same object, whose matching cue does the fading. The click and
 * the start of a run bypass this and are played directly.
 */
using static AudioGroupConstrant.MusicRegion;

namespace Brindlewick.Content.Templates;

/// <summary>The sounds that belong to no one screen: the music, which cross-fades as the game moves on, every control's click, and the start of a run.</summary>
internal sealed class Soundtrack : Component
{
    private const string Silence = "Silence";
    private const float FadeSeconds = 1.2f;

    /// <summary>
    /// Starts as Silence, so the first frame that wants music counts as a change.
    /// </summary>
    private string playing = Silence;

    public static SceneObject Build() => new(
        "Soundtrack",
        new AudioBehavior { controller = [Cue(Silence), Cue(MusicMenu), Cue(MusicGame), Cue(MusicBoss)] },
        new GameEventListener(VariablesAndEventsRegister.Instance.startNewGame, SetOut),
        new GameEventListener(VariablesAndEventsRegister.Instance.goGameEvent, SetOut),
        new Soundtrack());

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnEnable() => EventSystem.ControlPressed.AddListener(Click);

    /// <summary>
    /// Must mirror OnEnable: a listener left behind would go on clicking, and one added twice would
    /// click twice.
    /// </summary>
    protected override void OnDisable() => EventSystem.ControlPressed.RemoveListener(Click);

    protected override void OnFrame()
    {
        var wanted = Wanted();
        if (wanted == playing) return;

        // Remembered before the event goes out, so a piece is asked for once and not restarted
        // every frame.
        playing = wanted;
        EventBus.Trigger(new AudioEvent(wanted, SceneObject));
    }

    private static string Wanted()
    {
        if (GameCoreManager.InstanceRaw is not { } run) return MusicMenu;

        // The end of a run has a jingle of its own.
        if (VariablesAndEventsRegister.Instance.gameState.Value is GameState.Lose or GameState.YouWon) return Silence;
        // A boss counts while it is being presented or is alive; with no boss the pattern fails
        // and the run's music plays.
        return run.isShowingBoss.Value || run.boss is { IsDead: false } ? MusicBoss : MusicGame;
    }

    private static void SetOut() => ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_go);

    private static void Click(Selectable control) => ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_click);

    /// <summary>
    /// Both actions take 1.2 s, so the old piece fades out while the new one fades in.
    /// </summary>
    private static AudioController Cue(string piece) => new()
    {
        eventType = EventAudiBehaviorType.onCustomEvent,
        eventID = piece,
        action =
        [
            new AudioAction { actionType = AudioActionType.StopAllPlaylist, smoothTime = FadeSeconds },
            new AudioAction { actionType = AudioActionType.Playlist, groupName = piece, smoothTime = FadeSeconds },
        ],
    };
}
