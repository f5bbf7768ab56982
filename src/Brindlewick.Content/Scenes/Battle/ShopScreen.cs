/*
 * Builds the shop and hands its parts to a PanelUpgrade, which handles the buttons. Each of the
 * three CardEquipmentItems gets a card whose fields are filled here, and whose look then follows
 * its onItemShown and onRevealed events. The top bar holds the coins, the lock and the re-roll,
 * and the tray holds the weapons, the items and the way out. The merge lesson is a modal inside
 * the same root, opened through shop.tutorialElement.
 */
namespace Brindlewick.Content.Scenes;

/// <summary>The toy shop: three cards under an awning, the hero's stats beside them, and what the hero carries below.</summary>
public static class ShopScreen
{
    private const float Margin = 16;
    private const float Gap = 14;
    private const float CardWidth = 308;
    private const float CardHeight = 462;
    /// <summary>
    /// Both rows come to the same width: three cards, the stats and three gaps make 3 * 308 + 282 +
    /// 3 * 14 = 1248, and so do the tray's 556 + 382 + 282 + 2 * 14. A change to one of these
    /// widths has to be made up for in the other row.
    /// </summary>
    private const float SideWidth = 282;
    private const float TrayHeight = 152;

    /// <summary>How far a card's name keeps from the sides of its header.</summary>
    private const float HeaderInset = 26;

    /// <summary>A long description shrinks rather than come nearer the price than this.</summary>
    private const float DescriptionClearance = 8;

    /// <summary>The top bar is lower than the tray, so the middle of the room between them lies above the screen's.</summary>
    private const float CounterRise = 46;

    public static UIElement Build()
    {
        var shop = new PanelUpgrade { cardItemChoose = [new(), new(), new()] };
        // Each card's place in the array gives its place in the row and its name, and the stats
        // follow as the last in line.
        var counter = Ui.Row(Gap, shop.cardItemChoose.Select(CardPlace)).Holding(Stats(shop)).On(Anchor.Center, 0, CounterRise);
        var tray = Ui.Row(Gap, Weapons(shop), Items(shop), Exit(shop)).At(Anchor.Bottom, 0, 10);
        var root = Ui.Group("Shop", Ui.Backdrop(), Awning(), counter, TopBar(shop), tray, MergeLesson(shop));
        // Just the counter pops; the backdrop, awning, top bar and tray keep their size.
        return Ui.PopsOpen(root, counter.Transform).With(shop).With(Sounds.OnAppearing(AudioGroupConstrant.ui_shop_open));
    }

    private static Image Awning() => Ui.Node("Awning", new Image { Sprite = Theme.Sprite("shop/awning"), Tiled = true }).Across(Anchor.Top, 84);

    private static LinearLayout TopBar(PanelUpgrade shop)
    {
        var sign = Ui.Picture("ui/trough").Sized(CardWidth, 54).Holding(Ui.Title("shop/title", 32).Colored(Theme.Gold).Filling(new Padding(24, 2)));
        var purse = Ui.Counter("currency/coin", 170);
        var coins = VariablesAndEventsRegister.Instance.currentCoin;
        // The purse follows the shared coin amount through this label, so spending needs no call
        // back to the top bar.
        purse.With(new AmountLabel(coins, purse.FirstLabel()));

        // The callback drops the new value, so the handler has to read the state from
        // shop.toggleLock, which is why the field is set here.
        shop.toggleLock = Ui.Toggle("shop/lock", _ => shop.OnLockValueChanged(), width: 290).Named("Lock").Sized(290, 56);
        shop.toggleLock.Image.Sprite = Theme.Sprite("ui/card");
        (shop.toggleLock.Image.DetailScale, shop.toggleLock.Image.Color) = (1, Theme.Cream);

        shop.btnReRoll = Ui.Button(null, Tone.Orange, shop.ReRoll, SideWidth, 58).Named("Re-roll");
        // The price label is taken before the button is given its caption, while it is still the
        // one label there. Searching afterwards could find the caption instead.
        var price = shop.btnReRoll.FirstLabel().AtMost(64);
        price.CaptionRow().Aligned(Anchor.Right).Padded(new Padding(0, 0, 18, 0)).Holding(Ui.Icon("currency/coin", 30));
        shop.btnReRoll.Holding(Ui.Row(8, Ui.Icon("ui/icons/reroll", 32), Ui.Title("shop/reroll", 24).AtMost(104)).At(Anchor.Left, 16, 4));

        var bar = Ui.Row(Gap, sign, Ui.Spacer(), purse, Ui.Spacer());
        if (World.Current.Settings.Debug) bar.Holding(Ui.IconButton("ui/icons/plus", Tone.Grey, shop.HackCoin, size: 44).Named("Debug coins"));
        return bar.Holding(shop.toggleLock, shop.btnReRoll).Sized(Canvas.ReferenceSize.X - (2 * Margin), 60).At(Anchor.Top, 0, -6);
    }

