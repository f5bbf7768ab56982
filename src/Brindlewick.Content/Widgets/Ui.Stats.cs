/*
 * Builds rows and lists that show stats, and a pair of alternative buttons. Each list method gives
 * a column a list component and a factory that makes one row at the list's width and row height. A
 * row's component is created first, and its fields are then filled while its children are being
 * built, through `As(out ...)` or by assignment, so whoever holds the component can reach its
 * parts without searching the tree.
 */
namespace Brindlewick.Content.Widgets;

public static partial class Ui
{
    public const float StatPanelHeight = 536;

    /// <summary>A hero's <see cref="StatList"/> in a panel of its own.</summary>
    public static PanelWidget StatPanel(out BoxStats stats) =>
        Panel("cards/stats", Theme.Teal, 368, StatPanelHeight, StatList(320).At(Anchor.Top).As(out stats));

    /// <summary>A character's stats, one under the other. It is as tall as its rows: eleven for a hero.</summary>
    public static BoxStats StatList(float width = 300, float rowHeight = 38) =>
        Column(0).Named("Stats").Wide(width).ListOf(new BoxStats(), () => HeroStatRow(width, rowHeight)).Require<BoxStats>();

    /// <summary>An item's stats and bonuses. It is as tall as its rows.</summary>
    public static BoxAttribute AttributeList(float width = 352, float rowHeight = 36) =>
        Column(0).Named("Attributes").Wide(width).ListOf(new BoxAttribute(), () => AttributeRow(width, rowHeight)).Require<BoxAttribute>();

    /// <summary>A video button and a gem button in one place, both hidden until <see cref="VideoOrGemsOffer.Open"/>.</summary>
    public static VideoOrGemsOffer VideoOrGems(string key, Action onVideo, Action onGems, float width = 300, float height = 70)
    {
        var offer = Node("Offer", new VideoOrGemsOffer()).Sized(width, height);
        offer.btnVideo = Button(key, Tone.Yellow, onVideo, width, height, "ui/icons/video").Named("Watch").AsDefault().Hidden();
        offer.btnGems = Button(key, Tone.Purple, onGems, width, height).Named("Pay gems").AsDefault().Hidden();

        // The caption gives up room for the gem and the price: at the default 300 by 70 it may be
        // at most 300 - 40 - 98 = 162 wide.
        var caption = offer.btnGems.FirstLabel().AtMost(width - 40 - (height * 1.4f));
        // Takes the caption's own text size, so that the price matches the words beside it.
        offer.txtPrice = Title(size: caption.Style.Size).Named("Price");
        caption.CaptionRow().Holding(Icon("currency/gem", height * 0.5f), offer.txtPrice);
        return offer.Holding(offer.btnVideo, offer.btnGems);
    }

    private static ItemStatUI HeroStatRow(float width, float height)
    {
        var stripe = Stripe();
        var arrow = Icon("ui/icons/up", height * 0.6f).Colored(Theme.Green).Named("Raised").Hidden();
        var row = new ItemStatUI { bg = stripe.SceneObject, arrow = arrow.SceneObject };
        // The name starts at width 0 and flexes into the room left over, which pushes the arrow
        // and value to the far end. The value is capped at a third of the row.
        return Node("Stat", row).Sized(width, height).Holding(stripe, Row(6,
            Icon(null, height - 8).As(out row.icon),
            LineText(height).As(out row.labelNameStat),
            arrow,
            Text(size: height * 0.54f).AtMost(width / 3).As(out row.value)).Filling(6, 0, 12, 0));
    }

    private static AttributeItem AttributeRow(float width, float height)
    {
        var stripe = Stripe();
        var row = new AttributeItem { bg = stripe.SceneObject, icon = Icon(null, height - 8).At(Anchor.Left, 6) };
        // Clears the icon: at height 36 it is 28 wide and starts at 6, so it ends at 34 and the
        // text begins at 40.
        var margins = new Padding(height + 4, 0, 12, 0);
        var stat = Row(8, LineText(height).As(out row.nameStat), Text(size: height * 0.56f).AtMost(width / 3).As(out row.valueStat));
        var bonus = Row(0, LineText(height).As(out row.boosterStat));
        (row.layerWeaponStat, row.layerStat) = (stat.SceneObject, bonus.SceneObject);
        // Both layers fill the same area beside the icon, so they overlap if both are active.
        return Node("Attribute", row).Sized(width, height).Holding(stripe, row.icon, stat.Filling(margins), bonus.Filling(margins));
    }

    private static Image Stripe() => Patch(Theme.Sand, radius: 10);

    private static Label LineText(float height) => Text(size: height * 0.54f).Sized(0, height).Flexible().Aligned(Anchor.Left);
}
