/*
 * Builds the weapon dialog and the weapon cells that the Heroes page reuses. Build returns the
 * BoxSelectWeapon and leaves the dialog in its boxSelectedWeapon field, for the caller to place.
 * Line makes the rows of the dialog's list and Cell the bare pictures for the strip; both start
 * from NewRow and get their picture from Frame. They are tied together by the preview and chosen
 * weapon of HeroChoice.Current.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>A hero's weapons beside the card of the one on show.</summary>
internal static class WeaponBox
{
    private const float Inner = 372;
    private const float ListWidth = Inner + (2 * PanelMargin);
    private const float Gap = 24;
    private const float FrameSize = 82;

    public static BoxSelectWeapon Build()
    {
        var box = new BoxSelectWeapon { selectWeapon = HeroChoice.Current.previewWeapon, selectedWeapon = HeroChoice.Current.weaponChoose };
        // The locked and unlocked groups fill the same strip at the foot of the list, and the box
        // receives both as layers to switch between. Choice writes its button and mark directly
        // into the box's fields.
        var list = Panel("heroes/weapons", Theme.Teal, ListWidth, 540,
            Column(12).Named("Weapons").ListOf(box, Line).At(Anchor.Top),
            Group("Locked", UnlockButton(box)).Across(Anchor.Bottom, 70).As(out var locked),
            Group("Unlocked", Choice(box, out box.selectWeaponObj, out box.selectedWeaponObj)).Across(Anchor.Bottom, 70).As(out var unlocked));
        (box.unlockLayer, box.unlockedLayer) = (locked.SceneObject, unlocked.SceneObject);
        box.boxInfoItem = ItemCards.Plain().Named("Weapon card");

        // The card's height changes with the weapon, which must not move the list under the pointer.
        var both = Row(Gap, list, box.boxInfoItem).Aligned(Anchor.Top).Sized(ListWidth + Gap + ItemCards.Width, 590);
        box.boxSelectedWeapon = Dialog("Weapon box", both);
        return box;
    }

    /// <summary>A weapon's picture alone, which calls <paramref name="open"/> and then puts the weapon on show.</summary>
    public static ItemSelectWeapon Cell(Action open)
    {
        var row = NewRow();
        // Frame also fills the row's fields, so a cell needs it even though only the picture is
        // shown. A cell sets neither nameLabel nor selectWeapon, which Line does.
        Clickable(Frame(row).Frame, open).OnClick(row.Select).With(row);
        return row;
    }

    /// <summary>
    /// Each row gets the same two variables, so a weapon picked in the strip is also the one on
    /// show in the dialog.
    /// </summary>
    private static ItemSelectWeapon NewRow() =>
        new() { selectWeaponID = HeroChoice.Current.previewWeapon, selectedWeaponID = HeroChoice.Current.weaponChoose };

    private static ItemSelectWeapon Line()
    {
        const float Height = 104;
        var row = NewRow();
        // The frame starts at 12 and is 82 wide, so it ends at 94; the name starts at 112 and
        // keeps 18 clear of it.
        row.nameLabel = Text(size: 25).Filling(FrameSize + 30, 0, 14, 0).Aligned(Anchor.Left);
        var face = Clickable(Card(Inner, Height, Frame(row).At(Anchor.Left, 12), row.nameLabel), row.Select).Named("Weapon");
        Group("Line", Marks.Halo().As(out var halo), face).Sized(Inner, Height).With(row);
        row.selectWeapon = halo.SceneObject;
        // The row switches the halo on its own, so the default is copied from it each frame
        // instead of on an event.
        face.With(new EachFrame(() => face.IsDefault = halo.SceneObject.ActiveSelf));
        return row;
    }

    private static ItemFrameWidget Frame(ItemSelectWeapon row)
    {
        // The shade carries the lock, its text and the unlock level, so hiding that one object
        // clears all three from the picture.
        var frame = ItemFrame(FrameSize).Holding(
            Patch(Theme.Ink.WithAlpha(0.42f), radius: 16).Named("Lock").As(out var shade).Holding(
                Icon("ui/icons/lock", 28).On(Anchor.TopLeft, 16, -18).Holding(Title(size: 14).As(out row.txtLock)),
                Title(size: 18).Across(Anchor.Bottom, 24, 4, 5).As(out row.txtUnlockLevel)),
            Marks.Tick(30).On(Anchor.TopRight, -6, -8).As(out var tick),
            Dot().Pulsing(1.25f, 0.5f).As(out var dot));
        (row.icon, row.boxRank) = (frame.Icon, frame.Frame);
        (row.objLock, row.selectedWeapon, row.iconNoticeNewWeaponUnlock) = (shade.SceneObject, tick.SceneObject, dot.SceneObject);
        return frame;
    }

    private static Button UnlockButton(BoxSelectWeapon box)
    {
        var button = Button("heroes/unlock", Tone.Purple, box.Unlock, 320, 70);
        var price = Row(4, Icon("currency/gem", 36), Title(size: 28).As(out box.priceText)).Named("Price");
        // The price joins the caption's own row, and the caption is kept to 160 of the button's
        // 320 to leave room for it.
        button.FirstLabel().AtMost(160).CaptionRow().Holding(price);
        return button;
    }

    private static Component[] Choice(BoxSelectWeapon box, out SceneObject button, out UIElement mark)
    {
        // The button and the mark have the same size and place, so that one can stand in for the
        // other without a shift. The box gets both and decides which is seen.
        var select = Button("heroes/select", Tone.Green, box.Select, 280, 62);
        (button, mark) = (select.SceneObject, Marks.Selected(280, 62));
        return [select, mark];
    }
}
