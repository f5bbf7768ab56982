/*
 * Plays through the seasonal shop, where hats are the currency: free ones are claimed a few times
 * a day and then spent on gems, cards and a hero. The tests move the clocks to see when the free
 * hats return, and read the inventory through Held to see what was paid. WithHats opens the shop
 * with a chosen number of hats, while the tests of free claims open it with no ads.
 */
using static Brindlewick.Survival.Tests.GiftScreens;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public class SeasonalShopTests
{
    private static NoelEventDataContainer Shop => NoelEventDataContainer.Instance;

    [Fact]
    public void The_free_hats_run_out_and_return_at_midnight()
    {
        using var game = Launch.AtHome(noAds: true);
        Open(game, "home/seasonal");
        for (var left = 3; left > 0; left--)
        {
            Assert.True(game.Shows($"Watch Video\n{left}/3"));
            game.PressByKeys("Free");
            game.PressByKeys("Granted/Confirm");
            game.Run(0.3f);
        }

        // A countdown of 13 hours and 59 minutes to midnight means that the clock stands just past
        // ten in the morning.
        Assert.StartsWith("13:59:", game.Find<NoelEvent>().Items[0].txtWatchVideo.Text);
        // The steps add up. From ten o'clock the clock goes two days back, then on to 23:00 of
        // that earlier day, then just past its midnight. The hats return there, although the date
        // of the claims has not come round again.
        foreach (var (hours, isBack) in new[] { (-48, false), (13, false), (1, true) })
        {
            game.DeviceClock.Now += TimeSpan.FromHours(hours);
            game.Restart();
            Open(game, "home/seasonal");
            Assert.Equal(isBack, game.CanPress("Free"));
        }

        Assert.Equal(3 * Shop.listNoelItem[0].priceReward, Held(game, NOEL_HAT_ID));
    }

    [Fact]
    public void The_free_hats_come_back_at_midnight_in_a_shop_that_stays_open()
    {
        using var game = Launch.AtHome(noAds: true);
        Open(game, "home/seasonal");
        while (game.CanPress("Free"))
        {
            game.PressByKeys("Free");
            game.PressByKeys("Granted/Confirm");
            game.Run(0.3f);
        }

        // At 10:00 this is 14 hours. The device clock and the game's running time are moved by the
        // same span, because the shop stays open and no restart brings them together.
        var untilMidnight = TimeSpan.FromDays(1) - game.DeviceClock.Now.TimeOfDay;
        (game.DeviceClock.Now, GameManager.GlobalTime) = (game.DeviceClock.Now + untilMidnight, GameManager.GlobalTime + untilMidnight);
        game.Run(1);
        Assert.True(game.CanPress("Free") && game.Shows("Watch Video\n3/3"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_counted_after_midnight_in_a_shop_left_open_counts_against_the_new_day(bool whileItsPopupIsOpen)
    {
        using var game = Launch.AtHome(noAds: true);
        Open(game, "home/seasonal");
        game.PressByKeys("Free");
        game.PressByKeys("Granted/Confirm");
        game.Run(0.3f);

        // In one case the popup is opened before midnight and confirmed after it, in the other the
        // whole claim comes later. Both must leave 2 of 3, since the first claim belongs to the
        // day before.
        if (whileItsPopupIsOpen) game.PressByKeys("Free");
        var pastMidnight = TimeSpan.FromDays(1) - game.DeviceClock.Now.TimeOfDay + TimeSpan.FromMinutes(5);
        (game.DeviceClock.Now, GameManager.GlobalTime) = (game.DeviceClock.Now + pastMidnight, GameManager.GlobalTime + pastMidnight);
        game.Run(1);
        if (!whileItsPopupIsOpen) game.PressByKeys("Free");
        game.PressByKeys("Granted/Confirm");
        game.Run(1.3f);
        Assert.True(game.Shows("Watch Video\n2/3"));

        game.Restart();
        Open(game, "home/seasonal");
        Assert.True(game.Shows("Watch Video\n2/3"));
    }

    [Theory]
    [InlineData(2, GEM_ID)]
    [InlineData(3, UPGRADE_CARD_ID)]
    public void An_entry_is_bought_with_exactly_its_price(int index, string goods)
    {
        // The hats match the price exactly, so the purchase must succeed, leave none, and disable
        // the buy button.
        using var game = WithHats(() => Shop.listNoelItem[index].priceValue);
        var (before, bought) = (Held(game, goods), new List<NoelEventItemData>());
        // Collects the purchase events, so the comparison below fails if the event is missing,
        // repeated or names another entry.
        EventBus.AddListener<NoelEventBoughtItem>(purchase => bought.Add(purchase.NoelEventItemData));
        game.PressByKeys($"Entry {index}/Buy");
        game.Click("Granted/Confirm");
        game.Run(0.3f);
        Assert.False(game.CanPress("Buy"));
        Assert.Equal([Shop.listNoelItem[index]], bought);

        game.Restart();
        Assert.Equal((0, before + Shop.listNoelItem[index].priceReward), (Held(game, NOEL_HAT_ID), Held(game, goods)));
    }

    [Fact]
    public void The_hero_is_sold_once()
    {
        // Enough hats for two purchases, so the button must be disabled because the hero is owned
        // and not for lack of hats. One price is left over at the end.
        using var game = WithHats(() => 2 * Shop.listNoelItem[5].priceValue);
        game.Click("Entry 5/Buy");
        game.Click("UnlockBox/Confirm");

        game.Restart();
        Open(game, "home/seasonal");
        Assert.True(Shop.characterReward.IsOwned && game.Shows("name/txt_button_claimed"));
        Assert.False(game.CanPress("Entry 5/Buy"));
        Assert.Equal(Shop.listNoelItem[5].priceValue, Held(game, NOEL_HAT_ID));
    }

    /// <summary>
    /// Takes a function so that the price is read after Launch.AtHome has run, not while the
    /// arguments are being prepared.
    /// </summary>
    private static TestWorld WithHats(Func<long> count)
    {
        var game = Launch.AtHome();
        game.Profile.inventory.AddItem(NOEL_HAT_ID, CategoryItem.Common, (int)count());
        Open(game, "home/seasonal");
        return game;
    }
}
