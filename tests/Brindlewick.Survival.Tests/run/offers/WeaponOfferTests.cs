/*
 * Covers two offers about weapons: the lucky upgrade, which adds a star to a weapon in the shop,
 * and the trial, which lends a weapon during the fight. Tests bring them up by buying a card or by
 * triggering ShowUpgradeEvent or TryWeaponEvent, then pay by video or gems, or decline. Results
 * are read from shop.Row, where a dash is an empty place, and from Weapons, which reads the
 * current run's inventory. Opening the shop also ends a trial, so the order in which Row and
 * Weapons are read matters.
 */
using static Brindlewick.Survival.Tests.ShopVisit;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public sealed class WeaponOfferTests
{
    /// <summary>
    /// The cast is strict: a weapon slot holding something other than a WeaponInstance makes the
    /// test throw instead of being skipped.
    /// </summary>
    private static WeaponInstance[] Weapons =>
        [.. RunInventory.Current.SlotsOf(CategoryItem.Weapon).Select(slot => (WeaponInstance)slot.dataExtend!)];

    [Fact]
    public void A_lucky_upgrade_takes_a_whole_video_and_comes_once_for_a_rank()
    {
        using var shop = new ShopVisit(["Weapon2"], noAds: false).Open();

        shop.Game.Click("Card 1/Buy");
        shop.Game.Click("Lucky upgrade/Watch");
        // Closing the video early must give nothing and leave the offer standing, so it can be
        // watched again, this time for its full four seconds.
        shop.Game.Click("Video/Close");
        shop.Game.Click("Lucky upgrade/Watch");
        shop.Game.Run(4);
        shop.Game.Click("Card 2/Buy");
        shop.Game.Run(1);

        // The upgraded weapon counts as paid for twice, just like one merged from two bought
        // copies. The second Weapon2 stays plain, because its rank has already had its offer.
        Assert.Equal(("1 2* 2 - - -", 2 * Price("Weapon2")), (shop.Row, RunInventory.PricePaid(shop.Places[1].Data)));
        Assert.False(shop.Game.CanPress("Watch"));
    }

    [Fact]
    public void A_lucky_upgrade_can_be_left_after_a_broken_video()
    {
        using var shop = new ShopVisit(["Weapon2"], noAds: false).Open();

        shop.Game.Click("Card 1/Buy");
        shop.Game.Click("Lucky upgrade/Watch");
        shop.Game.Click("Video/Close");
        shop.Game.Run(0.2f);
        shop.Game.Tap(Control.Escape);

        Assert.Equal("1 2 - - - -", shop.Row);
        // Going on to the next day shows that no box is left over the shop.
        shop.NextDay();
    }

    /// <summary>
    /// The account holds exactly one price, so paying leaves 0 times the price and declining leaves
    /// 1 times the price.
    /// </summary>
    [Theory]
    [InlineData("Pay gems", "1* - - - - -", 0)]
    [InlineData("Close", "1 - - - - -", 1)]
    public void A_lucky_upgrade_is_paid_in_gems_or_declined(string button, string row, int pricesLeft)
    {
        using var shop = new ShopVisit().Open();
        GiveGemsFor(offers: 1);

        EventBus.Trigger(new ShowUpgradeEvent(shop.Places[0]));
        shop.Game.Click($"Lucky upgrade/{button}");

        Assert.Equal((row, pricesLeft * GameConfig.Instance.reviveGemPrice), (shop.Row, (int)shop.Game.Register.currentGem.Value));
        shop.NextDay();
    }

    /// <summary>The run goes on from where it was last saved, so the day and its visit are played again, and so is the offer.</summary>
    [Fact]
    public void A_lucky_upgrade_taken_in_a_visit_cut_short_by_a_kill_is_offered_again()
    {
        // FirstMerge is stored as false, the value it has after the merge lesson, so that the
        // lesson does not open over the offer.
        using var game = AtHome.Veteran(saved: () => SaveStore.Current.Save(FirstMerge, false));
        game.Click(AtHome.Play);
        game.WaitForBattle();
        BuyAWeaponInTheShop(game);
        game.Click("Lucky upgrade/Watch");
        game.Run(4);
        Assert.Equal(2, Weapons.Max(weapon => weapon.Level));

        game.RestartAfterKill();
        game.Click(AtHome.Play);
        game.Click("Question/Yes");
        game.WaitForBattle();
        // The fallback list has one entry, so this passes only if an empty list was really stored.
        // The rank offered before the kill must not be remembered.
        Assert.Empty(SaveStore.Current.Load(SAVE_TAG_LIST_UPGRADE + 0, new List<int> { 0 }));

        BuyAWeaponInTheShop(game);
        Assert.True(game.CanPress("Lucky upgrade/Watch"));
    }

    /// <summary>
    /// Each case isolates one reason: the endless run has had no offers yet, and the story run has
    /// used up three.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Endless, new int[0])]
    [InlineData(PlayMode.Story, new[] { 1, 2, 3 })]
    public void There_is_no_lucky_upgrade_in_an_endless_run_or_after_three(PlayMode mode, int[] ranksOffered)
    {
        using var shop = new ShopVisit(["Weapon2"], noAds: false, mode: mode).Open();
        // The list is kept per zone under a key ending in the zone's level, and has to be in place
        // before the purchase that would bring the offer.
        SaveStore.Current.Save(SAVE_TAG_LIST_UPGRADE + shop.Game.Register.currentZoneLevel.Value, ranksOffered);

        shop.Game.Click("Card 1/Buy");
        shop.Game.Run(1);

        Assert.False(shop.Game.CanPress("Watch"));
    }

    [Fact]
    public void A_trial_lends_a_weapon_two_ranks_up_until_the_next_shop()
    {
        using var shop = new ShopVisit(noAds: false);

        EventBus.Trigger(new TryWeaponEvent());
        shop.Game.Click("Weapon trial/Watch");
        shop.Game.Click("Video/Close");
        shop.Game.Click("Weapon trial/Watch");
        shop.Game.Run(4);
        // The video is over, but the game stays paused until "Play on" is pressed.
        Assert.Equal(GameState.Pause, shop.Run.State);
        shop.Game.PressByKeys("Play on");

        Assert.Equal((GameState.Playing, 2, true), (shop.Run.State, Weapons[1].WeaponItem!.rank, Weapons[1].TemporaryItem));
        // Opening the shop takes the loan back, so the row shows just the hero's own weapon.
        Assert.Equal("1 - - - - -", shop.Open().Row);
    }

    [Theory]
    [InlineData("Weapon2*", "Weapon3", "1 2* 3 6 6 8")] // two of the hero's own make room
    [InlineData("Weapon8*", "Weapon6", "1 8* 6 6 6 8")] // the second loan takes the place of the first
    public void After_two_trials_at_once_every_weapon_comes_back_and_no_loan_stays(string second, string third, string row)
    {
        // Together with Weapon1 these fill all six places, so a loan cannot simply be added.
        using var shop = new ShopVisit().Holding(second, third, "Weapon6", "Weapon6", "Weapon8");
        shop.Open().NextDay();
        GiveGemsFor(offers: 2);

        EventBus.Trigger(new TryWeaponEvent());
        // Triggered while the first trial is still unanswered, so this one has to wait its turn.
        EventBus.Trigger(new TryWeaponEvent());
        for (var trial = 0; trial < 2; trial++)
        {
            shop.Game.Click("Weapon trial/Pay gems");
            shop.Game.Click("Play on");
        }

        Assert.Equal((GameState.Playing, 6), (shop.Run.State, Weapons.Length));
        // Weapon1 has given up its place to a loan; the row below shows it back in first place.
        Assert.DoesNotContain(Weapons, weapon => weapon.weaponID == "Weapon1");
        // The tuple is evaluated from left to right: Open returns the hero's weapons first, and
        // only then are the six without a loan counted.
        Assert.Equal((row, 6), (shop.Open().Row, Weapons.Count(weapon => !weapon.TemporaryItem)));
    }

    [Fact]
    public void A_trial_that_cannot_be_paid_for_can_still_be_declined()
    {
        using var shop = new ShopVisit();

        EventBus.Trigger(new TryWeaponEvent());
        shop.Game.Run(0.5f);
        // No gems were given here, so closing the box must remain a way out of the pause.
        Assert.False(shop.Game.CanPress("Pay gems"));

        shop.Game.Click("Weapon trial/Close");
        shop.Game.Click("Play on");

        Assert.Equal((GameState.Playing, 1), (shop.Run.State, Weapons.Length));
    }

    private static void BuyAWeaponInTheShop(TestWorld game)
    {
        // Has to come before the shop is entered, since the cards are drawn from the items marked
        // here.
        foreach (var item in EquipmentItemCollection.Instance.items) item.rollInUpgrade = item.ID == "Weapon2";
        VideoShareTests.ToTheShop(game);
        game.Register.currentCoin.Value = Price("Weapon2");
        game.Click("Card 1/Buy");
        game.Run(1);
    }

    private static void GiveGemsFor(int offers)
    {
        var account = VariablesAndEventsRegister.Instance.mainGameSaveData.Value.inventory;
        // Adds only what is missing, so the account ends at exactly the price of the given number
        // of offers, whatever it held before.
        account.AddItem(GEM_ID, CategoryItem.Currency, (offers * GameConfig.Instance.reviveGemPrice) - account.GetQuantity(GEM_ID, CategoryItem.Currency));
    }
}