    /// <summary>A bought card leaves its mark behind, so that the others stay where they are.</summary>
    private static Widget CardPlace(CardEquipmentItem card, int index)
    {
        var sold = Ui.Title("shop/sold", 44).Colored(Theme.Gold).AtMost(CardWidth - 60);
        sold.Transform.LocalAngle = 10;
        var mark = Ui.Patch(Theme.Ink.WithAlpha(0.25f), radius: 26).Filling(6).Holding(sold);
        // The mark is laid down first and the card over it, so it comes into view once the card is
        // hidden. The group's fixed size keeps the place in the row.
        return Ui.Group($"Card {index + 1}", mark, Card(card)).Sized(CardWidth, CardHeight);
    }

    private static PanelWidget Card(CardEquipmentItem card)
    {
        // The 32 is the body's inset of 16 on either side, set further down. The two have to
        // change together, or the rows would no longer fit: 308 - 32 = 276.
        const float Inner = CardWidth - 32;
        var frame = Ui.ItemFrame(82);
        var kind = Ui.Column(2, Ui.Text(size: 24).AtMost(170).As(out card.rank), Ui.Text(size: 18).Colored(Theme.Muted).AtMost(170).As(out var grade));
        card.btnBuy = Ui.PriceButton("currency/coin", Tone.Green, card.Buy, height: 60).Flexible();
        card.noRoom = NoRoomTag().As(out var tag).SceneObject;
        // The free button and the notice in its place are both 150 by 60 and both start hidden, so
        // the flexible price button has the row to itself until one of them is shown.
        card.btnBuyADS = Ui.Button("shop/free", Tone.Yellow, card.BuySecondChoice, 150, 60, "ui/icons/video").Named("Free").Hidden();
        card.noFree = Ui.Paragraph(null, 150, 17).Colored(Theme.Muted).Sized(150, 60).Named("No free card").Hidden();

        var panel = Ui.Panel(null, Theme.Blue, CardWidth, CardHeight, Ui.Column(6,
            Ui.Row(14, Ui.Clickable(frame.Frame, card.ShowWeaponInfo).Named("Details"), kind.Aligned(Anchor.Left)),
            Ui.AttributeList(Inner, rowHeight: 29).As(out card.boxAttributes),
            Ui.Group("Description", Ui.Paragraph(null, Inner, 18).Colored(Theme.Muted).Filling(0, 0, 0, DescriptionClearance).As(out card.des))
                .Wide(Inner).Flexible(),
            Ui.Row(6, card.btnBuy, card.btnBuyADS, card.noFree, tag).Sized(Inner, 60)).Filling());
        // The body starts 10 below the header, so the contents stay clear of the name.
        panel.Body.Filling(16, Ui.HeaderHeight + 10, 16, 16);
        panel.Title.Filling(new Padding(HeaderInset, 6));

        (card.icon, card.boxRank, card.nameLabel, card.priceItem) = (frame.Icon, frame.Frame, panel.Title, card.btnBuy.FirstLabel());
        card.displayStatForWeapon = ItemCards.WeaponStats;
        // Runs for each item shown and colours the header by rank. The rank indexes both
        // Theme.Ranks and the config's rankIcon, so it has to be valid in both lists.
        card.onItemShown.AddListener(item => (panel.Header.Color, grade.Key) = (Theme.Ranks[item.rank], GameConfig.Instance.rankIcon[item.rank].rankName));

        // An item has fewer lines than a weapon, which leaves room for a larger picture.
        card.onItemShown.AddListener(item => frame.Resized(item is WeaponItem ? 82 : 124));

        // The punch runs in real time, so it still plays if game time is stopped. The sparkle is
        // made here and then placed in the frame, so that it bursts around the picture.
        var flourish = new FeedbackPlayer(
            new PunchScaleFeedback(panel.Transform, new Vector2(0.04f), 0.3f) { RealTime = true },
            new ParticlesFeedback(InventoryCells.Sparkle(88).As(out var sparkle)));
        frame.Holding(sparkle);
        card.onRevealed.AddListener(flourish.Play);
        return panel.With(card).With(flourish);
    }

