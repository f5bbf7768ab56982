/*
 * Plays the daily calendar through a launched game, moving the device clock by hand to cross the
 * cool-down and midnight. Each test opens the screen with Open, presses a day, answers the reward
 * popup with Give, and then compares DailyCalendar.NextDay and the held items with the amounts
 * configured in Days. Where a test restarts the game first, the check covers what was saved and
 * not just what the running game remembers. Days counts from 0, so day 1 of the calendar is
 * Days[0].
 */
using static Brindlewick.Survival.Tests.GiftScreens;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public class DailyRewardTests
{
    private static List<ItemDailyRewardInfo> Days => DailyRewardContainer.Instance.listItemReward;

    [Fact]
    public void The_seven_days_are_claimed_in_order_and_no_faster_than_the_cool_down()
    {
        using var game = Launch.AtHome();
        var (gems, cards) = (Held(game, GEM_ID), Held(game, UPGRADE_CARD_ID));
        // Each pass after the first begins one minute short of the cool-down, because the previous
        // pass ends by adding a day less a minute.
        for (var day = 1; day <= 7; day++)
        {
            Open(game, "home/daily");
            var (dot, ready) = (game.Find<BoxGiftItem>().objNotificationDailyReward, game.Find<BoxDailyReward>().objReady);
            if (day > 1)
            {
                // Pressed too early, so nothing may change: the dot and the ready mark stay dark,
                // and the day already claimed can't be pressed again.
                game.Click($"Day {day}");
                Assert.False(dot.ActiveSelf || game.CanPress($"Day {day - 1}") || ready.ActiveSelf);
                Assert.StartsWith("00:00:", game.Find<BoxDailyReward>().txtTimeCountdown.Text);
                // This minute carries the clock past the full day since the last claim.
                game.DeviceClock.Now += TimeSpan.FromMinutes(1);
            }

            // The last day is pressed out of turn while an earlier one is due; the NextDay check
            // below shows that it claimed nothing.
            if (day < 7) game.Click("Day 7");
            game.Run(1);
            Assert.Equal(day, DailyCalendar.NextDay);
            Assert.True(dot.ActiveSelf && ready.ActiveSelf);

            game.Click($"Day {day}");
            Give(game, Answer.Take);
            game.DeviceClock.Now += TimeSpan.FromDays(1) - TimeSpan.FromMinutes(1);
        }

        Assert.True(game.CanPress("UnlockBox/Confirm"));
        // The totals are read after a restart, so the seven rewards must have reached the save.
        game.Restart();
        Assert.Equal(gems + Total(RewardType.Currency), Held(game, GEM_ID));
        Assert.Equal(cards + Total(RewardType.UpgradeCard), Held(game, UPGRADE_CARD_ID));
        Assert.True(Days[6].characterItem!.IsOwned);

        static int Total(RewardType type) => Days.Where(day => day.rewardType == type).Sum(day => day.quantity);
    }

    [Fact]
    public void Only_a_day_that_can_be_claimed_glows_and_the_next_one_waits_with_a_mark_until_its_time()
    {
        // Day 1 is claimed before the game starts, so day 2, at index 1, is the one waiting.
        using var game = Launch.AtHome(saved: () => DailyCalendar.Claim(1));
        Open(game, "home/daily");
        var days = game.Find<BoxDailyReward>().Items;
        Assert.Equal((false, "Tomorrow"), (days[1].objCurrentSelect.ActiveSelf, days[1].txtDayTitle.Text));

        game.DeviceClock.Now += TimeSpan.FromDays(1);
        game.Run(1);
        Assert.Equal((true, "Day 2"), (days[1].objCurrentSelect.ActiveSelf, days[1].txtDayTitle.Text));
        Assert.DoesNotContain(days.Where(day => day != days[1]), day => day.objCurrentSelect.ActiveSelf || day.txtDayTitle.Text == "Tomorrow");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_waiting_day_reads_today_once_midnight_has_passed_since_the_claim(bool relaunched)
    {
        using var game = Launch.AtHome();
        Open(game, "home/daily");
        game.Click("Day 1");
        Give(game, Answer.Take);
        Open(game, "home/daily");
        Assert.Equal("Tomorrow", Title());

        // The claim was made at ten in the morning, so one in the next morning is still nine hours short of the cool-down.
        foreach (var (hours, title) in new[] { (15, "Today"), (9, "Day 2") })
        {
            // From ten in the morning, 15 hours lead to 01:00 on the next date, and 9 more make
            // the full 24, when the title turns from Today to the plain day.
            game.DeviceClock.Now += TimeSpan.FromHours(hours);
            if (relaunched)
            {
                game.Restart();
                Open(game, "home/daily");
            }

            game.Run(1);
            Assert.Equal(title, Title());
        }

        // Looks the box up on each call, so that the title comes from the screen now open, also
        // after a restart.
        string Title() => game.Find<BoxDailyReward>().Items[1].txtDayTitle.Text;
    }

    [Theory]
    [InlineData(Answer.WatchVideo, 2)]
    [InlineData(Answer.CloseVideoEarly, 1)]
    [InlineData(Answer.AskForVideoWithoutAds, 1)]
    [InlineData(Answer.CloseTheWindow, 1)]
    public void A_claim_is_always_paid_and_only_a_whole_video_doubles_it(Answer answer, int times)
    {
        using var game = Launch.AtHome(noAds: answer == Answer.AskForVideoWithoutAds);
        var gems = Held(game, GEM_ID);
        Open(game, "home/daily");
        game.Tap(Control.Enter);
        // With CloseTheWindow this presses nothing, so the restart below comes with the popup
        // unanswered and the single reward must already be paid.
        Give(game, answer);

        game.Restart();
        Assert.Equal((2, gems + (times * Days[0].quantity)), (DailyCalendar.NextDay, Held(game, GEM_ID)));
    }

    [Fact]
    public void Two_presses_in_one_frame_claim_once()
    {
        using var game = Launch.AtHome();
        var (gems, claims) = (Held(game, GEM_ID), 0);
        EventBus.AddListener<DailyRewardEvent>(_ => claims++);
        Open(game, "home/daily");

        // Invoking the handler directly runs no frame between the presses, so the second arrives
        // before the game can redraw or disable anything.
        var press = game.Find<BoxDailyReward>().Items[0].currentButton.onClick;
        press.Invoke();
        press.Invoke();
        Give(game, Answer.Take);
        Assert.Equal((1, gems + Days[0].quantity), (claims, Held(game, GEM_ID)));
    }

    [Fact]
    public void A_hero_who_is_owned_already_ends_the_calendar_and_pays_no_earlier_claim_again()
    {
        // A saved 6 makes day 6 the next to claim.
        using var game = Launch.AtHome(saved: () => SaveStore.Current.Save(SaveDailyReward, 6));
        VyrUltis.UnlockCharacter(Days[6].characterItem!.ID, showPanel: false);
        // Counted after the unlock, so the number of heroes must stay the same when day 7 gives
        // the one already owned.
        var (cards, heroes) = (Held(game, UPGRADE_CARD_ID), game.Profile.listCharacter.Count);
        foreach (var day in new[] { "Day 6", "Day 7" })
        {
            Open(game, "home/daily");
            game.Click(day);
            Give(game, Answer.Take);
            game.DeviceClock.Now += TimeSpan.FromDays(1);
        }

        // NextDay is 8 once day 7 is claimed, and the cards rise by day 6's quantity only once,
        // though another claim followed.
        Assert.Equal((8, cards + Days[5].quantity, heroes), (DailyCalendar.NextDay, Held(game, UPGRADE_CARD_ID), game.Profile.listCharacter.Count));
    }

    [Fact]
    public void A_clock_put_back_delays_the_next_claim_by_no_more_than_the_cool_down()
    {
        using var game = Launch.AtHome(saved: () => DailyCalendar.Claim(1));
        // Measured plainly, the claim now lies 30 hours ahead and would leave 54 hours to wait;
        // the countdown must show no more than 24.
        game.DeviceClock.Now -= TimeSpan.FromHours(30);
        Open(game, "home/daily");
        game.Click("Day 2");

        Assert.Equal(2, DailyCalendar.NextDay);
        Assert.StartsWith("23:59:", game.Find<BoxDailyReward>().txtTimeCountdown.Text);
    }
}
