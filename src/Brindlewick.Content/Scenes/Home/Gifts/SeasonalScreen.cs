/*
 * Builds the seasonal shop dialog from the entries of NoelEventDataContainer and wires it to
 * NoelEvent. Entry makes one card and its NoelEventItem for each entry, and Build then sorts these
 * rows by the entry's flags into the free goods, a grid of ordinary ones and the character
 * rewards. The dialog finally receives the shop, a PanelNoelEvent that points back at the dialog,
 * and the opening sound.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>A snowy stall: the free hats at the left, the hero at the right and the ordinary goods between them.</summary>
public static class SeasonalScreen
{
    private const string Hat = "currency/noel-hat";
    private const float Gap = 16;

    private static readonly Vector2 Small = new(210, 212);
    /// <summary>
    /// Two small cards and the gap between them: 2 * 212 + 16 = 440. It reads Small, which
    /// therefore has to be declared above it.
    /// </summary>
    private static readonly Vector2 Tall = new(260, (2 * Small.Y) + Gap);
    private static readonly Color Frost = Color.Hex(0xcfe8ff);

    public static UIElement Build()
    {
        var shop = new NoelEvent();
        var entries = NoelEventDataContainer.Instance.listNoelItem;
        // The rows keep the order of the entries, and Rows pairs the two by index: row 3 is shown
        // where entry 3 passes the test. Reordering or filtering either list alone would put cards
        // on the wrong shelf.
        shop.Items = [.. entries.Select((entry, index) => Entry(shop, entry).Named($"Entry {index}"))];
        IEnumerable<Component> Rows(Func<NoelEventItemData, bool> which) => shop.Items.Where((_, index) => which(entries[index]));

        // An entry with both flags set would pass the first and the last test, and its one card
        // would be placed twice, so the flags have to exclude each other.
        var shelves = Row(Gap, [
            .. Rows(entry => entry.isWatchVideo),
            Grid(2, Small, Gap, Rows(IsOrdinary)),
            .. Rows(entry => entry.isCharacterReward)]);
        var panel = Panel("home/seasonal", Theme.Red, 1040, 620,
            Text("seasonal/hint", 23).AtMost(780).At(Anchor.TopLeft, 6, -6),
            Counter(Hat).At(Anchor.TopRight).As(out var hats),
            shelves.At(Anchor.Bottom));
        shop.txtCurrentNoelHat = hats.FirstLabel();

        var farDrift = Picture("gifts/snow-drift").On(Anchor.TopRight, -156, 2);
        // A negative width mirrors the drift, so one picture serves both corners.
        farDrift.Transform.LocalScale = new Vector3(-1, 1, 1);
        panel.Holding(Picture("gifts/snow-drift").On(Anchor.TopLeft, 156, 2), farDrift);

        var dialog = Dialog("Seasonal shop", panel).Holding(Snow().On(Anchor.Center, 0, 80));
        return dialog.With(shop).With(new PanelNoelEvent { contentData = dialog }).With(Sounds.OnAppearing(AudioGroupConstrant.ui_shop_open));
    }

    private static bool IsOrdinary(NoelEventItemData entry) => !entry.isWatchVideo && !entry.isCharacterReward;

    private static NoelEventItem Entry(NoelEvent shop, NoelEventItemData entry)
    {
        var row = new NoelEventItem();
        // Whatever is not ordinary gets the tall card. The rays and the toy are sized from the
        // picture: 86 gives rays of about 105 and a toy of 126, while 200 gives 244 and 240.
        var (size, picture, pictureY, captionY) = IsOrdinary(entry) ? (Small, 86, 56, 88) : (Tall, 200, 70, 132);
        var width = size.X - 32;
        // Each card gets both the price button and the free button, at the same place, and the row
        // receives both. The free button calls the shop's ClaimReward as well as the row's
        // OnBuyItem.
        var card = Card(size.X, size.Y,
            Rays(picture * 1.22f, Color.White).On(Anchor.Center, 0, pictureY),
            Icon(null, picture).On(Anchor.Center, 0, pictureY).As(out row.imgIcon),
            Toy(null, picture + 40).On(Anchor.Center, 0, pictureY).As(out row.skeletonAddressable),
            Title().AtMost(width).On(Anchor.Bottom, 0, captionY).As(out row.txtValue),
            PriceButton(Hat, Tone.Green, row.OnBuyItem, width, 56).Holding(Dot().As(out var dot)).At(Anchor.Bottom, 0, 14).As(out row.btnBought),
            Button(null, Tone.Yellow, shop.ClaimReward, width, 84).OnClick(row.OnBuyItem).Named("Free").AsDefault().At(Anchor.Bottom, 0, 14)
                .As(out row.btnBoughtWatchVideo));
        (row.txtPriceValue, row.txtWatchVideo, row.objNoticeBought) = (row.btnBought.FirstLabel(), row.btnBoughtWatchVideo.FirstLabel(), dot.SceneObject);
        row.txtWatchVideo.InSize(24);
        // The row is added last, once its widgets are all in its fields.
        return card.Colored(entry.isCharacterReward ? GiftLooks.Sunlit : Frost).SceneObject.Add(row);
    }

    private static ParticleGraphic Snow() => Particles("gifts/snowflake", new ParticleSystem
    {
        PlayOnEnable = true,
        Loops = true,
        Rate = 7,
        Colors = [Color.White, Color.Hex(0x8fc4f5)],
        Shape = EmitterShape.Box(new Vector2(14, 7), heading: -90, arc: 50),
        Speed = (0.3f, 0.7f),
        Lifetime = (4, 7),
        Size = (0.18f, 0.34f),
        SizeOverLife = Curve.Through((0, 0), (0.1f, 1), (1, 1)),
        Spin = (-50, 50),
    });
}
