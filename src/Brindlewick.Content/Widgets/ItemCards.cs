using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Content.Widgets;

/// <summary>The cards that tell of a weapon or an item, under a header in the colour of its rank.</summary>
public static class ItemCards
{
    public const float Width = 400;

    private const float Inner = Width - (2 * Ui.PanelMargin);

    private static readonly string[] ListedStats =
        [STAT_DAMAGE_ID, STAT_SPEED_ATTACK_ID, STAT_RANGE_ATTACK_ID, STAT_CRITICAL_ID, STAT_LIVES_PROJECTILE_ID];

    /// <summary>The weapon stats that a card lists.</summary>
    public static WeaponStatItem[] WeaponStats => [.. ListedStats.Select(id => WeaponStatCollection.Instance.GetStat(id)!)];

    /// <summary>Answers <see cref="InformationItemDataSo.Show"/>. A scene has one, above the screens that open it.</summary>
    public static Widget Popup()
    {
        var box = new BoxInfo { cardItemChoose = Sellable().Hidden(), cardItemChoose1 = Plain().Hidden() };
        var cards = Ui.Column(0, box.cardItemChoose, box.cardItemChoose1);
        var dialog = Ui.Modal("Item info", cards).With(box);
        box.cardItemChoose.btnBuy.OnClick(dialog.close);

        // The keys start on the close button, so that a second Enter does not sell what the first one opened.
        cards.Holding(Ui.CloseButton(dialog.close).AsDefault().On(Anchor.TopRight, -10, -10).Floating());
        return Ui.Group("Item popup", dialog).With(new GameEventListener(VariablesAndEventsRegister.Instance.onShowBoxInfo, Reopen));

        void Reopen()
        {
            dialog.SceneObject.SetActive(false);
            dialog.show();
        }
    }

    /// <summary>As tall as what it shows, with <paramref name="foot"/> under the description.</summary>
    public static BoxInfoItemHome Plain(params IEnumerable<Component> foot) => Card(new BoxInfoItemHome(), Frame(), foot).Require<BoxInfoItemHome>();

    private static BoxInfoItem Sellable()
    {
        var frame = Frame();
        var view = new BoxInfoItem { stars = frame.Stars };
        view.btnBuy = Ui.Button(null, Tone.Cream, view.SellItem, width: 280).Named("Sell");
        view.priceItem = view.btnBuy.FirstLabel().Colored(Theme.Ink);
        view.priceItem.Style = view.priceItem.Style with { Outline = 0 };
        Card(view, frame, [view.btnBuy]);
        return view;
    }

    private static ItemFrameWidget Frame() => Ui.ItemFrame(132);

    private static PanelWidget Card<T>(ItemView<T> view, ItemFrameWidget frame, IEnumerable<Component> foot)
    {
        var panel = Ui.FittedPanel(null, Theme.Blue, Width, Ui.Column(12,
            Ui.Column(0, frame).Padded(new Padding(0, 0, 0, 6)),
            Ui.Text().AtMost(Inner).As(out view.rank),
            Ui.AttributeList(Inner).As(out view.boxAttributes),
            Ui.Paragraph(null, Inner, 19).Colored(Theme.Muted).As(out view.des)).Holding(foot));

        (view.icon, view.boxRank, view.nameLabel, view.displayStatForWeapon) = (frame.Icon, frame.Frame, panel.Title, WeaponStats);
        view.onItemShown.AddListener(item => panel.Header.Color = Theme.Ranks[item.rank]);
        return panel.With(view);
    }
}