    /// <summary>
    /// Floating keeps the tag out of the row's layout, so it can lie over the buttons without
    /// pushing them aside when it appears.
    /// </summary>
    private static Image NoRoomTag() =>
        Ui.Patch(Theme.Red, radius: 13).Sized(130, 26).On(Anchor.Bottom, 0, 2).Floating().Hidden()
            .Holding(Ui.Title("shop/no_room", 17).Filling(new Padding(8, 0)));

    private static PanelWidget Stats(PanelUpgrade shop)
    {
        shop.boxStats = Ui.StatList(SideWidth - 28, rowHeight: 33).At(Anchor.Top, 0, 10);
        return Ui.Panel("cards/stats", Theme.Teal, SideWidth, CardHeight, shop.boxStats);
    }

    private static Image Weapons(PanelUpgrade shop)
    {
        const float Width = 556;
        shop.weaponView = InventoryCells.WeaponRow(cell: 78).On(Anchor.Center, 0, 1);
        // The label has to be assigned before the card below is put together, as it is listed
        // there among the children.
        shop.weaponView.quantityItemLabel = Ui.Text(size: 19).Colored(Theme.Muted).At(Anchor.TopRight, -20, -9);
        return Ui.Card(Width, TrayHeight,
            Ui.Text("shop/weapons", 21).AtMost(300).At(Anchor.TopLeft, 20, -8),
            shop.weaponView.quantityItemLabel,
            Ui.Text("shop/hint", 16).Colored(Theme.Muted).AtMost(Width - 40).At(Anchor.Bottom, 0, 9),
            shop.weaponView).Named("Weapons").Colored(Theme.Cream);
    }

    private static Image Items(PanelUpgrade shop) => Ui.Card(382, TrayHeight,
        Ui.Text("shop/items", 21).AtMost(300).At(Anchor.TopLeft, 20, -8),
        InventoryCells.ItemGrid(cell: 51).At(Anchor.Bottom, 0, 11).As(out shop.itemView)).Named("Items").Colored(Theme.Cream);

    private static Widget Exit(PanelUpgrade shop) =>
        Ui.Group("Exit", Ui.Button("shop/continue", Tone.Green, shop.ContinueGame, SideWidth, 96, "ui/icons/play").Named("Continue"))
            .Sized(SideWidth, TrayHeight);

    /// <summary>A glove drags one weapon onto its twin, over and over.</summary>
    private static UIElement MergeLesson(PanelUpgrade shop)
    {
        const float Size = 96;
        // The result frame carries one star more than the two plain ones, to show what a merge
        // gives.
        var (from, onto, result) = (Ui.ItemFrame(Size), Ui.ItemFrame(Size), Ui.ItemFrame(Size).WithStars(1));
        var carried = Ui.Icon(null, Size * 0.8f).Holding(Ui.Picture("shop/hand").On(Anchor.BottomRight, -12, 4));
        // The way is one frame plus the row's gap of 30, so the carried icon travels 126 and lands
        // exactly on the second frame. It rests for the first 0.32 of the 1.6 seconds, arrives at
        // 1.2, and waits there until the loop starts over.
        var drag = Track.AnchoredPosition(carried.RectTransform, Vector2.Zero, new Vector2(Size + 30, 0)).Eased(Ease.InOutQuad).During(0.2f, 0.75f);
        // Floating lets the hand lie over the first frame instead of taking up a place of its own
        // at the end of the row.
        var hand = Ui.Group("Hand", carried.With(TweenPlayer.Endless(WrapMode.Loop, 1.6f, drag))).Sized(Size, Size).At(Anchor.Left).Floating();
        // The order is source, target, result, carried. The source is faded to look as if its
        // weapon had been lifted off, and all four still need their pictures.
        shop.iconsTutorial = [from.Icon.Colored(Color.White.WithAlpha(0.35f)), onto.Icon, result.Icon, carried];

        // The button looks up shop.tutorialElement when it is clicked, not now: the field is set
        // in the return below, after the button has been made.
        var box = Ui.Panel("shop/merge_title", Theme.Purple, 560, 440, Ui.Column(20,
            Ui.Row(30, from, onto, Ui.Icon("ui/icons/right", 44), result, hand),
            Ui.Paragraph("shop/merge_text", 500).Flexible(),
            Ui.Button("shop/got_it", Tone.Green, () => shop.tutorialElement.close()).AsDefault().AsCancel()).Filling());
        return shop.tutorialElement = Ui.Modal("Merge lesson", box).With(Sounds.OnAppearing(AudioGroupConstrant.ui_roll_final_passive));
    }
}
