/*
 * Builds the pause menu around a BoxPauseGame that gets the GUIManager's new-game event and
 * countdown, and makes the pause button open it. The HUD must be built first, because gui.btnPause
 * has to exist.
 */
namespace Brindlewick.Content.Scenes;

public static class PauseScreen
{
    private const float Inner = 352;

    public static UIElement Build(GUIManager gui)
    {
        var box = new BoxPauseGame
        {
            newGameEvent = gui.OnNewGameEvent,
            countDown = gui.timeCountDown,
        };
        // The panel's margins are added on both sides, so the column inside keeps the full width
        // its buttons ask for.
        var menu = Ui.Panel("pause/title", Theme.Blue, Inner + (2 * Ui.PanelMargin), Ui.StatPanelHeight, Ui.Column(14,
        [
            .. Ui.SoundToggles(box.switches, Inner),
            Ui.Spacer(),
            Ui.Button("pause/resume", Tone.Green, box.CloseBox, Inner, 80, "ui/icons/play").AsDefault().AsCancel().As(out var resume),
            Ui.Button("pause/home", Tone.Red, box.ConfirmGotoHome, Inner, icon: "ui/icons/home"),
        ]).Filling());

        var screen = box.boxGamePause = Ui.Modal("Pause", Ui.Row(28, menu, Ui.StatPanel(out box.boxStats))).With(box);
        if (World.Current.Settings.Debug) screen.Holding(SkipSeconds(box).At(Anchor.TopRight, -16, -12));
        // Resume does two things: the button runs box.CloseBox, and this handler closes the modal.
        resume.OnClick(screen.close);
        gui.btnPause.OnClick(Open);
        return screen;

        // A box that is still fading out would not be enabled anew, and so would not pause.
        void Open()
        {
            screen.SceneObject.SetActive(false);
            screen.show();
        }
    }

    private static LinearLayout SkipSeconds(BoxPauseGame box)
    {
        var seconds = Ui.Dropdown("Seconds", width: 130);
        seconds.Options = [new("60"), new("30"), new("10"), new("5")];
        // The box receives the caption's label, so the chosen number of seconds reaches it as the
        // text on display.
        box.timeDecrease = seconds.caption.Label;
        return Ui.Row(8, seconds, Ui.Button("pause/skip", Tone.Orange, box.Hack, width: 200, height: 62));
    }
}
