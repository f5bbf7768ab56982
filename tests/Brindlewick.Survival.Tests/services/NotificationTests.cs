/*
 * Checks when the reminder for a claimed daily gift is shown and what cancels it. AfterClaim
 * launches the game, takes the gift and leaves one notification pending. Device time and game time
 * move separately here: the device clock decides delivery, while game time runs the cancelling
 * after focus returns.
 */
namespace Brindlewick.Survival.Tests;

public class NotificationTests
{
    private const string Reminder = "Your reward is ready to receive!";

    private static IReadOnlyList<PendingNotification> Pending => OfflineNotification.Instance.manager!.Pending;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_is_followed_by_one_reminder_a_day_later(bool closedMeanwhile)
    {
        using var game = AfterClaim();
        var sent = Assert.Single(Pending).Notification;
        Assert.Equal(("Daily Reward", "8h", 1), (sent.Title, sent.Group, sent.BadgeNumber));

        // Focus stays away, since its return would cancel the reminder. The clock then stops at
        // 23.9 hours, just short of the day that the next 0.1 completes.
        game.World.Host.HasFocus = false;
        game.DeviceClock.Now += TimeSpan.FromHours(23.9);
        game.Step();
        Assert.False(game.Shows(Reminder));

        game.DeviceClock.Now += TimeSpan.FromHours(0.1);
        if (closedMeanwhile) game.Restart();
        game.Step();
        Assert.True(game.Shows(Reminder));

        game.Restart();
        Assert.False(game.Shows(Reminder));
    }

    [Fact]
    public void Coming_back_cancels_the_reminder_after_two_seconds_of_game_time()
    {
        using var game = AfterClaim();
        game.World.Host.HasFocus = false;
        game.World.Host.HasFocus = true;
        // At scale 0 the 2.2 seconds add no game time, so the reminder must survive them; the same
        // wait at scale 1 passes the two-second limit.
        Time.Scale = 0;
        game.Run(2.2f);
        Assert.Single(Pending);

        Time.Scale = 1;
        game.Run(2.2f);
        Assert.Empty(Pending);
    }

    [Fact]
    public void A_prepared_text_is_due_tomorrow_on_a_valid_hour()
    {
        using var game = Launch.AtHome();
        var service = OfflineNotification.Instance;
        service.listNotiData.Add(new NotificationData { Title = "Hello" });
        Assert.Equal(new DateTime(2026, 3, 15), service.GetINotification(0, "21h", 0)!.DeliveryTime);

        // Hour 0 was accepted above, but 24 is out of range, as are the indexes on either side of
        // the single text; each pair logs one error, hence three.
        foreach (var (index, hour) in new[] { (0, 24), (-1, 8), (1, 8) }) Assert.Null(service.GetINotification(index, "21h", hour));
        Assert.Equal(3, game.TakeErrors().Length);
    }

    private static TestWorld AfterClaim()
    {
        var game = Launch.AtHome();
        GiftScreens.Open(game, "home/daily");

        // Past the cancelling that follows the launch.
        game.Run(2);
        game.Click("Day 1");
        GiftScreens.Give(game, GiftScreens.Answer.Take);
        return game;
    }
}
