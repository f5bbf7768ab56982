/*
 * Assembles one BoxNotification and the four panels it can show inside a single modal. Each layout
 * method is handed the box and writes the controls it creates straight into the box's fields, so
 * the box has to exist before any of them runs. Build then stores each panel's object, by which
 * one layout can be shown without the others.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Templates;

/// <summary>The four layouts of the popup that every scene shares, each a panel of its own.</summary>
internal static class SharedPopup
{
    private const float Width = 600;
    /// <summary>
    /// Bottom margin of the wording, which keeps long text from running under the buttons.
    /// </summary>
    private const float ButtonRoom = 84;

    public static UIElement Build()
    {
        var box = new BoxNotification();
        var layouts = Group("Layouts",
            Message(box).Named("Message").As(out var message),
            Reward(box).Named("Reward").As(out var reward),
            Question(box).Named("Question").As(out var question),
            GrantedItems(box).Named("Granted").As(out var granted));
        (box.objContentNormal, box.objContentReward) = (message.SceneObject, reward.SceneObject);
        (box.objContentConfirm, box.objContentIapReward) = (question.SceneObject, granted.SceneObject);
        // The box sits on the modal's own object and also keeps a reference to it; both are needed
        // to open the popup through the box.
        return box.uiElement = Modal("Popup", layouts).With(box);
    }

    private static PanelWidget Message(BoxNotification box) => Panel("shell/notice", Theme.Blue, Width, 330,
        Wording().As(out box.des),
        Button("shell/ok").Named("Confirm").AsDefault().AsCancel().At(Anchor.Bottom).As(out box.btnConfirm));

    /// <summary>
    /// The gem and the hero's toy take almost the same spot and start without a picture, so
    /// whichever is not wanted has to be hidden. Confirm answers both the default and the cancel
    /// key, which leaves the video to a deliberate choice.
    /// </summary>
    private static PanelWidget Reward(BoxNotification box) => Panel("shell/reward", Theme.Orange, Width, 480,
        Rays(280, Theme.Gold.WithAlpha(0.8f)).On(Anchor.Top, 0, -116),
        Icon(null, 150).On(Anchor.Top, 0, -110).As(out box.iconGem),
        Toy(null, 210).On(Anchor.Top, 0, -104).As(out box.iconCharacter),
        Title(size: 46).AtMost(400).On(Anchor.Top, 0, -240).As(out box.txtValue),
        Row(18,
            Button("shell/claim", width: 220).Named("Confirm").AsDefault().AsCancel().As(out box.btnConfirmReward),
            Button("shell/watch_video", Tone.Yellow, width: 310, icon: "ui/icons/video").Named("Video").As(out box.btnConfirmRewardVideo))
            .At(Anchor.Bottom));

    private static PanelWidget Question(BoxNotification box)
    {
        // No is both default and cancel, so a hasty key press refuses. The buttons are made ahead
        // of the panel because their labels, still empty here, are handed to the box to be worded
        // for each question.
        box.btnConfirmNo = Button(null, Tone.Red).Named("No").AsDefault().AsCancel();
        box.btnConfirmYes = Button(null, Tone.Green).Named("Yes");
        (box.textConfirmNo, box.textConfirmYes) = (box.btnConfirmNo.FirstLabel(), box.btnConfirmYes.FirstLabel());
        return Panel("shell/question", Theme.Purple, Width, 330,
            Wording().As(out box.textContentConfirm),
            Row(24, box.btnConfirmNo, box.btnConfirmYes).At(Anchor.Bottom))
            .Holding(CloseButton().On(Anchor.TopRight, -10, -10).As(out box.btnDismiss));
    }

    /// <summary>
    /// The reward list is created within the argument, so the row and the box share one instance.
    /// GrantedItem is passed as a method, to make a card per entry.
    /// </summary>
    private static PanelWidget GrantedItems(BoxNotification box) => Panel("shell/reward", Theme.Orange, 720, 440,
        Paragraph(null, Width, size: 26).Across(Anchor.Top, 64).As(out box.txtDesRewardIap),
        Row(12).ListOf(box.boxRewardDialog = new BoxRewardDialog(), GrantedItem).On(Anchor.Top, 0, -144),
        Button("shell/claim").Named("Confirm").AsDefault().AsCancel().At(Anchor.Bottom).As(out box.btnConfirmIapReward));

    private static ItemRewardIapDialog GrantedItem()
    {
        var item = new ItemRewardIapDialog();
        Card(124, 140,
            Rays(130, Theme.Gold).On(Anchor.Center, 0, 16).As(out var rays),
            Icon(null, 80).On(Anchor.Center, 0, 16).As(out item.iconReward),
            Patch(Theme.Dark).Across(Anchor.Bottom, 32, 11, 11).Holding(Title(size: 22).Filling(2).As(out item.txtValue)).As(out var amount))
            .With(item);
        (item.effectObj, item.bgValue) = (rays.SceneObject, amount.SceneObject);
        return item;
    }

    private static Label Wording() => Paragraph(null, Width, size: 26).Filling(8, 0, 8, ButtonRoom);
}
