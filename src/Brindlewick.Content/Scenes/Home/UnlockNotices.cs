/*
 * Builds the notice for newly opened things and hands its parts to PanelUnlockFeature. It has two
 * layouts in the same spot, one for a chapter or the endless mode and one for other features. Both
 * come from Layout and start hidden, each with its own entry tween, while rays, heading and button
 * are common to them.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The news that greets a player who comes home having opened a chapter or a feature.</summary>
public static class UnlockNotices
{
    public static UIElement Build(GameEvent showDailyReward)
    {
        var panel = new PanelUnlockFeature
        {
            showDailyReward = showDailyReward,
            iconAchievement = Theme.Sprite("home/achievements"),
            iconLuckySpin = Theme.Sprite("home/wheel"),
            iconLeaderBoard = Theme.Sprite("home/leaderboard"),
        };
        panel.buttonMainToClose = Button("home/great", Tone.Green, panel.CloseUI, 280, 76).AsDefault().AsCancel().On(Anchor.Center, 0, -262);
        panel.zoneElementUI = Layout(Place(panel), out panel.txtNameChapter, out panel.zoneTween);
        panel.otherElementUI = Layout(Icon("ui/disc-cream", 300).Holding(Icon(null, 210).As(out panel.iconOtherMode)), out panel.txtNameOtherMode, out panel.otherTween);

        var heading = Title("home/new-feature", 50).Colored(Theme.Gold).AtMost(700).On(Anchor.Center, 0, 262);
        var rays = Rays(980, Theme.Gold.WithAlpha(0.35f)).On(Anchor.Center, 0, 30);
        var news = Group("News", rays, heading, panel.zoneElementUI, panel.otherElementUI, panel.buttonMainToClose);
        return panel.mainUIElement = ChapterArt.Showcase("Unlock notices", news).With(panel).With(Sounds.OnAppearing(AudioGroupConstrant.ui_unlock_character));
    }

    /// <summary>
    /// Both cards lie on top of each other in one group, and the panel gets each as a separate
    /// object. The endless cover is fixed here, whereas the chapter's picture is left to iconZone.
    /// </summary>
    private static Widget Place(PanelUnlockFeature panel)
    {
        var endless = Card(600, 350, ChapterArt.Window(572, 322, out var stars)).Colored(Theme.Purple);
        stars.Sprite = Theme.Sprite("covers/endless");
        panel.bgEndless = endless.SceneObject;
        panel.bgZone = Card(600, 350, ChapterArt.Window(572, 322, out panel.iconZone));
        return Group("Place", panel.bgZone, endless).Sized(600, 350);
    }

    private static UIElement Layout(Component picture, out Label name, out TweenPlayer entry)
    {
        var ribbon = ChapterArt.Ribbon(600, out name).On(Anchor.Center, 0, -154);
        var layout = Group("Layout", picture.On(Anchor.Center, 0, 36), ribbon).Hidden();
        // Grows the layout from 0.4 to full size in 0.35 seconds; OutBack overshoots a little
        // before it settles.
        entry = layout.SceneObject.Add(new TweenPlayer(0.35f, Track.Scale(layout.Transform, 0.4f, 1).Eased(Ease.OutBack)));
        // The UIElement sits on the layout's own object, so picture and ribbon show and hide
        // together.
        return layout.SceneObject.Add(new UIElement());
    }
}
