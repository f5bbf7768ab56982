/*
 * Runs the two offers that can follow a pick, each payable by video or gems. ReadTodaysOffers
 * decides which are valid today; OfferTakeAll and OfferDouble then hide the cards that are not on
 * offer and open the panel. Either payment ends in the same Complete method, which clears the
 * offer's flag and grants whatever cards are still active. What is granted thus depends on which
 * cards were hidden before.
 */
namespace Brindlewick.Scripts.UI;

// On some story days a pick is followed by an offer: the two other cards as well, or the same card again.
public sealed partial class BoxLevelUp
{
    private const float SwellScale = 1.2f;
    private const float SwellSeconds = 0.5f;
    private const float MoveSeconds = 0.3f;

    public UIElement panelTakeAll = null!;
    public VideoOrGemsOffer offerTakeAll = null!;
    public UIElement panelDouble = null!;
    public VideoOrGemsOffer offerDouble = null!;

    public Button btnTakeAll => offerTakeAll.btnVideo;
    public Button btnTakeAllWithGem => offerTakeAll.btnGems;
    public Label txtTakeAllWithGem => offerTakeAll.txtPrice;
    public Button btnDouble => offerDouble.btnVideo;
    public Button btnDoubleWithGem => offerDouble.btnGems;
    public Label txtDoubleWithGem => offerDouble.txtPrice;
    public bool ValidTakeAll { get; set; }
    public bool ValidDouble { get; set; }

    /// <summary>An offer waits for its answer: its panel is open, and neither taken nor declined.</summary>
    private bool isOfferShown;

    public void CheckButtonTakeAllStat() => offerTakeAll.Open();

    public void CheckButtonDoubleStat() => offerDouble.Open();

    public void WatchADSTakeAll() => Watch(offerTakeAll, CompleteTakeAllStat);

    public void WatchADSDoubleStat() => Watch(offerDouble, CompleteDoubleStat);

    public void TakeAllWithGem() => offerTakeAll.PayGems("TakeAllStat", CompleteTakeAllStat);

    public void DoubleStatWithGem() => offerDouble.PayGems("DoubleStat", CompleteDoubleStat);

    /// <summary>
    /// Swells the card for 0.5 s, then moves it while it shrinks back; the shrinking outlasts the
    /// 0.3 s move, so the whole takes 1 s. It runs in real time, so a halted game clock does not
    /// hold it up.
    /// </summary>
    private static void Present(CardLevelUp card, Transform place) => Tweens.Sequence(card.Transform).InRealTime()
        .Append(card.Transform.TweenScale(new Vector3(SwellScale), SwellSeconds))
        .Append(card.Transform.TweenLocalPosition(place.LocalPosition, MoveSeconds))
        .Join(card.Transform.TweenScale(Vector3.One, SwellSeconds));

    private void ReadTodaysOffers()
    {
        // Outside story mode tunables stays null, and both flags fall to false.
        var tunables = Register.modeGame.Value == PlayMode.Story ? ZelkorTunablesManager.Instance : null;
        var (zone, day) = (Register.currentZoneLevel.Value, Register.currentLevel.Value);
        ValidTakeAll = tunables?.OffersTakeAll(zone, day) ?? false;
        ValidDouble = tunables?.OffersDouble(zone, day) ?? false;
    }

    private void OfferTakeAll(CardLevelUp chosen)
    {
        isOfferShown = true;
        // Hiding the chosen card also keeps it out of the grant, as GrantCardsShown takes only
        // active cards.
        chosen.hide();
        panelTakeAll.show();
        CheckButtonTakeAllStat();
        foreach (var (card, place) in cards.Except([chosen]).Zip(layout2)) Present(card, place);
    }

    private void OfferDouble(CardLevelUp chosen)
    {
        isOfferShown = true;
        // Only the chosen card stays active, so accepting grants that one again.
        foreach (var card in cards.Except([chosen])) card.hide();
        panelDouble.show();
        CheckButtonDoubleStat();
        Present(chosen, layout1[0]);
    }

    private void Watch(VideoOrGemsOffer offer, Action grant)
    {
        // With ads off no video is started and nothing is granted; the notice receives
        // DeclineOffer as its callback.
        if (VideoOrGemsOffer.AdsEnabled) offer.WatchVideo(grant);
        else VideoOrGemsOffer.ShowNoVideoNotice(DeclineOffer);
    }

    private void CompleteTakeAllStat()
    {
        // Cleared before the grant, so the flag is already down when DealOrLeave runs.
        ValidTakeAll = false;
        GrantCardsShown();
    }

    private void CompleteDoubleStat()
    {
        ValidDouble = false;
        GrantCardsShown();
    }

    private void GrantCardsShown()
    {
        // Called once for the whole grant, ahead of the first card, however many cards follow.
        Hero.NewArrayIndexStatUpLevel(Hero.CharacterItem!);
        foreach (var card in cards.Where(card => card.SceneObject.ActiveSelf)) Grant(card);
        DealOrLeave();
    }

    private void CloseOffers()
    {
        // Both offers are withdrawn whether or not they were opened, while a panel is closed only
        // if it is showing.
        offerTakeAll.Withdraw();
        offerDouble.Withdraw();
        if (panelTakeAll.SceneObject.ActiveSelf) panelTakeAll.close();
        if (panelDouble.SceneObject.ActiveSelf) panelDouble.close();
    }
}
