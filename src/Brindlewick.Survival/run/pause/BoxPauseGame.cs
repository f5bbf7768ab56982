namespace Brindlewick.Scripts.UI.PauseGame;

/// <summary>Pauses the run when it is enabled, and offers the sound settings, the hero's stats and the way home.</summary>
public sealed class BoxPauseGame : Component
{
    /// <summary>A countdown that is already at 0 never ends the day.</summary>
    private const float LastMoment = 0.01f;

    public SoundSwitches switches = new();
    public BoxStats boxStats = null!;
    public GameEvent newGameEvent = null!;
    public UIElement boxGamePause = null!;
    public FloatVariable countDown = null!;

    /// <summary>Holds the seconds that <see cref="Hack"/> skips; only a debug game has it.</summary>
    public Label? timeDecrease;

    public Toggle toggleSound => switches.toggleSound;
    public Toggle toggleMusic => switches.toggleMusic;
    public Toggle toggleVibrate => switches.toggleVibrate;

    public BoolVariable sfx => ZelkorSoundManager.Instance!.sfx;
    public BoolVariable music => ZelkorSoundManager.Instance!.music;
    public BoolVariable vibrate => ZelkorSoundManager.Instance!.vibrate;

    private GameState pausedFrom = GameState.Playing;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    /// <summary>A day paused while it was getting ready goes back to getting ready.</summary>
    public void CloseBox() => Register.gameState.Value = pausedFrom;

    public void ChangeSoundValue() => switches.ChangeSoundValue();

    public void ChangeMusicValue() => switches.ChangeMusicValue();

    public void ChangeVibrateValue() => switches.ChangeVibrateValue();

    public void SaveSetting() => switches.SaveSetting();

    public void ConfirmGotoHome() => Popups.ShowQuestion(
        Translations.Get(Register.modeGame.Value == PlayMode.Story ? "des/txt_confirm_quit_storymode" : "des/txt_confirm_quit_endless_mode"),
        new DialogConfirmData
        {
            textYes = Translations.Get("name/txt_button_yes"),
            textNo = Translations.Get("name/txt_button_no"),
            CallBackYes = GoHome,
        });

    public void Hack() => countDown.Value = Math.Max(countDown.Value - (timeDecrease?.Text).toInt(), Math.Min(countDown.Value, LastMoment));

    protected override void OnEnable()
    {
        pausedFrom = Register.gameState.Value == GameState.PrePlay ? GameState.PrePlay : GameState.Playing;
        Register.gameState.Value = GameState.Pause;
        switches.ShowSettings();
        boxStats.ShowRunCharacter();
    }

    private void GoHome()
    {
        newGameEvent.Raise();
        boxGamePause.close();
    }
}
