/*
 * Builds the Heroes tab around one BoxChooseCharacter, whose fields the helpers fill while they
 * build their part of the page. HeroRoster makes the left column, Stage the model with the chosen
 * weapon and the offers, and Details the card with level, description, weapons and upgrade button.
 * Build also creates the weapon and upgrade dialogs and returns them apart from the page through
 * boxes, so the caller has to place both. The box joins the tree as the owner of the portrait list
 * in HeroRoster.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The Heroes tab: the roster at the left, the hero on show in the middle, and its card at the right.</summary>
public static class HeroesPage
{
    private const float Height = 544;
    private const float StageWidth = 302;
    private const float CardWidth = 372;
    /// <summary>
    /// The width left for content between the panel's margins; the rows of the card are sized by
    /// it.
    /// </summary>
    private const float Inner = CardWidth - (2 * PanelMargin);

    /// <param name="boxes">The dialogs that the page opens, which belong above the scene's bars.</param>
    public static Widget Build(HomeEvents events, out Widget boxes)
    {
        // WeaponBox reads the same HeroChoice.Current, so the page, the weapon dialog and the
        // weapon strip work from one preview and one choice.
        var choice = HeroChoice.Current;
        var box = new BoxChooseCharacter
        {
            chooseCharacter = choice.previewCharacter,
            selectCharacter = choice.chooseCharacter,
            weaponPreview = choice.previewWeapon,
            weaponChoosing = choice.weaponChoose,
            boxSelectWeapon = WeaponBox.Build(),
            boxCharacterUpgrade = UpgradeBox.Build(),
        };
        var register = VariablesAndEventsRegister.Instance;
        // boxSelectWeapon is only the logic, so its dialog, boxSelectedWeapon, is what goes into
        // the group. The listener that switches to the Heroes tab sits here too, and not on the
        // chooser that it brings up.
        boxes = Group("Hero boxes", box.boxSelectWeapon.boxSelectedWeapon, box.boxCharacterUpgrade, ItemCards.Popup())
            .With(new GameEventListener(register.showBoxChooseCharacter, () => register.onTabShopChoose.Value = PanelHomeBottom.HeroesTab));

        // This element is here for its hide event, which tells the rest of the scene through
        // ChooserClosed that the page has been left.
        var chooser = new UIElement();
        chooser._onHideBoundEvent.AddListener(events.ChooserClosed.Raise);
        var roster = Column(6, HeroRoster.Portraits(box), HeroRoster.Classes(box));
        return Group("Hero chooser", Row(6, roster, Stage(box), Details(box))).With(chooser);
    }

    private static Widget Stage(BoxChooseCharacter box)
    {
        // The model's group is empty and goes to the box as attachmentModel. The coming-soon
        // picture covers nearly the same place, so it starts hidden, as does the best-day plate.
        var stage = Group("Stage",
            Rays(380, Theme.Gold.WithAlpha(0.45f)).On(Anchor.Top, 0, -210),
            Group("Model").Sized(StageWidth - 16, 320).At(Anchor.Top, 0, -56).As(out var model),
            Icon("heroes/coming-soon", 300).At(Anchor.Top, 0, -62).Hidden().As(out var mystery),
            Picture("ui/trough").Named("Best day").Sized(250, 38).At(Anchor.Top).Hidden().As(out var bestDay)
                .Holding(Title(size: 20).Filling(new Padding(16, 0)).As(out box.txtBestDay)),
            ChosenWeapon(box).At(Anchor.TopRight, -6, -312),
            Column(6, Offers(box)).At(Anchor.Bottom));
        (box.attachmentModel, box.comingSoonObj, box.objBestDay) = (model.SceneObject, mystery.SceneObject, bestDay.SceneObject);
        return stage.Sized(StageWidth, Height);
    }

    private static Button ChosenWeapon(BoxChooseCharacter box)
    {
        // The dot stays hidden until something shows it through iconNoticeNewWeaponUnlock.
        var (frame, dot) = (ItemFrame(80), Dot().Pulsing(1.25f, 0.5f).Hidden());
        box.iconWeapon = frame.Icon;
        box.boxRankWeaponSelect = new BoxRankWeaponSelect { boxRank = frame.Frame, iconNoticeNewWeaponUnlock = dot.SceneObject };
        return Clickable(frame.Frame, box.ShowSelectWeapon).Named("Chosen weapon").With(box.boxRankWeaponSelect).Holding(dot);
    }

    /// <summary>
    /// Returns the offers in the order in which the column stacks them, with start last. All are
    /// created here, and the box gets the scene object of each so that it can switch them.
    /// </summary>
    private static Component[] Offers(BoxChooseCharacter box)
    {
        const float Width = 290;
        // The button is built with a placeholder icon and no caption key, since the price and its
        // picture vary by hero. The picture is looked up as the first Image inside the button's
        // first LinearLayout, so another image put ahead of it there would be taken for the price
        // icon.
        box.buttonBuy = Button(null, Tone.Yellow, () => box.BuyCharacter(gemWay: false), Width, 64, "pieces/plain").Named("Buy with pieces");
        (box.txtPriceValue, box.imgPrice) = (box.buttonBuy.FirstLabel(), box.buttonBuy.GetInChildren<LinearLayout>(true)!.GetInChildren<Image>(true)!);
        // Both ways of buying end in BuyCharacter; the flag alone tells gems from pieces.
        var gems = PriceButton("currency/gem", Tone.Purple, () => box.BuyCharacter(gemWay: true), Width, 64).Named("Buy with gems");
        var select = Button("heroes/select", Tone.Blue, box.SelectCharacter, Width, 60);
        var start = Button("heroes/play", Tone.Green, box.StartNewGame, Width, 70, "ui/icons/play");

        (box.objButtonBuyCharacter, box.objButtonBuyCharacterGem) = (box.buttonBuy.SceneObject, gems.SceneObject);
        (box.objButtonSelectCharacter, box.objButtonStart) = (select.SceneObject, start.SceneObject);
        return [box.buttonBuy, gems, select, box.objButtonSelectedCharacter = Marks.Selected(Width, 60), start];
    }

    private static PanelWidget Details(BoxChooseCharacter box)
    {
        var level = Bar(Theme.Gold, 190, 26);
        // The description has a height of 0 but is flexible, so it takes up what the fixed rows
        // leave. The panel has no title key, as its title label becomes the hero's name.
        var card = Panel(null, Theme.Purple, CardWidth, Height - 8, Column(8,
            Row(8, Text("heroes/level", 24).AtMost(80), Text(size: 28).As(out box.txtCharacterLevel), Spacer(), level).Sized(Inner, 30),
            Paragraph(null, Inner, 24).Sized(Inner, 0).Flexible().As(out box.descriptionCharacter),
            WeaponLine(box),
            WeaponStrip(box),
            UpgradeButton(box)).Filling(0, -8, 0, -8));
        (box.nameCharacter, box.levelBar) = (card.Title, level.Fill);
        return card;
    }

    private static Image WeaponLine(BoxChooseCharacter box) => Patch(Theme.Sand).Sized(Inner, 38).Holding(
        Icon(null, 34).At(Anchor.Left, 8).As(out box.weaponSlot1),
        Text(size: 19).Filling(50, 0, 8, 0).Aligned(Anchor.Left).As(out box.weaponName));

    private static Widget WeaponStrip(BoxChooseCharacter box)
    {
        // The strip is stored before ListOf reads it. Its cells open the same weapon dialog as the
        // chosen weapon on the stage, and then select their own weapon.
        box.weaponStrip = new BaseBox<ItemSelectWeapon, ListWeaponItem>();
        var cells = Row(18).Named("Weapons").ListOf(box.weaponStrip, () => WeaponBox.Cell(box.ShowSelectWeapon));
        var info = IconButton("ui/icons/info", Tone.Blue, box.ShowWeaponInfo, 40).Named("Weapon info");
        return Group("Weapon strip", info.At(Anchor.Left, -6), cells.At(Anchor.Left, 40)).Sized(Inner, 92);
    }

    private static Button UpgradeButton(BoxChooseCharacter box)
    {
        var button = box.buttonUpgrade = Button("heroes/upgrade", Tone.Orange, box.UpgradeCharacter, Inner, 62);
        // The first icon is a dark copy set off by 2 and -3, which makes a shadow under the
        // second. Both start without a sprite, so whoever sets one has to set the other.
        var card = Group("Card",
            Icon(null, 36).Colored(Theme.Ink.WithAlpha(0.45f)).On(Anchor.Center, 2, -3).As(out box.imgUpgradeCharacterBlack),
            Icon(null, 36).As(out box.imgUpgradeCharacter)).Sized(36, 36);
        // The caption is held to 130 and the level to 110, so that long translations leave room
        // for the 36 of the card between them.
        button.FirstLabel().AtMost(130).CaptionRow().Holding(card, Title(size: 26).AtMost(110).As(out box.txtUpgradeCharacterLevel));
        box.objButtonUpgradeCharacter = button.SceneObject;
        return button;
    }
}
