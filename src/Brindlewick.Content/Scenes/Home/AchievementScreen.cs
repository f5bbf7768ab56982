/*
 * Builds the achievements dialog around one PanelAchievement, which gets the rows to show, the
 * dialog as its container and BuildCard as the maker of its cards. Each card carries an
 * ItemAchievementUI that holds the labels, pictures and layers to fill in. Clicking the card or
 * its Claim button runs the same executeFirst, while the list's onItemClick leads to Claim.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The box with a card for every level of every achievement.</summary>
public static class AchievementScreen
{
    private const float RewardSize = 58;
    /// <summary>
    /// The texts run from 112 to 112 + 268 = 380. The reward picture, 58 wide and centred at 524 -
    /// 108 = 416, starts at 387, so wider texts would run into it.
    /// </summary>
    private const float TextLeft = 112;
    private const float TextWidth = 268;

    /// <summary>Room for "x200" beside its picture, with a gap between them.</summary>
    private const float AmountWidth = 58;

    /// <summary>
    /// Two cards, the gap of 12 and the padding of 8 on either side take 2 * 524 + 12 + 16 = 1076
    /// of the panel's 1140.
    /// </summary>
    private static readonly Vector2 CardSize = new(524, 132);
    private static readonly Template<Image> FlyingReward = new("Flying reward", BuildFlyingReward);

    public static UIElement Build()
    {
        var list = new PanelAchievement { collectionAchievement = AchievementVariables.Current.Rows };
        list.onItemClick.Add(new ObjectEvent(list.Claim));
        var cards = Grid(2, CardSize, 12).Padded(8).ListOf(list, BuildCard);

        // Set low, so that the header's counters can be seen to grow.
        var panel = Panel("name/txt_achievement_title", Theme.Blue, 1140, 622, Scroll(cards).As(out var scroll)).On(Anchor.Center, 0, -34)
            .Holding(Icon("home/achievements", 70).On(Anchor.TopLeft, 70, -35).Rocking(-6, 6, 1.4f));
        list.container = Dialog("Achievements", panel);
        // The dialog is built once and shown again, so without this it would open wherever it was
        // last scrolled to.
        list.container._onShowBoundEvent.AddListener(() => scroll.Page = 0);
        return list.container.With(Sounds.OnAppearing(AudioGroupConstrant.ui_achievement_open));
    }

    /// <summary>The whole card takes the focus, so that the keys can walk past the levels that cannot be claimed.</summary>
    private static ItemAchievementUI BuildCard()
    {
        var row = new ItemAchievementUI { flyingReward = FlyingReward };
        var progress = Bar(Theme.Green, TextWidth, 30).At(Anchor.BottomLeft, TextLeft, 14);
        // Being the card's last child, this pale patch veils all the rest, with its tick about
        // where the Claim button stands. The inset leaves the card's outline unveiled.
        var claimed = Patch(Theme.Sand.WithAlpha(0.6f), radius: 14).Filling(Theme.Outline).Holding(
            Row(4, Icon("ui/icons/check", 30), Text("achievements/claimed", 20).AtMost(88)).On(Anchor.BottomRight, -68, 28));
        var card = Card(CardSize.X, CardSize.Y,
            Icon("ui/disc-yellow", 92).On(Anchor.Left, 58).Holding(Icon(null, 66).On(Anchor.Center, 0, 3).As(out row.iconAchievement)),
            Text(size: 24).Sized(TextWidth, 30).Aligned(Anchor.Left).At(Anchor.TopLeft, TextLeft, -10).As(out row.txtNameAchievement),
            Paragraph(null, TextWidth, size: 18).Colored(Theme.Muted).Sized(TextWidth, 46).Aligned(Anchor.Left).At(Anchor.TopLeft, TextLeft, -39)
                .As(out row.txtDescription),
            progress,
            Icon(null, RewardSize).On(Anchor.TopRight, -108, -42).As(out row.iconReward),
            Title(size: 26).Aligned(Anchor.Left).Sized(AmountWidth, 36).On(Anchor.TopRight, -14 - (AmountWidth / 2), -44).As(out row.txtQuantityReward),
            Button("shell/claim", Tone.Green, row.executeFirst, 120, 48).Named("Claim").Unfocusable().At(Anchor.BottomRight, -12, 10).As(out row.btnClaim),
            claimed);
        (row.fillProcess, row.txtProcess, row.claimedLayer) = (progress.Fill, progress.Label, claimed.SceneObject);
        // The assignment inside With both stores the player in the row and attaches it to the
        // card. The row goes on the same object, which is why returning the row is enough.
        Clickable(card, row.executeFirst).Named("Achievement").With(row.feedBackOnClaim = new FeedbackPlayer(Sounds.Step(AudioGroupConstrant.ui_claim))).With(row);
        return row;
    }

    private static Image BuildFlyingReward()
    {
        var icon = Icon(null, RewardSize);
        // The growth takes the whole 0.7, but the fade only the part from 0.4 to 1, so the picture
        // stays solid for the first 0.7 * 0.4 = 0.28.
        var burst = new TweenPlayer(0.7f, Track.Scale(icon.Transform, 1, 2.6f).Eased(Ease.OutQuad), Track.Alpha(icon, 1, 0).During(0.4f, 1));
        return icon.With(burst);
    }
}
