/*
 * Builds the level-up table and hands its parts to a BoxLevelUp: three cards, the places they can
 * lie in, two offers and a farewell with the hero. The cards are children of the table, not of the
 * places, so the places serve just as positions for one, two or three cards. Cards start hidden,
 * and the offer panels and the farewell are elements that open on their own. The stat panel stands
 * beside the table and pops open together with it.
 */
namespace Brindlewick.Content.Scenes;

/// <summary>The table on which the level-up cards are dealt, with the hero's stats beside it.</summary>
public static class LevelUpScreen
{
    private const float TableWidth = 840;
    /// <summary>
    /// A card is 240 wide, which leaves a gap of 36. Three of them take 2 * 276 + 240 = 792 and fit
    /// the table's 840.
    /// </summary>
    private const float CardPitch = 276;
    private const float CardsY = -10;
    private const float HintY = 214;

    /// <summary>
    /// Each card's boxRankSprite is made in this order, so moving an entry changes which face an
    /// index gives.
    /// </summary>
    private static readonly string[] CardFaces = ["ui/level-card-common", "ui/level-card-rare", "ui/level-card-legendary"];

    public static UIElement Build()
    {
        var box = new BoxLevelUp { cards = [Card(1), Card(2), Card(3)] };
        var table = Ui.Group("Table",
            box.farewell = Farewell(),
            Ui.Ribbon("cards/level_up", 46).On(Anchor.Center, 0, 292),
            Hint("cards/choose").As(out var prompt)).Sized(TableWidth, 720);

        (box.layout3, box.layout2, box.layout1, box.prompt) = (Places(table, 3), Places(table, 2), Places(table, 1), prompt.SceneObject);
        box.offerTakeAll = Ui.VideoOrGems("cards/take_all", box.WatchADSTakeAll, box.TakeAllWithGem, width: 340);
        box.offerDouble = Ui.VideoOrGems("cards/double", box.WatchADSDoubleStat, box.DoubleStatWithGem, width: 340);
        table.Holding(box.cards).Holding(
            box.panelTakeAll = OfferPanel("Take all", "cards/take_all_hint", box.offerTakeAll, box.DeclineOffer),
            box.panelDouble = OfferPanel("Double", "cards/double_hint", box.offerDouble, box.DeclineOffer));

        // The table and stats are popped as one, while the backdrop is left out of the scaling so
        // that it keeps covering the screen.
        var spread = Ui.Row(24, table, Ui.StatPanel(out box.boxStats));
        return Ui.PopsOpen(Ui.Group("Level up", Ui.Backdrop(), spread), spread.Transform).With(box).With(Sounds.OnAppearing(AudioGroupConstrant.ui_roll));
    }

    /// <summary>
    /// Centres the places about x = 0: three lie at -276, 0 and 276, two at -138 and 138, one at 0.
    /// Dividing by 2f keeps the half step that an even count needs.
    /// </summary>
    private static Transform[] Places(Widget table, int count)
    {
        var places = Enumerable.Range(0, count)
            .Select(index => Ui.Node("Place", new Widget()).On(Anchor.Center, (index - ((count - 1) / 2f)) * CardPitch, CardsY)).ToArray();
        table.Holding(places);
        return [.. places.Select(place => place.Transform)];
    }

    private static CardLevelUp Card(int number)
    {
        var card = new CardLevelUp { boxRankSprite = [.. CardFaces.Select(Theme.Sprite)] };
        card.button = Ui.Clickable(Ui.Card(240, 360,
            Ui.Picture(CardFaces[0]).As(out card.boxRank),
            Ui.Title(size: 26).Across(Anchor.Top, 48, -2, 24).As(out card.rankText),
            Ui.Icon(null, 118).On(Anchor.Center, 0, 48).As(out card.icon),
            Ui.Text(size: 27).Across(Anchor.Bottom, 44, 72, 14).As(out card.extraText),
            card.description = Ui.Paragraph(null, 0, 18).Colored(Theme.Muted).Across(Anchor.Bottom, 56, 16, 14))).Named($"Card {number}");
        // The CardLevelUp sits on the holder and the clickable card inside it, so hiding the
        // holder puts away both.
        return Ui.Node("Card holder", card).Holding(card.button).Hidden();
    }

    private static Label Hint(string key) => Ui.Title(key, 28).AtMost(TableWidth).On(Anchor.Center, 0, HintY);

    /// <summary>
    /// The hint takes the same place as the table's own prompt, so that prompt has to be hidden
    /// while an offer is open. Just the buttons pop.
    /// </summary>
    private static UIElement OfferPanel(string name, string hintKey, VideoOrGemsOffer offer, Action decline)
    {
        var buttons = Ui.Row(24, Ui.Button("cards/decline", Tone.Red, decline, height: 70).Named("Decline").AsCancel(), offer);
        return Ui.PopsOpen(Ui.Group(name, Hint(hintKey), buttons.On(Anchor.Center, 0, -280)), buttons.Transform);
    }

    private static UIElement Farewell()
    {
        var stage = Ui.Group("Farewell",
            Ui.Rays(500, Theme.Gold.WithAlpha(0.7f)),
            Ui.Toy(null, 260).As(out var toy),
            Ui.Title(size: 44).Colored(Theme.Gold).AtMost(TableWidth).On(Anchor.Center, 0, -190).As(out var level));
        var farewell = Ui.PopsOpen(stage, stage.Transform);
        // The hero and level are read at each showing, since both can change after the screen is
        // built.
        farewell.onShowEvent = () =>
        {
            var hero = VariablesAndEventsRegister.Instance.userDataVariable.Value;
            toy.Data = hero.CharacterItem?.skeletonDataAsset;
            level.Text = Translations.Format("cards/level", hero.levelCharacter);
        };
        return farewell;
    }
}
