using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>Every hero's portrait, and the classes that they add up to.</summary>
internal static class HeroRoster
{
    private const int Columns = 5;
    private const float Gap = 8;

    private static readonly Vector2 Cell = new(102, 144);
    private static readonly Color Unowned = Color.Hex(0xbfb6d6);

    public static GridLayout Portraits(BoxChooseCharacter box)
    {
        var grid = Grid(Columns, Cell, Gap).Named("Roster").ListOf(box, () => Portrait(box));
        grid.Alignment = Anchor.TopLeft;
        return grid;
    }

    public static LinearLayout Classes(BoxChooseCharacter box) =>
        Row(Gap, Title("heroes/class_bonuses", 21).Sized(0, 40).Flexible(), Row(Gap).Named("Classes").ListOf(box.boxBuffClass = new(), ClassChip))
            .Sized((Columns * (Cell.X + Gap)) - Gap, 56);

    private static ItemClassUI ClassChip()
    {
        var chip = new ItemClassUI();
        var face = Card(90, 54, Icon(null, 40).At(Anchor.Left, 8).As(out chip.icon), Text(size: 26).On(Anchor.Right, -23).As(out chip.countUnlockTxt));
        Clickable(face, chip.OnClickEvent).With(chip);
        return chip;
    }

    private static CharacterTabItemUI Portrait(BoxChooseCharacter box)
    {
        var row = new CharacterTabItemUI { currentChooseCharacterIndex = box.chooseCharacter, selectCharacter = box.selectCharacter };
        var face = Card(Cell.X, Cell.Y,
            Toy(null, 88).At(Anchor.Top, 0, -9).As(out row.skeletonGraphic),
            Icon(null, 84).At(Anchor.Top, 0, -11).As(out row.iconComingSoon),
            Text(size: 15).Across(Anchor.Bottom, 20, 29, 6).As(out row.nameCharacterLabel),
            Row(3, Icon(null, 20).As(out var currency), Text(size: 15).AtMost(Cell.X - 34).As(out var standing)).Across(Anchor.Bottom, 22, 8),
            Icon("ui/icons/lock", 28).On(Anchor.TopRight, -17, -19).As(out var padlock),
            Marks.Tick(32).On(Anchor.TopRight, -14, -14).As(out var selected),
            Icon("ui/star", 26).Named("Cleared").On(Anchor.Left, 17, -8).As(out var cleared),
            Marks.Badge("ui/icons/up", Tone.Orange, 30).Pulsing(1.18f, 0.5f).On(Anchor.Right, -16, -8).As(out var canUpgrade),
            Marks.Badge("ui/icons/plus", Tone.Red, 30).Pulsing(1.18f, 0.5f).On(Anchor.Right, -16, -8).As(out var canBuy));

        // The keys reach the same popups through the class list, so they step from portrait to portrait.
        var classButton = Clickable(Icon(null, 30).As(out row.iconClass), row.OnChooseClassInfo).Named("Class badge").Unfocusable();
        var portrait = Clickable(face, row.Choose).Holding(classButton.On(Anchor.TopLeft, 17, -17));
        Group("Hero", Marks.Halo().As(out var halo), portrait).Sized(Cell.X, Cell.Y).With(row);

        (row.chooseLayer, row.selectLayer, row.lockLayer) = (halo.SceneObject, selected.SceneObject, padlock.SceneObject);
        (row.bestOfDay, row.canUpgrade, row.canBuyCharacter) = (cleared.SceneObject, canUpgrade.SceneObject, canBuy.SceneObject);
        row.onHeroShown.AddListener(hero =>
        {
            portrait.Named(hero.ID).IsDefault = halo.SceneObject.ActiveSelf;
            face.Color = hero.IsOwned ? Color.White : Unowned;
            classButton.SceneObject.SetActive(hero.classCharacter is not null);
            (currency.Sprite, standing.Text) = Standing(hero);
            currency.SceneObject.SetActive(currency.Sprite is not null);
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
