/*
 * Builds the modal that follows a hero's upgrade and hands its widgets to BoxUpgradeCardCharacter.
 * The model stands on top, the old and new levels face each other below it, and a weapon row and a
 * confirm button follow. Level makes both level cards and returns their labels through out
 * parameters, straight into the box's fields.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>Shows what an upgrade has bought.</summary>
internal static class UpgradeBox
{
    private const float Width = 780;

    public static UIElement Build()
    {
        var box = new BoxUpgradeCardCharacter();
        var frame = ItemFrame(64);
        var panel = FittedPanel("heroes/upgraded", Theme.Orange, Width, Column(12,
            Group("Stand", Rays(250, Theme.Gold.WithAlpha(0.8f)), Group("Model").PoppingIn().As(out var model)).Sized(240, 200),
            Row(8,
                Level(Theme.Muted, out box.txtOldLevel, out box.txtInfo1),
                Marks.Badge("ui/icons/right", Tone.Green, 48),
                Level(Theme.Gain, out box.txtNewLevel, out box.txtInfo2)),
            Row(12, frame, Text(size: 24).AtMost(Width - 150).As(out box.txtNameOfWeapon)).As(out var weapon),
            Button("heroes/great").Named("Confirm").AsDefault().AsCancel().As(out var confirm)));

        (box.attachmentModel, box.boxWeapon, box.boxRank, box.iconWeapon) = (model.SceneObject, weapon.SceneObject, frame.Frame, frame.Icon);
        var modal = Modal("Upgrade box", panel).With(box).With(Sounds.OnAppearing(AudioGroupConstrant.ui_unlock_character));
        // The button is part of the panel and the modal is built round the panel, so the close
        // handler can only be attached once the modal exists.
        confirm.OnClick(modal.close);
        return modal;
    }

    /// <summary>
    /// Two of these, the badge of 48 and two gaps of 8 take 2 * 332 + 48 + 16 = 728, which fits the
    /// panel's width of 780.
    /// </summary>
    private static Image Level(Color color, out Label title, out Label description) => Patch(Theme.Sand, radius: 16).Sized(332, 186).Holding(
        Text(size: 26).Colored(color).Across(Anchor.Top, 36, -4, 12).As(out title),
        Paragraph(null, 0).Filling(12, 42, 12, 8).As(out description));
}
