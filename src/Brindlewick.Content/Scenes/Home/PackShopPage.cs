/*
 * Builds the shop page: a caption over a scrolling grid, where BoxIap gets a card from BuildCard
 * for each pack it lists. A card is made of widgets whose labels and pictures are handed to a
 * BoxItemIap, and its three reward cells go to a BoxRewardItemIap. The container and the events
 * come from the VariablesAndEventsRegister and IapManager instances, so both must exist before
 * Build is called.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The Shop tab: shelves of packs that are paid for with videos.</summary>
public static class PackShopPage
{
    private const float CaptionBand = 42;
    /// <summary>
    /// Used twice, and both must agree: as the height of the amount hanging below each picture, and
    /// as the room kept for it under the row.
    /// </summary>
    private const float AmountBand = 30;

    private static readonly Vector2 CardSize = new(284, 222);

    public static Component Build()
    {
        var register = VariablesAndEventsRegister.Instance;
        var shop = new BoxIap
        {
            iapContainer = register.iapContainer,
            eventShowIap = register.onTabShopChoose,
            eventUpdateView = IapManager.Instance.onUpdateView,
        };
        // Four cards of 284, three gaps of 14 and a padding of 8 at either side come to 1194
        // across.
        var shelves = Grid(4, CardSize, 14).Padded(8).ListOf(shop, BuildCard);
        // The caption is chosen once, when the page is built.
        return Group("Packs",
            Title(VideoOrGemsOffer.AdsEnabled ? "packs/how" : "packs/closed", 22).Across(Anchor.Top, CaptionBand - 6, -6, margin: 40),
            Scroll(shelves).Filling(36, CaptionBand, 20, 0).As(out shop.scroll))
            .With(Sounds.OnAppearing(AudioGroupConstrant.ui_shop_open));
    }

    private static BoxItemIap BuildCard()
    {
        var pack = new BoxItemIap { reward = new BoxRewardItemIap() };
        var watch = PriceButton("ui/icons/video", Tone.Green, pack.OnClickBuy, width: 156, height: 54).Named("Watch").At(Anchor.Bottom, 0, 10);
        var promotion = Group("Promotion",
            Text(size: 22).On(Anchor.BottomLeft, 35, 38).As(out pack.txtPromotionPrice)
                .Holding(Patch(Theme.Red, radius: 0).Across(Anchor.Center, 2, margin: -3)),
            Icon("ui/disc-red", 56).On(Anchor.TopRight, -20, -64).Rocking(4, 16, 1.1f).Holding(Title(size: 18).Filling(4, 0, 4, 4).As(out pack.txtPromotionValue)));
        // The button reaches 64 up from the card's foot (10 + 54). The contents stop at 98, so the
        // amounts, which hang 30 lower, end at 68 and clear it by 4. That leaves 222 - 50 - 98 =
        // 74 for the pictures.
        Node("Pack", new Image()).Sized(CardSize.X, CardSize.Y).As(out pack.imgBackground).With(pack).Holding(
            Rays(100, Color.White).On(Anchor.Center, 0, 18),
            Title(size: 24).Across(Anchor.Top, 42, -4, margin: 26).As(out pack.txtTitle),
            Contents(pack.reward).Filling(14, 50, 14, AmountBand + 68),
            watch,
            promotion);
        (pack.imgButtonBackground, pack.txtCurrentPrice, pack.promotionObj) = (watch.Image, watch.FirstLabel(), promotion.SceneObject);
        // Has to follow the call to Contents, which attaches the reward component to its row.
        pack.objContainer = pack.reward.SceneObject;
        return pack;
    }

    private static LinearLayout Contents(BoxRewardItemIap cells)
    {
        // A cell holds a single label, which is why FirstLabel finds its amount.
        var row = Row(4, cells.icon1 = Cell(), cells.icon2 = Cell(), cells.icon3 = Cell()).Stretching().With(cells);
        (cells.txtValue1, cells.txtValue2, cells.txtValue3) = (cells.icon1.FirstLabel(), cells.icon2.FirstLabel(), cells.icon3.FirstLabel());
        cells.objValue1 = cells.txtValue1.SceneObject;
        return row;

        // The amount stands under its picture, clear of it, rather than on its foot.
        static Image Cell() => Icon(null, 0).Flexible().Holding(Title(size: 24).Across(Anchor.Bottom, AmountBand, -AmountBand));
    }
}
