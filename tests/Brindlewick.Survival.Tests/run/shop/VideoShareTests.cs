namespace Brindlewick.Survival.Tests;

/// <summary>Shop visits whose purse is too light for any card.</summary>
public sealed class VideoShareTests
{
    private const int LastDayChecked = 5; // four visits after the first: past the wait between two videos

    [Fact]
    public void A_re_roll_after_a_video_brings_no_second_video_into_the_same_visit()
    {
        using var shop = new ShopVisit(["Item1", "Item2"], coins: 1, noAds: false).Open();
        shop.Game.Click("Card 1/Free");
        shop.Game.Run(4);

        shop.Coins = (int)VyrUltis.GetPriceRoll(indexRoll: 0);
        shop.Game.Click("Re-roll");
        shop.WaitForReveal();

        Assert.Equal(0, shop.Coins);
        Assert.All(shop.Cards, card => Assert.True(card.IsRunning));
        Assert.DoesNotContain(Enumerable.Range(1, 3), card => shop.Game.CanPress($"Card {card}/Free"));
    }

    /// <summary>The first chapter's one video is spent; the second's three come with three visits between.</summary>
    [Theory]
    [InlineData(0, new[] { false, false, false, false })]
    [InlineData(1, new[] { false, false, false, true })]
    public void A_story_run_taken_up_after_a_relaunch_keeps_its_count_of_videos(int zone, bool[] offeredAfter)
    {
        using var game = AtHome.Veteran();
        if (zone == 1) ChooseTheSecondChapter(game);
        PlayADayAndTakeAVideo(game, AtHome.Play);

        game.Restart();
        Answer(game, AtHome.Play, "Question/Yes");
        Assert.Equal((zone, 2), (game.Register.currentZoneLevel.Value, game.Register.currentLevel.Value));

        Assert.Equal(offeredAfter, VisitsUntilDay(game, LastDayChecked));
    }

    /// <summary>The run goes on from where it was last saved, so the day and its visit are played again.</summary>
    [Fact]
    public void A_card_taken_for_a_video_in_a_visit_cut_short_by_a_kill_is_neither_kept_nor_counted()
    {
        using var game = AtHome.Veteran();
        game.Click(AtHome.Play);
        game.WaitForBattle();
        var held = RunInventory.Current.slots.Count;
        TakeACardForAVideo(game);

        game.RestartAfterKill();
        Answer(game, AtHome.Play, "Question/Yes");
        Assert.Equal((0, 1, held), (game.Register.currentZoneLevel.Value, game.Register.currentLevel.Value, RunInventory.Current.slots.Count));

        Assert.Equal([true], VisitsUntilDay(game, 1));
    }

    [Fact]
    public void A_stored_run_given_up_for_a_new_one_leaves_the_new_one_its_video()
    {
        using var game = AtHome.Veteran();
        PlayADayAndTakeAVideo(game, AtHome.Play);

        game.Restart();
        Answer(game, AtHome.Play, "Question/No");
        Assert.Equal(1, game.Register.currentLevel.Value);

        Assert.Equal([true], VisitsUntilDay(game, 1));
    }

    [Fact]
    public void An_endless_run_between_two_sittings_of_a_story_run_neither_takes_nor_gives_back_its_video()
    {
        using var game = AtHome.Veteran();
        PlayADayAndTakeAVideo(game, AtHome.Play);

        game.Restart();
        PlayADayAndTakeAVideo(game, "Endless");

        game.Restart();
        Answer(game, AtHome.Play, "Question/Yes");
        Assert.Equal((PlayMode.Story, 0, 2), (game.Register.modeGame.Value, game.Register.currentZoneLevel.Value, game.Register.currentLevel.Value));
        Assert.Equal(Enumerable.Repeat(false, LastDayChecked - 1), VisitsUntilDay(game, LastDayChecked));

        // The endless run's own wait between two videos holds as well.
        game.Restart();
        Answer(game, "Endless", "Question/Yes");
        Assert.Equal((PlayMode.Endless, 2), (game.Register.modeGame.Value, game.Register.currentLevel.Value));
        Assert.Equal([false], VisitsUntilDay(game, 2));
    }

    /// <summary>Whether a card of each visit could be taken for a video, from the day that is being played until the visit after that day.</summary>
    private static List<bool> VisitsUntilDay(TestWorld game, int lastDay)
    {
        var offered = new List<bool>();
        while (true)
        {
            ToTheShop(game);
            offered.Add(Enumerable.Range(1, 3).Any(card => game.CanPress($"Card {card}/Free")));
            if (game.Register.currentLevel.Value >= lastDay) return offered;
            Continue(game);
        }
    }

    private static void ChooseTheSecondChapter(TestWorld game)
    {
        game.Click("home/change-chapter");
        game.Click("Carousel/ui/icons/right");
        game.Run(0.5f);
        game.Click("home/choose");
    }

    private static void PlayADayAndTakeAVideo(TestWorld game, string entry)
    {
        game.Click(entry);
        game.WaitForBattle();
        TakeACardForAVideo(game);
        Continue(game);
    }

    /// <summary>Enters a mode whose stored run the game asks about, and gives this answer.</summary>
    private static void Answer(TestWorld game, string entry, string answer)
    {
        game.Click(entry);
        game.Click(answer);
        game.WaitForBattle();
    }

    private static void TakeACardForAVideo(TestWorld game)
    {
        ToTheShop(game);
        var held = RunInventory.Current.slots.Count;
        game.Click("Card 1/Free");
        game.Run(4);
        if (game.CanPress("shop/got_it")) game.Click("shop/got_it");
        Assert.Equal(held + 1, RunInventory.Current.slots.Count);
    }

    /// <summary>Ends the day, picks the first level-up card, turns the offers down, and waits for the shop's cards to land.</summary>
    internal static void ToTheShop(TestWorld game)
    {
        Tweens.Kill(GameCoreManager.SpawnTimelines);
        GameCoreManager.Instance!.MainPlayer!.Health.EarlyExecuteDamage = _ => 0;
        GameCoreManager.Instance.timeCountDown.Value = float.Epsilon;
        game.RunUntil(() => game.Register.gameState.Value is GameState.LevelUp or GameState.Upgrade, withinSeconds: 10);
        while (game.Register.gameState.Value != GameState.Upgrade)
        {
            game.RunUntil(() => game.Register.gameState.Value == GameState.Upgrade || Choice() is not null, withinSeconds: 5);
            if (Choice() is { } control) game.Click(control);
        }

        game.Register.currentCoin.Value = 1;
        game.Run(2);

        string? Choice() => Array.Find(["Card 1", "Take all/Decline", "Double/Decline"], game.CanPress);
    }

    private static void Continue(TestWorld game)
    {
        game.Click("Shop/Continue");
        game.WaitForBattle();
    }
}
