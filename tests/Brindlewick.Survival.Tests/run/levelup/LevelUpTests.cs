/*
 * Wins a day with enough experience for some levels, then follows the level-up box from the deal
 * through the pick and the video or gem offer to the shop. GainLevels does the first part and
 * hands back the box. Results are read mostly from the save, through the Register singleton, so
 * the helper properties make sense only while a run exists. Rolls and waits take game time, which
 * is why tests step or run the scene between presses.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public class LevelUpTests
{
    /// <summary>
    /// Days on which a story run makes an offer after the pick: on the first the remaining cards as
    /// well, on the second the picked card's gain once more.
    /// </summary>
    private const int TakeAllDay = 4, DoubleDay = 5;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static CharacterInstanceSave Save => Register.userDataVariable.Value;
    /// <summary>
    /// Counts grants and not stats: one stat raised twice adds 2.
    /// </summary>
    private static int CardsGranted => Save.statInstances.Sum(stat => stat.historyUpLevel.Count);
    private static int Gems => Register.mainGameSaveData.Value.inventory.GetQuantity(GEM_ID, CategoryItem.Currency);

    [Fact]
    public void Every_level_gained_deals_once_and_then_the_shop_opens()
    {
        using var run = new RunScene();
        GainLevels(run, 3);

        for (var pick = 0; pick < 3; pick++)
        {
            // A shut card proves that each pick is followed by a new roll and not by the old cards
            // left open.
            Assert.False(run.Test.CanPress("Card 1"));
            run.Test.Run(2);
            run.Test.PressByKeys("Card 3");
        }

        Assert.Equal((4, 3), (Save.levelCharacter, CardsGranted));
        // The two runs bracket the pause before the shop: still LevelUp 1.8 s after the last pick,
        // Upgrade by 2.1 s.
        run.Test.Run(1.8f);
        Assert.Equal(GameState.LevelUp, run.State);
        run.Test.Run(0.3f);
        Assert.Equal(GameState.Upgrade, run.State);
    }

    [Fact]
    public void The_saved_offer_is_dealt_and_the_pick_raises_the_hero_by_what_the_card_says()
    {
        using var run = new RunScene();
        // Only the third rank carries weight, so the roll must give Legendary, which is index 2 in
        // listLevelUpRank.
        GameConfig.Instance.rateUpStatLevelConfig[0].rateEachLevelConfigs = [new() { level = 99, weightRank = [0, 0, 1] }];
        // One stat index for each card, set before the box deals: the second card gets stat 0,
        // Health, and the third gets stat 8, Dodge.
        Save.arrayIndexStatUpLevel = [2, 0, 8];
        var box = GainLevels(run, 1);
        // Read before the pick, as the base to which the card's gain is added.
        var health = run.Hero.Health.MaxHealth;
        var gain = box.cards[1].Data.stat.statItem.listLevelUpRank[2].levelUpRank;

        run.Test.Run(2);
        Assert.Equal(("Legendary", $"+{gain} Health"), (box.cards[1].rankText.Text, box.cards[1].extraText.Text));
        Assert.Contains("% Dodge", box.cards[2].extraText.Text);
        run.Test.Click("Card 2");

        Assert.Equal(health + gain, run.Hero.Health.MaxHealth);
        Assert.Equal(["talent", "01", "talent_rank", "Legendary"], Register.logAnalyticsEventString.Value!.AnalyticsLogEventData["PowerUpTalent"]);
        run.Test.Run(1.6f);
        var row = box.boxStats.Items[0];
        Assert.Equal(($"{health + gain}", true), (row.value.Text, row.arrow.IsActive));
    }

    [Fact]
    public void A_press_held_through_the_roll_gives_nothing_and_the_card_then_gives_the_stat_that_it_shows()
    {
        using var run = new RunScene();
        var card = GainLevels(run, 1).cards[1];
        var faces = new List<(string Face, double Since)>();
        run.Test.PointAt(card.button.RectTransform.WorldRect.Center);
        // The button goes down while the card still rolls and comes up after it has become usable.
        // That release must not count as a click.
        InputDevices.Current.Press(Control.MouseLeft);
        while (!card.button.IsUsable)
        {
            // A face is noted only when the text changes, with the real time at which it appeared.
            if (faces is [] || faces[^1].Face != card.extraText.Text) faces.Add((card.extraText.Text, Time.RealElapsed));
            run.Test.Step();
        }

        // A closing entry gives the last face before the landing an end time.
        faces.Add((card.extraText.Text, Time.RealElapsed));
        run.Test.Run(0.5f);
        run.Test.ReleaseMouse();
        Assert.Equal(0, CardsGranted);

        // Past the first face, which waits for the card's turn, no face but its own stays long enough to be taken for it.
        var shown = card.extraText.Text;
        // Pairs each face after the first with its successor to get how long it stood. Changes at
        // 0, 1.0, 1.1 and 1.25 s give 0.1 and 0.15 s; the first second is left out.
        var spun = faces.Skip(1).Zip(faces.Skip(2), (face, next) => (face.Face, Seconds: next.Since - face.Since));
        Assert.All(spun.Where(face => face.Face != shown), face => Assert.InRange(face.Seconds, 0, 0.3));
        run.Test.Click("Card 2");

        var raised = Save.statInstances.Single(stat => stat.historyUpLevel.Count > 0);
        var stat = Save.CharacterItem!.stats.Single(candidate => candidate.StatID == raised.StatID).statItem;
        // Y of a history entry is the index of the rank granted. The wording rebuilt from the save
        // must equal what the card showed.
        Assert.Equal(shown, AttributeInfo.BonusText(stat, stat.listLevelUpRank[raised.historyUpLevel.Single().Y].levelUpRank, stat.percent));
    }

    /// <summary>
    /// Taking all raises each card's stat once; doubling raises the picked one twice and leaves the
    /// others alone.
    /// </summary>
    [Theory]
    [InlineData(TakeAllDay, new[] { 1, 1, 1 })]
    [InlineData(DoubleDay, new[] { 2, 0, 0 })]
    public void An_offer_is_granted_for_a_whole_video_and_stays_open_after_half_a_one(int day, int[] levelsByCard)
    {
        using var run = new RunScene(day: day);
        var box = GainLevels(run, 1);
        run.Test.Click("Card 1");

        run.Test.Click("Watch");
        // Closing the video early must grant nothing beyond the pick, and must leave Watch there
        // for another try while the cards stay shut.
        run.Test.Click("Video/Close");
        run.Test.Run(1);
        Assert.Equal(1, CardsGranted);
        Assert.All(box.cards, card => Assert.False(card.button.IsUsable));

        run.Test.Click("Watch");
        run.RunUntil(GameState.Upgrade);
        Assert.Equal(levelsByCard, box.cards.Select(card => card.Data.statInstance!.historyUpLevel.Count));
        // The extra grants raise stats only: one level was gained, so the character goes from 1 to
        // 2.
        Assert.Equal(2, Save.levelCharacter);
    }

    /// <summary>
    /// The price is set to 100, so 100 gems just suffice and leave 0, while 99 are kept and only
    /// the pick is granted. The test therefore uses left == 0 to mean that the player can pay.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 3)]
    [InlineData(99, 99, 1)]
    public void Without_videos_an_offer_costs_gems_once_and_only_from_those_who_have_enough(int held, int left, int cards)
    {
        using var run = new RunScene(day: TakeAllDay, noAds: true);
        GameConfig.Instance.reviveGemPrice = 100;
        // Adds the difference to what the save holds, so the balance is exact whatever it was
        // before.
        Register.mainGameSaveData.Value.inventory.AddItem(GEM_ID, CategoryItem.Currency, held - Gems);
        var box = GainLevels(run, 1);
        run.Test.Click("Card 1");
        run.Test.Run(0.5f);

        Assert.False(run.Test.CanPress("Watch"));
        Assert.Equal(left == 0, run.Test.CanPress("Pay gems"));
        if (left == 0) run.Test.Click("Pay gems");
        // Goes past the button. After a payment it must neither charge nor grant again, and with
        // 99 gems it must be refused.
        box.TakeAllWithGem();

        Assert.Equal((left, cards), (Gems, CardsGranted));
    }

    [Theory]
    [InlineData("Watch", true)]
    [InlineData("Decline", false)]
    public void On_a_day_with_both_offers_the_second_follows_only_if_the_first_is_taken(string answer, bool isOffered)
    {
        using var run = new RunScene(day: TakeAllDay);
        // Puts the doubling on day 4 as well, where taking all is already offered. Two levels are
        // needed, because the second offer comes with the second pick.
        ZelkorTunablesManager.Instance!.ConfigDoubleStat[0] = "4";
        GainLevels(run, 2);
        run.Test.Click("Card 1");
        run.Test.Click($"Take all/{answer}");
        run.Test.RunUntil(() => run.Test.CanPress("Card 3"));
        run.Test.Click("Card 3");
        run.Test.Run(0.5f);

        Assert.Equal(isOffered, run.Test.CanPress("Double/Watch"));
    }

    [Fact]
    public void An_offer_paid_for_in_the_frame_of_the_key_that_declines_is_not_declined_too()
    {
        using var run = new RunScene(day: TakeAllDay, noAds: true);
        ZelkorTunablesManager.Instance!.ConfigDoubleStat[0] = "4";
        GameConfig.Instance.reviveGemPrice = 100;
        // 200 gems cover both offers at 100 each, so money cannot be what keeps the second one
        // away.
        Register.mainGameSaveData.Value.inventory.AddItem(GEM_ID, CategoryItem.Currency, 200 - Gems);
        GainLevels(run, 2);
        run.Test.Click("Card 1");
        run.Test.Run(0.5f);

        // Payment and refusal arrive in one frame, and only the payment may count.
        run.Test.ClickWithKey("Take all/Pay gems", Control.Escape);
        run.Test.RunUntil(() => run.Test.CanPress("Card 3"));
        run.Test.Click("Card 3");
        run.Test.Run(0.5f);

        // Taken, the first offer leaves the day's second to follow the next pick.
        Assert.Equal((100, 3), (Gems, CardsGranted - 1));
        // The 100 gems left are exactly the price, so the second offer must be there and payable.
        Assert.True(run.Test.CanPress("Double/Pay gems"));
    }

    [Fact]
    public void An_endless_run_gets_no_offer()
    {
        using var run = new RunScene(day: TakeAllDay, mode: PlayMode.Endless);

        Assert.False(GainLevels(run, 1).ValidTakeAll);
    }

    [Fact]
    public void The_wait_for_the_shop_ends_with_the_scene()
    {
        using var run = new RunScene();
        GainLevels(run, 1);
        run.Test.Click("Card 1");

        run.Core.Replay();
        // The shop would open about 2 s after the pick, so 2.5 s is long enough for a wait that
        // had outlived the scene to show itself.
        run.Test.Run(2.5f);

        Assert.NotEqual(GameState.Upgrade, run.State);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    [InlineData("vi")]
    public void Every_card_face_and_the_offer_fit(string language)
    {
        using var run = new RunScene(day: DoubleDay, noAds: true);
        Translations.Language = language;
        var box = GainLevels(run, 1);
        run.Test.Click("Card 1");

        // Puts every stat through one card at rank 2 while the gem offer is open, so both are
        // measured for overflow together.
        foreach (var stat in StatCollection.Instance.collectionStat)
        {
            box.cards[0].SetData(stat, rank: 2);
            run.Test.Step();
            Assert.Empty(run.Test.OverflowingLabels());
        }
    }

    private static BoxLevelUp GainLevels(RunScene run, int levels)
    {
        // Entry 0 is level 1, so index n holds the experience for n levels gained from the start.
        // It must be set before the day is won, as the box deals for the levels reached.
        Save.CurrentExp = (float)GameConfig.Instance.levelConfig[levels].exp;
        run.WinDay();
        run.RunUntil(GameState.LevelUp);
        return run.Test.Find<BoxLevelUp>();
    }
}
