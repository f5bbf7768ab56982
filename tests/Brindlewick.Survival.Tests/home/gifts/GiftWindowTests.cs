/*
 * Checks when the calendar, the wheel and the seasonal shop offer their daily uses again, and when
 * their notification dots light. UseUp spends what a screen gives, the test moves the device
 * clock, and Dots, MenuDots or IsOffered reads the result. Some cases restart the game after the
 * move and others let it run on, so both the saved times and the running screens are covered. The
 * calendar and wheel wait 24 hours from use, while the shop turns over at midnight.
 */
using System.Globalization;
using static Brindlewick.Survival.Tests.GiftScreens;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

/// <summary>The calendar, the wheel and the seasonal shop, as the device's clock moves. Without ads, as then the free spins are all the wheel has.</summary>
public class GiftWindowTests
{
    private const string Daily = "home/daily", Wheel = "home/wheel", Seasonal = "home/seasonal";

    [Theory]
    [InlineData(Wheel, true)]
    [InlineData(Wheel, false)]
    [InlineData(Seasonal, true)]
    [InlineData(Seasonal, false)]
    public void A_dot_that_went_out_with_the_last_use_of_a_day_lights_again_once_its_window_has_passed(string entry, bool relaunched)
    {
        // With the calendar finished, the gift menu's dot is the wheel's.
        using var game = Launch.AtHome(noAds: true, saved: () => SaveStore.Current.Save(SaveDailyReward, 8));
        UseUp(game, entry);
        Assert.Equal((false, false), Dots(game, entry));

        game.DeviceClock.Now += TimeSpan.FromDays(1);
        if (relaunched) game.Restart();
        else game.Run(1);
        // Dots reports the menu's dot for the wheel alone, so for the seasonal shop the second
        // value is false by construction.
        Assert.Equal((true, entry == Wheel), Dots(game, entry));
    }

