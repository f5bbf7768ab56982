/*
 * Plays story runs from home through several days and shops, buys weapon cards and notes whether
 * the lucky upgrade is offered. A visit can end in two ways: Leave goes out by the door and makes
 * its offers final, while TakeUpAfterAKill restarts the game and returns to the day before the
 * visit, with purchases and offers undone. Stock decides what the shop can deal, Buy reports
 * whether an offer came, and Take must answer that offer before the test goes on.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

/// <summary>The lucky upgrade that a weapon card bought in a story run's shop may bring, once for each rank in a run.</summary>
public sealed class LuckyUpgradeRunTests
{
    private const string Offer = "Lucky upgrade";

    public enum Answer
    {
        Close,
        Video,
    }

    [Theory]
    [InlineData(Answer.Close, 1)]
    [InlineData(Answer.Video, 1)]
    [InlineData(Answer.Video, 2)]
    public void An_offer_made_in_a_visit_that_the_games_end_cut_short_is_made_again_when_the_visit_is_played_again(Answer answer, int day)
    {
        using var game = StoryRun();
        // The first day's shop deals no weapon, so the offer is still unused when the second day's
        // visit begins.
        if (day == 2) ThroughAShopWithoutWeapons(game);
        Shop(game, "Weapon2");
        Assert.True(Buy(game, 1));
        Take(game, answer);
        // The video lifts the new weapon to level 2; closing the offer leaves it at 1.
        Assert.Equal(answer == Answer.Close ? "Weapon1:1 Weapon2:1" : "Weapon1:1 Weapon2:2", Weapons(game));

        TakeUpAfterAKill(game);
        // The day is the one before the interrupted visit, so it has to be won again to reach the
        // shop. The bought weapon must be gone as well.
        Assert.Equal(day, game.Register.currentLevel.Value);
        Shop(game, "Weapon2");
        Assert.Equal("Weapon1:1", Weapons(game));

        Assert.True(Buy(game, 1));
        Take(game, Answer.Video);
        Assert.Equal("Weapon1:1 Weapon2:2", Weapons(game));
    }

    [Theory]
    [InlineData("at the next visit")]
    [InlineData("after a kill in the next day")]
    [InlineData("after a kill in the next visit")]
    public void An_offer_made_in_a_visit_left_by_its_door_is_not_made_again_in_the_run(string when)
    {
        using var game = StoryRun();
        Shop(game, "Weapon2");
        Assert.True(Buy(game, 1));
        Take(game, Answer.Close);
        // The second card holds the same weapon, whose offer this visit has already used up.
        Assert.False(Buy(game, 2));
        Leave(game);

        if (when == "after a kill in the next day") TakeUpAfterAKill(game);
        // For the rule of one offer a rank, Weapon9 counts with Weapon2, so buying it must bring
        // none.
        Shop(game, "Weapon9");
        if (when == "after a kill in the next visit")
        {
            // This purchase is undone by the kill that follows, which is why the final list holds
            // Weapon9 only once.
            Assert.False(Buy(game, 1));
            TakeUpAfterAKill(game);
            Shop(game, "Weapon9");
        }

        Assert.False(Buy(game, 1));
        Assert.Equal("Weapon1:1 Weapon2:1 Weapon2:1 Weapon9:1", Weapons(game));
    }

    [Fact]
    public void Only_the_offers_of_the_visit_cut_short_are_made_again()
    {
        using var game = StoryRun();
        Shop(game, "Weapon2");
        Assert.True(Buy(game, 1));
        Take(game, Answer.Close);
        Leave(game);
        Shop(game, "Weapon3");
        Assert.True(Buy(game, 1));
        Take(game, Answer.Close);

        TakeUpAfterAKill(game);
        Shop(game, "Weapon9");
        // The first visit ended by its door, so its offer stays used up even though the kill undid
        // the second visit.
        Assert.False(Buy(game, 1));
        // The new stock must be set before the re-roll, which deals from it. Weapon5 counts with
        // Weapon3, whose offer was made in the visit cut short and is open again.
        Stock("Weapon5");
        game.Click("Re-roll");
        game.Run(2);

        Assert.True(Buy(game, 1));
    }

    /// <summary>A story run started from home, on the first day, for a player who has seen the merge lesson. Without videos there are no lucky upgrades.</summary>
    private static TestWorld StoryRun()
    {
        var game = Launch.AtHome(saved: () => SaveStore.Current.Save(FirstMerge, false));
        game.Click(AtHome.Play);
        game.WaitForBattle();
        return game;
    }

    /// <summary>Makes the shop offer only this weapon.</summary>
    private static void Stock(string weapon)
    {
        // Writes to the shared collection, so the choice holds until the next call. An ID that no
        // item has would leave nothing to deal.
        foreach (var item in EquipmentItemCollection.Instance.items) item.rollInUpgrade = item.ID == weapon;
    }

    /// <summary>Wins the day and waits in the shop until its cards are drawn, with coins for any of them.</summary>
    private static void Shop(TestWorld game, string weapon)
    {
        // Stocked before the day is won, because the cards are drawn on the way into the shop.
        Stock(weapon);
        VideoShareTests.ToTheShop(game);
        game.Register.currentCoin.Value = 1000;
        game.Run(2);
    }

    private static void ThroughAShopWithoutWeapons(TestWorld game)
    {
        Stock("Item1");
        VideoShareTests.ToTheShop(game);
        Leave(game);
    }

    private static void Leave(TestWorld game)
    {
        game.Click("Shop/Continue");
        game.WaitForBattle();
    }

    /// <returns>Whether the purchase brought the offer.</returns>
    private static bool Buy(TestWorld game, int card)
    {
        // The offer is recognised by its Close button a second after the purchase.
        game.Click($"Card {card}/Buy");
        game.Run(1);
        return game.CanPress($"{Offer}/Close");
    }

    private static void Take(TestWorld game, Answer answer)
    {
        game.Click($"{Offer}/{(answer == Answer.Close ? "Close" : "Watch")}");
        // Leaves time for the video to play out; the offer must be gone afterwards, whichever
        // answer was given.
        game.Run(4);
        Assert.False(game.CanPress($"{Offer}/Close"));
    }

    private static void TakeUpAfterAKill(TestWorld game)
    {
        game.RestartAfterKill();
        game.Click(AtHome.Play);
        // Confirms the question that Play raises when there is a run to take up.
        game.Click("Question/Yes");
        game.WaitForBattle();
    }

    /// <summary>
    /// Each entry is the weapon's ID and level, sorted as text so that the order of purchase does
    /// not matter.
    /// </summary>
    private static string Weapons(TestWorld game) =>
        string.Join(' ', game.Register.userDataVariable.Value.weaponInstances.Select(weapon => $"{weapon.weaponID}:{weapon.Level}").Order());
}
