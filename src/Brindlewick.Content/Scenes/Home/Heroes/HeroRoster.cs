/*
 * Builds the left side of the Heroes page: a scrolling grid of portraits and, under it, a row of
 * class chips. Portraits and Classes each give a list its owner and a factory, Portrait or
 * ClassChip, that makes one row with its widgets already wired. A portrait is dressed later,
 * whenever its row raises onHeroShown, and Standing then picks the icon and text at its foot.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>Every hero's portrait, and the classes that they add up to.</summary>
internal static class HeroRoster
{
    private const int Columns = 4;
    private const float Gap = 8;
    private const float Width = 572;

    private static readonly Vector2 Cell = new(129, 146);
    private static readonly Color Owned = Color.Hex(0x2f6db5);
    private static readonly Color Unowned = Color.Hex(0xcfc7e2);

    /// <summary>The twelve who can be played are in view, and the next row peeps in below them.</summary>
    public static Image Portraits(BoxChooseCharacter box)
    {
        // Four cells, three gaps and the padding take 4 * 129 + 3 * 8 + 12 = 552 of the width of
        // 572. Downwards, the padding and three rows with their gaps end at 6 + 3 * 146 + 3 * 8 =
        // 468, so 20 of the fourth row show within 488. A change to Cell, Gap or Columns has to
        // keep both sums in mind.
        var grid = Grid(Columns, Cell, Gap).Padded(6).Named("Roster").ListOf(box, () => Portrait(box));
        grid.Alignment = Anchor.TopLeft;
        return Patch(Theme.Ink.WithAlpha(0.3f), radius: 16).Sized(Width, 488).Holding(Scroll(grid).Filling(0, 0, 4, 0));
    }

    /// <summary>
    /// The new list owner is stored in box.boxBuffClass and passed to ListOf in one step, so the
    /// box and the row of chips share one object.
    /// </summary>
    public static LinearLayout Classes(BoxChooseCharacter box) =>
        Row(Gap, Title("heroes/class_bonuses", 21).Sized(0, 40).Flexible(), Row(Gap).Named("Classes").ListOf(box.boxBuffClass = new(), ClassChip))
            .Padded(new Padding(6, 0, 22, 0)).Sized(Width, 54);

    private static ItemClassUI ClassChip()
    {
        var chip = new ItemClassUI();
        var face = Card(90, 54, Icon(null, 40).At(Anchor.Left, 8).As(out chip.icon), Text(size: 26).On(Anchor.Right, -23).As(out chip.countUnlockTxt));
        // The click goes to the chip's own OnClickEvent, so the chip must exist before the face is
        // made clickable, and it is then attached to that face.
        Clickable(face, chip.OnClickEvent).With(chip);
        return chip;
    }

    private static CharacterTabItemUI Portrait(BoxChooseCharacter box)
    {
        // Each row receives the box's own two variables, the hero on preview and the hero
        // selected.
        var row = new CharacterTabItemUI { currentChooseCharacterIndex = box.chooseCharacter, selectCharacter = box.selectCharacter };
        // Some marks share a place: the padlock with the tick, and the upgrade badge with the buy
        // badge. The row gets each as an object of its own and has to keep such a pair from
        // showing together.
        var face = Card(Cell.X, Cell.Y,
            Node("Spot", new Image { Sprite = Sprite.Disc }).Sized(84, 84).As(out var spot).At(Anchor.Top, 0, -10),
            Toy(null, 94).At(Anchor.Top, 0, -6).As(out row.skeletonGraphic),
            Icon(null, 84).At(Anchor.Top, 0, -11).As(out row.iconComingSoon),
            Text(size: 16).Across(Anchor.Bottom, 20, 29, 9).As(out row.nameCharacterLabel),
            Patch(Theme.Dark, radius: 11).Across(Anchor.Bottom, 22, 7, 8).As(out var foot)
                .Holding(Row(3, Icon(null, 20).As(out var currency), Text(size: 15).Colored(Color.White).AtMost(Cell.X - 34).As(out var standing))),
            Icon("ui/icons/lock", 24).On(Anchor.TopRight, -20, -21).As(out var padlock),
            Marks.Tick(28).On(Anchor.TopRight, -20, -20).As(out var selected),
            Icon("ui/star", 24).Named("Cleared").On(Anchor.Left, 20, -6).As(out var cleared),
            Marks.Badge("ui/icons/up", Tone.Orange, 26).Pulsing(1.18f, 0.5f).On(Anchor.Right, -20, -6).As(out var canUpgrade),
            Marks.Badge("ui/icons/plus", Tone.Red, 26).Pulsing(1.18f, 0.5f).On(Anchor.Right, -20, -6).As(out var canBuy));

        // The keys reach the same popups through the class list, so they step from portrait to portrait.
        var classButton = Clickable(Icon(null, 26).As(out row.iconClass), row.OnChooseClassInfo).Named("Class badge").Unfocusable();
        var portrait = Clickable(face, row.Choose).Holding(classButton.On(Anchor.TopLeft, 20, -21));
        // The halo and the portrait are siblings, so the halo is not part of the clickable face.
        // The row sits on the group around both.
        Group("Hero", Marks.Halo().As(out var halo), portrait).Sized(Cell.X, Cell.Y).With(row);

        (row.chooseLayer, row.selectLayer, row.lockLayer) = (halo.SceneObject, selected.SceneObject, padlock.SceneObject);
        (row.bestOfDay, row.canUpgrade, row.canBuyCharacter) = (cleared.SceneObject, canUpgrade.SceneObject, canBuy.SceneObject);
        // This runs for whichever hero the row now shows, so each property is set in both
        // directions, and nothing of a former hero stays behind.
        row.onHeroShown.AddListener(hero =>
        {
            // The halo is read at the moment of the event, so the row has to update chooseLayer
            // before it raises onHeroShown, or the default would stay with the former choice.
            portrait.Named(hero.ID).IsDefault = halo.SceneObject.ActiveSelf;
            (face.Color, spot.Color, foot.Color) = hero.IsOwned ? (Color.White, GiftLooks.Sunlit, Owned) : (Unowned, Color.White.WithAlpha(0.35f), Theme.Muted);
            classButton.SceneObject.SetActive(hero.classCharacter is not null);
            (currency.Sprite, standing.Text) = Standing(hero);
            // Standing gives no icon for a level or a source text, and an empty text when there is
            // nothing to tell. The first case hides the icon, the second the whole foot. An
            // unowned hero with 3 of 10 pieces shows the piece's icon and 3/10.
            currency.SceneObject.SetActive(currency.Sprite is not null);
            foot.SceneObject.SetActive(standing.Text != "");
        });
        return row;
    }

    /// <summary>The level of an owned hero; for any other, the shortest hint at how to get it.</summary>
    private static (Sprite? Icon, string Text) Standing(CharacterItem hero) => hero switch
    {
        { IsOwned: true } => (null, Translations.Format("heroes/level_n", hero.UpgradeLevel)),
        { EarningRule: { unlockRule: UnlockRule.PiecesCharacter, piecesCharacterValue: var price } } =>
            (price.characterPiecesItem.Icon, $"{hero.PiecesHeld}/{price.valueItem}"),
        { GemRule: { } rule } => (Theme.Sprite("currency/gem"), $"{rule.gemValue}"),
        { EarningRule: not null } => (null, hero.GetDescription("Source") ?? ""),
        _ => (null, ""),
    };
}
