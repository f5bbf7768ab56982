/*
 * Builds panels that play the part of the phone's own interface, all on the platform canvas layer.
 * Each factory returns the StandInPanel component, through which the caller sets texts or closes
 * it. Video, Page and ExitDialog pass through Closable, which makes them modal and gives them a
 * close button. Interstitial and Reminder are put on a screen directly and leave the game behind
 * them usable.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Templates;

/// <summary>The panels that stand in for the phone's videos, notifications, pages and exit dialog.</summary>
public static class StandInTemplates
{
    public static Template<StandInPanel> Video { get; } = new("Video", () =>
    {
        // Three toys of 156 with two gaps of 8 come to 484, which fits the 572 of the card.
        var toys = Parade(156, "heroes/tin-soldier", "enemies/dust-bunny", "enemies/sock-snake").On(Anchor.Center, 0, -14);
        var screen = Card(572, 230, Patch(Theme.Teal.WithAlpha(0.35f), radius: 14).Filling(8), toys);
        var box = Panel("sdk/video", Theme.Purple, 620, 450,
            screen.At(Anchor.Top),
            Bar(Theme.Gold, 572, 30).At(Anchor.Bottom, 0, 52).As(out var bar),
            Text("sdk/video_note").AtMost(560).At(Anchor.Bottom, 0, 6));
        // The bar's fill is handed over as the progress of the 3 seconds.
        return Closable(new StandInPanel { seconds = 3, progress = bar.Fill }, box);
    });

    /// <summary>Nothing in it takes the pointer.</summary>
    public static Template<StandInPanel> Interstitial { get; } = new("Interstitial", () =>
    {
        var card = Card(380, 96, Parade(68, "heroes/tin-soldier").At(Anchor.Left, 14), Text("sdk/interstitial").Filling(92, 0, 18, 0));
        var panel = new StandInPanel { seconds = 1 };
        Screen("Interstitial", CanvasOrder.Platform, card.At(Anchor.BottomRight, -24, 24)).With(panel);
        return panel;
    });

    /// <summary>A notification that has been delivered. Nothing in it takes the pointer.</summary>
    public static Template<StandInPanel> Reminder { get; } = new("Reminder", () =>
    {
        // The labels are made here so that the card can lay them out and the caller can word them
        // later. Of the card's 96, the title gets 96 - 12 - 48 = 36 and the body below it 96 - 48
        // - 16 = 32.
        var panel = new StandInPanel { seconds = 5, title = Text(size: 26), body = Text(size: 20).Colored(Theme.Muted) };
        var card = Card(460, 96,
            Icon("home/gifts", 64).At(Anchor.Left, 18),
            panel.title.Aligned(Anchor.Left).Filling(96, 12, 18, 48),
            panel.body.Aligned(Anchor.Left).Filling(96, 48, 18, 16));
        Screen("Reminder", CanvasOrder.Platform, card.At(Anchor.TopRight, -24, -90).PoppingIn()).With(panel);
        return panel;
    });

    public static Template<StandInPanel> Page { get; } = new("Page", () =>
    {
        var panel = new StandInPanel { body = Paragraph(null, 560, size: 23).Filling(8, 0, 8, 84) };
        var box = Panel(null, Theme.Blue, 640, 370, panel.body, Button("sdk/ok", Tone.Green, panel.Close).AsDefault().At(Anchor.Bottom));
        // The heading belongs to the box, so it can be handed over only after the box is built,
        // while the box's button needs the panel first.
        panel.title = box.Title;
        return Closable(panel, box);
    });

    public static Template<StandInPanel> ExitDialog { get; } = new("ExitDialog", () =>
    {
        var panel = new StandInPanel();
        // Staying is the default, so that a stray key press does not quit the game.
        var buttons = Row(24, Button("sdk/leave", Tone.Red, World.Current.Host.Quit), Button("sdk/stay", Tone.Green, panel.Close).AsDefault());
        var note = Paragraph("sdk/exit_note", 520, size: 23).Filling(0, 0, 0, 84);
        return Closable(panel, Panel("sdk/exit", Theme.Orange, 580, 280, note, buttons.At(Anchor.Bottom)));
    });

    /// <summary>
    /// Expects a panel not yet on any object: it is attached here to the screen, and its element is
    /// set to the modal around the box.
    /// </summary>
    private static StandInPanel Closable(StandInPanel panel, PanelWidget box)
    {
        panel.element = Modal("Modal", box.Holding(CloseButton(panel.Close).On(Anchor.TopRight, -10, -10)));
        Screen("Panel", CanvasOrder.Platform, panel.element).With(panel);
        return panel;
    }

    private static LinearLayout Parade(float size, params string[] toys) =>
        Row(8, toys.Select(toy => Toy(toy, size, Clips.Walk)));
}