    [Theory]
    [InlineData(Daily)]
    [InlineData(Wheel)]
    [InlineData(Seasonal)]
    public void A_clock_that_was_a_year_ahead_holds_nothing_back_for_longer_than_a_day(string entry)
    {
        using var game = Launch.AtHome(noAds: true);
        // The use is stamped a year ahead; once the clock returns, a plain difference would hold
        // the entry back for about 366 days.
        game.DeviceClock.Now += TimeSpan.FromDays(365);
        game.Restart();
        UseUp(game, entry);

        game.DeviceClock.Now -= TimeSpan.FromDays(365);
        game.Restart();
        Assert.False(Dots(game, entry).Own);
        // HoursLeft can read a countdown for the calendar and the wheel only.
        if (entry != Seasonal)
        {
            Open(game, entry);
            Assert.InRange(HoursLeft(game, entry), 23, 24);
        }

        game.DeviceClock.Now += TimeSpan.FromDays(1);
        game.Restart();
        Assert.True(Dots(game, entry).Own);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gift_menus_dot_lights_for_the_calendar_alone(bool relaunched)
    {
        using var game = Launch.AtHome(noAds: true);
        UseUp(game, Daily);
        game.DeviceClock.Now += TimeSpan.FromHours(2);
        UseUp(game, Wheel);
        Assert.Equal((false, false, false), MenuDots(game));

        // The calendar was used 2 hours before the wheel. After 22.5 hours it stands at 24.5 and
        // is lit, while the wheel stands at 22.5 and is dark; 2 hours later the wheel reaches 24.5
        // and lights too.
        foreach (var (hours, lit) in new[] { (22.5, (true, false, true)), (2.0, (true, true, true)) })
        {
            game.DeviceClock.Now += TimeSpan.FromHours(hours);
            if (relaunched) game.Restart();
            else game.Run(1);
            Assert.Equal(lit, MenuDots(game));
        }
    }

    [Theory]
    [InlineData(Daily)]
    [InlineData(Wheel)]
    [InlineData(Seasonal)]
    public void What_was_used_while_the_clock_ran_a_year_ahead_comes_back_within_its_window_of_the_right_time(string entry)
    {
        using var game = Launch.AtHome(noAds: true);
        game.DeviceClock.Now += TimeSpan.FromDays(365);
        UseUp(game, entry);
        game.DeviceClock.Now -= TimeSpan.FromDays(365);
        game.Restart();
        Assert.False(IsOffered(game, entry));

        // For the shop this lands exactly on the next midnight: at 10:00 it adds 14 hours. The
        // others get a full day.
        game.DeviceClock.Now += entry == Seasonal ? TimeSpan.FromDays(1) - game.DeviceClock.Now.TimeOfDay : TimeSpan.FromDays(1);
        game.Restart();
        Assert.True(IsOffered(game, entry));
    }

    /// <summary>
    /// For the calendar this really claims day 2 if it can, and so changes the state; it expects
    /// day 1 to be claimed already. For the other two it only looks whether the free button can be
    /// pressed.
    /// </summary>
    private static bool IsOffered(TestWorld game, string entry)
    {
        Open(game, entry);
        if (entry != Daily) return game.CanPress(entry == Wheel ? "Spin" : "Free");

        game.Click("Day 2");
        game.Run(0.3f);
        return DailyCalendar.NextDay == 3;
    }

    /// <returns>The calendar's dot, the wheel's and the gift menu's.</returns>
    private static (bool, bool, bool) MenuDots(TestWorld game)
    {
        var menu = game.Find<BoxGiftItem>();
        return (menu.objNotificationDailyReward.ActiveSelf, menu.objNotificationLuckySpin.ActiveSelf, menu.objDotGift.ActiveSelf);
    }

    /// <summary>Takes all that the screen gives today, and leaves it.</summary>
    private static void UseUp(TestWorld game, string entry)
    {
        Open(game, entry);
        if (entry == Daily)
        {
            game.Tap(Control.Enter);
            Give(game, Answer.Take);
            return;
        }

        if (entry == Wheel)
        {
            var wheel = game.Find<PrizeWheel>();
            (wheel.spinSeconds, wheel.restSeconds) = (0.2f, 0);
            // Only empty slices can come up, so no reward popup has to be answered between spins.
            foreach (var slice in GameConfig.Instance.spinSetting.slices) slice.weight = slice.empty ? 1 : 0;
            // Ends when no spin is left, which relies on a launch without ads, where no video
            // spins follow the free ones.
            while (game.CanPress("Spin"))
            {
                game.PressByKeys("Spin");
                // The close button can be pressed again once the wheel has come to rest.
                game.RunUntil(() => game.CanPress("Lucky wheel/Close"), withinSeconds: 4);
            }

            game.Click("Lucky wheel/Close");
            return;
        }

        // The free hats, and then the cheapest entry, which leaves fewer hats than any price.
        while (game.CanPress("Free"))
        {
            game.PressByKeys("Free");
            game.PressByKeys("Granted/Confirm");
            game.Run(0.3f);
        }

        game.PressByKeys("Entry 1/Buy");
        game.PressByKeys("Granted/Confirm");
        game.Run(0.3f);
        game.Tap(Control.Escape);
        game.Run(0.3f);
    }

    /// <returns>The entry's own dot, and for the wheel the gift menu's.</returns>
    private static (bool Own, bool Menu) Dots(TestWorld game, string entry)
    {
        var menu = game.Find<BoxGiftItem>();
        var own = entry switch
        {
            Daily => menu.objNotificationDailyReward,
            Wheel => menu.objNotificationLuckySpin,
            _ => game.Find<BoxStoryMode>().dotNoelEvent,
        };
        return (own.ActiveSelf, entry == Wheel && menu.objDotGift.ActiveSelf);
    }

    /// <summary>
    /// Takes the part before the first colon, so 23:59:58 gives 23. The screen must be open.
    /// </summary>
    private static int HoursLeft(TestWorld game, string entry)
    {
        var countdown = entry == Daily ? game.Find<BoxDailyReward>().txtTimeCountdown : game.Find<BoxLuckySpin>().txtCountDown;
        return int.Parse(countdown.Text.Split(':')[0], CultureInfo.InvariantCulture);
    }
}
