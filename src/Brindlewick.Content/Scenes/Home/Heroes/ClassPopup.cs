/*
 * Builds the dialog that shows one class's bonuses, with its widgets wired into
 * PanelInfoClassCharacter. Build lays out the icon, the motto, the list of tiers and a hint, and
 * passes Tier to the list as the factory for its rows.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The bonuses of one class of heroes.</summary>
public static class ClassPopup
{
    private const float Inner = 540;

    public static UIElement Build()
    {
        var popup = new PanelInfoClassCharacter();
        // The panel is widened by both margins so that 540 remains for the content. It has no
        // title key, because the title label is handed to the popup as txtName.
        var panel = FittedPanel(null, Theme.Purple, Inner + (2 * PanelMargin), Column(12,
            Icon(null, 110).As(out popup.icon),
            Text(size: 24).AtMost(Inner).As(out popup.txtMotto),
            Column(8).Named("Tiers").ListOf(popup, Tier),
            Paragraph("heroes/class_hint", Inner, 18).Colored(Theme.Muted)));
        popup.txtName = panel.Title;
        return Dialog("Class bonuses", panel);
    }

    private static InfoClassCharacterItem Tier()
    {
        var tier = new InfoClassCharacterItem { normalColor = Theme.Muted, effectColor = Theme.Gain };
        // The patch itself is not kept: the tier is attached to it and leads back to it. The tick
        // and the lock take nearly the same place, and the tier holds both so that it can show the
        // one that applies.
        Patch(Theme.Sand, radius: 16).Sized(Inner, 66).With(tier).Holding(
            Marks.Tick(38).At(Anchor.Left, 12).As(out var reached),
            Icon("ui/icons/lock", 34).At(Anchor.Left, 14).As(out var locked),
            Paragraph(null, 0, 22).Filling(62, 4, 12, 4).Aligned(Anchor.Left).As(out tier.txtDes));
        (tier.reachedMark, tier.lockedMark) = (reached.SceneObject, locked.SceneObject);
        return tier;
    }
}
