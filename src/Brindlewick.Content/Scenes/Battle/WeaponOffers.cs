/*
 * Builds two offer dialogs, each tied to a panel component that gets references to the widgets it
 * fills, and the layer from which play resumes, which the treasure screen uses as well. The
 * component sits on the returned group and the dialog is its child, so hiding the dialog leaves
 * the component active. After a trial the dialog's closing brings up the resume layer; the upgrade
 * has no such step.
 */
namespace Brindlewick.Content.Scenes;

/// <summary>The two weapon offers that a video or gems pay for. Their holders stay active, to hear when they are wanted.</summary>
public static class WeaponOffers
{
    private const float Width = 520;
    private const float TextWidth = Width - (2 * Ui.PanelMargin);

    public static Widget LuckyUpgrade()
    {
        var panel = new PanelLuckyUpgrade();
        var (before, after) = (Ui.ItemFrame(112), Ui.ItemFrame(136).WithStars(1));
        (panel.icon1, panel.bgRank1, panel.icon2, panel.bgRank2) = (before.Icon, before.Frame, after.Icon, after.Frame);
        panel.offer = Ui.VideoOrGems("shop/upgrade", panel.WatchADS, panel.LuckyUpgradeWithGem);
        panel.container = Ui.Dialog("Lucky upgrade", Ui.Panel("shop/lucky_title", Theme.Orange, Width, 430, Ui.Column(14,
            Ui.Row(22, before, Ui.Icon("ui/icons/right", 48), InRays(after)),
            Ui.Paragraph("shop/lucky_text", TextWidth, 22).Flexible(),
            panel.offer).Filling()));
        panel.blockTouch = CoverOf(panel.container);
        return Ui.Group("Lucky upgrade offer", panel.container.With(Sounds.OnAppearing(AudioGroupConstrant.ui_roll_final_passive))).With(panel);
    }

    public static Widget Trial()
    {
        var panel = new PanelTryWeapon();
        var frame = Ui.ItemFrame(136);
        (panel.icon, panel.bgRank) = (frame.Icon, frame.Frame);
        panel.offer = Ui.VideoOrGems("shop/try", panel.WatchADS, panel.TryWeaponWithGem);
        panel.container = Ui.Dialog("Weapon trial", Ui.Panel("shop/trial_title", Theme.Purple, Width, 580, Ui.Column(8,
            InRays(frame),
            Ui.Text(size: 28).AtMost(TextWidth).As(out var name),
            Ui.Paragraph(null, TextWidth, 19).Colored(Theme.Muted).Flexible().As(out var description),
            Ui.Paragraph("shop/trial_text", TextWidth).Flexible(),
            panel.offer).Filling()));
        panel.blockTouch = CoverOf(panel.container);
        // Only the texts are set here; the picture and rank are reached through the frame parts
        // stored above.
        panel.onOffered.AddListener(weapon => (name.Text, description.Text) = (weapon.Name, weapon.Description));

        var resume = ResumeLayer(panel.TouchGame).Hidden();
        panel.touchGame = resume.SceneObject;
        // Tied to the hiding and not to a button, so the layer comes up whichever way the dialog
        // closes. It is a sibling of the container, or it would vanish with it.
        panel.container._onHideBoundEvent.AddListener(() => resume.SceneObject.SetActive(true));
        return Ui.Group("Weapon trial offer", resume, panel.container.With(Sounds.OnAppearing(AudioGroupConstrant.ui_roll_final_weapon))).With(panel);
    }

    private static Widget InRays(ItemFrameWidget prize) =>
        Ui.Group("Prize", Ui.Rays(230, Theme.Gold), prize).Sized(150, 150);

    /// <summary>
    /// Added after the dialog's own children, so that it lies over them once blockTouch is turned
    /// on. The container must be assigned before this is called.
    /// </summary>
    private static SceneObject CoverOf(UIElement offer) => offer.SceneObject.AddChild(Ui.Dimmer().Named("Video cover").Hidden().SceneObject);

    /// <summary>Shows the field again before it starts to move. A click anywhere will do; the button is for the keys.</summary>
    public static Button ResumeLayer(Action resume)
    {
        // The image gives the layer a surface that takes clicks. As the layer cannot take the
        // focus, keys go to the prompt, which answers both accept and cancel; both run the same
        // action.
        var layer = Ui.Node("Anywhere", new Button()).With(new Image { ReceivesPointer = true }).Filling().Unfocusable().OnClick(resume);
        var prompt = Ui.Button("shop/touch", Tone.Green, resume, width: 620).Named("Play on").AsDefault().AsCancel();
        return layer.Holding(prompt.At(Anchor.Bottom, 0, 110));
    }
}
