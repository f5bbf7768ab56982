/*
 * Takes the bot through the home screens between runs by pressing controls and waiting until they
 * are in reach. RunAll visits the wheel and the achievements first, so that what they give can be
 * spent in the later steps. Upgrade does not go home first: it relies on BuyHeroes having left the
 * heroes' screen open. Settle stands between presses that may bring up a popup, and has the bot
 * answer it.
 */
namespace Brindlewick.Playtest;

/// <summary>What a player does at home between two runs: collect whatever is free, and spend it. No videos.</summary>
internal sealed class Errands(Playthrough playthrough, Player player, Bot bot)
{
    private const int MostPresses = 100;

    private static readonly string[] Popups = ["message", "granted", "reward", "new-hero", "dialogue", "unlock-notice"];

    public void RunAll(CharacterItem hero)
    {
        SpinTheWheel();
        ClaimAchievements();
        TradeHatsForCards();
        BuyHeroes();
        Upgrade(hero);
        Report.Progress(
            $"seed {playthrough.Seed,2} at home: upgrade {hero.UpgradeLevel}, {Account.UpgradeCards} cards and {Playthrough.Register.currentGem.Value} gems left");
    }

    private void SpinTheWheel()
    {
        if (TryOpenGift("home/wheel", Playthrough.Register.isUnlockFeatureLuckySpin)) PressWhileOffered("Lucky wheel/Spin", until: "Lucky wheel/Close");
    }

    private void ClaimAchievements()
    {
        if (TryOpenGift("home/achievements", Playthrough.Register.isUnlockFeatureAchievement)) PressWhileOffered("Claim", until: "Achievements/Close");
    }

    private void TradeHatsForCards()
    {
        var entries = Playthrough.Register.noelContainer.listNoelItem;
        // The most cards per hat wins: 3 cards for 10 hats (0.3) beat 5 for 20 (0.25). At least
        // one entry must give cards.
        var best = entries.Where(entry => entry.rewardType == RewardType.UpgradeCard).MaxBy(entry => (double)entry.priceReward / entry.priceValue)!;
        if (Playthrough.Register.mainGameSaveData.Value.inventory.GetQuantity(VyrUltis.Constant.NOEL_HAT_ID, CategoryItem.Common) < best.priceValue) return;

        bot.ClearTheWayHome();
        player.Press("home/seasonal");
        playthrough.Wait(Screens.SettlingSeconds);
        // The index is taken from the register's list and used on the scene's, so both must be in
        // the same order.
        player.TryPress(playthrough.World.Scenes.FindAll<NoelEventItem>()[entries.IndexOf(best)].btnBought);
        Settle("Seasonal shop/Close");
        player.Press("Seasonal shop/Close");
    }

    /// <summary>Every hero owned adds to a class bonus, whoever is played.</summary>
    private void BuyHeroes()
    {
        bot.ClearTheWayHome();
        player.Press("home/heroes");
        // The filter runs lazily, hero by hero, so each is checked against what the purchases
        // before it have left; a list made up front could hold heroes that are no longer
        // affordable.
        foreach (var hero in Cast.Heroes.Where(hero => !hero.IsOwned && hero.characterUnlockRule.Any(rule => hero.CanAfford(rule))))
        {
            player.Press(hero.ID);
            playthrough.Wait(Screens.SettlingSeconds);
            if (!player.TryPress("Buy with pieces")) player.Press("Buy with gems");
            Settle(hero.ID);
        }
    }

    private void Upgrade(CharacterItem hero)
    {
        player.Press(hero.ID);
        // Cost and cards are read anew each time round: 10 cards at costs of 3, 4 and 5 buy two
        // upgrades and leave 3.
        while (hero.NextUpgradeCost <= Account.UpgradeCards)
        {
            player.Press("heroes/upgrade");
            player.Press("Upgrade box/Confirm");
        }
    }

    private bool TryOpenGift(string entry, BoolVariable isUnlocked)
    {
        bot.ClearTheWayHome();
        if (!isUnlocked.Value) return false;

        if (Player.Find(entry) is null) player.Press("home/gifts");
        player.Press(entry);
        return true;
    }

    /// <param name="until">Closes the box at the end. While it is out of reach, the box is busy or covered.</param>
    private void PressWhileOffered(string control, string until)
    {
        Settle(until);
        for (var presses = 0; player.TryPress(control); presses++)
        {
            if (presses > MostPresses) throw playthrough.Stall($"pressing \"{control}\"");
            Settle(until);
        }

        player.Press(until);
    }

    /// <summary>Answers every popup until the control is in reach again.</summary>
    private void Settle(string control)
    {
        playthrough.Wait(Screens.SettlingSeconds);
        playthrough.WaitUntil(() => Player.Find(control) is not null || Popups.Contains(Screens.Current), $"\"{control}\"");
        if (!Popups.Contains(Screens.Current)) return;

        bot.PlayUntil(() => !Popups.Contains(Screens.Current));
        // One popup may follow another, so the wait starts over until the control is in reach with
        // no popup open.
        Settle(control);
    }
}
