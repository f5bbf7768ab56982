/*
 * Builds the treasure's widgets and ties them to one PanelLuckyTreasure, which Build creates first
 * and then passes on, so that each part can store its buttons, labels and layers in it. Board
 * makes the ring and the spin buttons, Result the prize card, NoRoomNotice the offer to sell, and
 * Bag a view that needs no box. The resume layer is a sibling of the panel in the returned group,
 * so hiding the panel does not hide the layer.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The lucky treasure: a ring of prizes round a chest, and beside it the hero's bag, which a prize flies into.</summary>
public static class TreasureScreen
{
    /// <summary>
    /// The prize card uses this offset too, so it opens over the board. The board, 620 wide, spans
    /// -580 to 40 and the bag, 516 wide around 322, spans 64 to 580: a gap of 24, with equal
    /// margins outside.
    /// </summary>
    private const float BoardX = -270;
    private const float CellSize = 112;
    private const float BagCellSize = 72;

    /// <summary>The hidden <paramref name="panel"/> and the layer that follows it.</summary>
    public static Widget Build(out UIElement panel)
    {
        var box = new PanelLuckyTreasure { countRoll = 4, time = 4, curveSpin = Ease.OutCubic };
        var content = Group("Content", Board(box), Result(box), Bag(), NoRoomNotice(box));
        panel = Modal("Lucky treasure", content).With(box).With(Sounds.OnAppearing(AudioGroupConstrant.ui_daily_gift_open));
        var resume = WeaponOffers.ResumeLayer(box.TouchGame).Hidden();
        box.touchGame = resume.SceneObject;
        return Group("Treasure", panel, resume);
    }

    private static PanelWidget Board(PanelLuckyTreasure box)
    {
        // A group without a size has its origin at the middle of the board. No cells are made
        // here: the box gets this parent and a template that calls Cell.
        var cells = Group("Cells").With(new StrokeSquareLayout()).Sized(0, 0).On(Anchor.Center);
        (box.attachMent, box.templateItem) = (cells.SceneObject, new Template<ItemTreasure>(nameof(ItemTreasure), Cell));

        // The free spin and the video or gems pair stand on the same spot, so the box holds both,
        // as btnSpin and extraSpin, and only one can usefully show at a time.
        var spin = Button("treasure/spin", Tone.Green, () => box.StartSpin(PanelLuckyTreasure.FreeSpin), 270, 70).AsDefault();
        var leave = CloseButton(box.ResumeGame).On(Anchor.TopRight, -10, -10);
        (box.btnSpin, box.btnLeave) = (spin.SceneObject, leave.SceneObject);
        return Panel("treasure/title", Theme.Purple, 620, 670,
            Patch(Theme.Dark, radius: 30).Sized(572, 564).On(Anchor.Center),
            Rays(380, Theme.Gold.WithAlpha(0.8f)).On(Anchor.Center, 0, 30),
            Icon("pickups/lucky-treasure", 190).On(Anchor.Center, 8, 52).Rocking(-5, 5, 0.5f),
            cells,
            spin.On(Anchor.Center, 0, -100),
            VideoOrGems("treasure/spin_again", box.WatchADS, box.SpinWithGem, width: 270).On(Anchor.Center, 0, -100).As(out box.extraSpin))
            .On(Anchor.Center, BoardX).Holding(leave);
    }

    private static ItemTreasure Cell()
    {
        var frame = ItemFrame(CellSize);
        // The roll sound hangs on the glow's appearing, so turning itemActive on is enough to be
        // heard. The glow comes first in the group, to lie behind the frame and stick out 9 around
        // it.
        var glow = Patch(Theme.Lemon, radius: 28).Filling(-9);
        var won = Group("Won", Picture("ui/focus").Filling(-6), Icon("ui/icons/check", 48).On(Anchor.BottomRight, -26, 26));
        var cell = new ItemTreasure { imgItem = frame.Icon, imgRank = frame.Frame, itemActive = glow.SceneObject, resultObj = won.SceneObject };
        Group("Cell", glow.With(Sounds.OnAppearing(AudioGroupConstrant.ui_roll)), frame, won).Sized(CellSize, CellSize).With(cell);
        return cell;
    }

    private static UIElement Result(PanelLuckyTreasure box)
    {
        var claim = Button("treasure/claim").AsDefault();
        // The handler needs the button's own object, so it can only be attached once the button
        // exists.
        claim.OnClick(() => box.TryToClaim(claim.SceneObject));
        var card = Group("Card", Rays(900, Theme.Gold.WithAlpha(0.6f)), ItemCards.Plain(claim)).Sized(0, 0).On(Anchor.Center, BoardX);
        box.boxResult = Modal("Prize", card).With(Sounds.OnAppearing(AudioGroupConstrant.ui_roll_final_passive));
        // The same card serves prize after prize, so each showing turns the button on again in
        // case the last claim switched it off.
        box.boxResult._onShowBoundEvent.AddListener(() => claim.SceneObject.SetActive(true));
        return box.boxResult;
    }

    /// <summary>Only to look at: nothing is moved or sold in the middle of a day.</summary>
    private static PanelWidget Bag() => Panel("treasure/bag", Theme.Blue, 516, 440, Column(14,
            Text("treasure/weapons", 24).AtMost(440),
            InventoryCells.WeaponRow(BagCellSize),
            Text("treasure/items", 24).AtMost(440),
            InventoryCells.ItemGrid(BagCellSize)).At(Anchor.Top, 0, 6))
        .On(Anchor.Center, 322).With(new CanvasGroup { BlocksPointer = false });

    private static UIElement NoRoomNotice(PanelLuckyTreasure box)
    {
        var sell = Button("name/txt_button_sell", Tone.Orange, box.SellThis, width: 320).AsDefault().At(Anchor.Bottom);
        // This row brings only the closing bracket; the opening one has to come with the caption
        // or with the text that the box puts in priceLucky.
        var price = Row(2, Title(size: 27).As(out box.priceLucky), Icon("currency/coin", 32), Title(size: 27).Saying(")"));
        sell.FirstLabel().AtMost(120).CaptionRow().Holding(price);
        // The 80 left free at the bottom keeps the text clear of the sell button.
        var reason = Paragraph("treasure/no_room", 440, size: 23).Filling(0, 0, 0, 80);
        return box.noticeBox = Modal("No room", Panel("treasure/no_room_title", Theme.Orange, 500, 310, reason, sell));
    }
}
