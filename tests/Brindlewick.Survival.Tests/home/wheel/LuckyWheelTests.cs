/*
 * Spins the prize wheel and checks where it stops, what it pays and when spins are available
 * again. OpenWheel opens the window and shortens the animation, Rig decides the winning slice,
 * Spin presses a button and waits for the disc to rest, and Give answers the prize window. They
 * are called in that order, and an empty slice skips Give. Setting is the shared configuration, so
 * a test that needs certain daily limits writes them there before opening the wheel.
 */
using static Brindlewick.Survival.Tests.GiftScreens;
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public class LuckyWheelTests
{
    private const string Free = "Spin", ForVideo = "Spin for a video";

    private static SpinSetting Setting => GameConfig.Instance.spinSetting;
    private static int Spun => SaveStore.Current.Load(LuckySpinKey.TotalLuckyRolled, 0);

    [Fact]
    public void Every_slice_stops_under_the_pointer_and_pays_what_it_shows()
    {
        using var game = Launch.AtHome();
        // Gives one free spin per slice, so the loop can go round the whole wheel within a day.
        Setting.rollFreeInDay = Setting.slices.Length;
        var wheel = OpenWheel(game);
        foreach (var (slice, face) in Setting.slices.Zip(wheel.slices))
        {
            var before = Owned(game, slice);
            Rig(slice);
            Spin(game, Free);

            // Atan2 is given X before Y, so the angle is measured from the vertical: a picture
            // straight above the centre gives 0 degrees, one to its side 90. Up to 20 degrees
            // either way counts as under the pointer.
            var picture = face.Picture.Transform.Position - wheel.disc.Position;
            Assert.InRange(Math.Abs(MathF.Atan2(picture.X, picture.Y)) * Maths.RadiansToDegrees, 0, 20);
            Assert.Same(slice.Icon, face.Picture.Sprite);
            // An empty slice brings no prize to accept, so there is nothing to take or compare.
            if (slice.empty) continue;

            Give(game, Answer.Take);
            Assert.Equal($"x{Owned(game, slice) - before}", face.Outer.Text);
        }
    }

    /// <summary>
    /// Closing the video, having none to show and closing the window all pay the plain amount once.
    /// Just the completed video pays twice.
    /// </summary>
    [Theory]
    [InlineData(Answer.WatchVideo, 2)]
    [InlineData(Answer.CloseVideoEarly, 1)]
    [InlineData(Answer.AskForVideoWithoutAds, 1)]
    [InlineData(Answer.CloseTheWindow, 1)]
    public void A_prize_is_always_paid_and_only_a_whole_video_doubles_it(Answer answer, int times)
    {
        using var game = Launch.AtHome(noAds: answer == Answer.AskForVideoWithoutAds);
        OpenWheel(game);
        var pieces = Setting.slices.First(slice => slice.characterPieces);
        Rig(pieces);
        Spin(game, Free);
        Give(game, answer);

        game.Restart();
        Assert.Equal(times * pieces.reward.quantity, Owned(game, pieces));
    }

    [Fact]
    public void The_free_spins_go_first_then_those_for_a_video_and_all_return_a_day_after_the_first()
    {
        using var game = Launch.AtHome();
        (Setting.rollFreeInDay, Setting.rollWatchInDay) = (1, 1);
        OpenWheel(game);
        Rig(Setting.slices.First(slice => slice.empty));
        Spin(game, Free);
        Assert.True(game.Shows("1/1"));

        game.Click(ForVideo);
        game.Click("Video/Close");
        game.Run(0.2f);
        // The video was closed early, so the total still counts the free spin alone.
        Assert.Equal(1, Spun);

        Spin(game, ForVideo);
        Assert.Equal(2, Spun);
        Assert.False(game.CanPress(Free) || game.CanPress(ForVideo) || game.Find<BoxGiftItem>().objNotificationLuckySpin.ActiveSelf);

        // The shifts add up to 48 and then 25 hours before the first spin. Putting the clock back
        // must not return the spins, and neither must 23 hours after that.
        foreach (var hours in new[] { -48, 23 })
        {
            game.DeviceClock.Now += TimeSpan.FromHours(hours);
            game.Restart();
            OpenWheel(game);
            Assert.False(game.CanPress(Free) || game.CanPress(ForVideo));
        }

        // This completes 24 hours from the moment the clock was put back. It happens with the
        // wheel open, so the buttons must return without a restart.
        GameManager.GlobalTime += TimeSpan.FromHours(1);
        game.Step(2);
        Assert.True(game.CanPress(Free));
        Assert.False(game.Shows("wheel/refill_in"));
    }

    [Fact]
    public void A_clock_put_back_during_a_sitting_gives_no_endless_spins()
    {
        using var game = Launch.AtHome();
        Setting.rollFreeInDay = 1;
        // The clock goes back after the launch and before the wheel is opened. The one free spin
        // must still be used up, leaving the video button as the next offer.
        game.DeviceClock.Now -= TimeSpan.FromDays(2);
        OpenWheel(game);
        Rig(Setting.slices.First(slice => slice.empty));
        Spin(game, Free);
        Assert.True(game.CanPress(ForVideo));
    }

    [Fact]
    public void Without_ads_a_spin_for_a_video_is_refused_with_a_notice()
    {
        using var game = Launch.AtHome(noAds: true);
        Setting.rollFreeInDay = 0;
        OpenWheel(game);
        game.Click(ForVideo);
        game.Click("Message/Confirm");
        game.Click("Lucky wheel/Close");
        Assert.Equal(0, Spun);
    }

    [Fact]
    public void Without_ads_the_dot_goes_out_with_the_last_free_spin()
    {
        using var game = Launch.AtHome(noAds: true, saved: () =>
        {
            SaveStore.Current.Save(LuckySpinKey.LastTimeRoll, Time.DeviceNow);
            // One more than the number of video spins means that a single free spin is left ahead
            // of them. The dot must go out after it, as the remaining spins need ads that are not
            // there.
            SaveStore.Current.Save(LuckySpinKey.RollCountToday, Setting.rollWatchInDay + 1);
        });
        OpenWheel(game);
        Assert.True(IsLit());

        Spin(game, Free);
        Assert.False(IsLit());
        game.Restart();
        Assert.False(IsLit());

        bool IsLit() => game.Find<BoxGiftItem>().objNotificationLuckySpin.ActiveSelf;
    }

    [Fact]
    public void The_spin_that_reaches_the_milestone_brings_its_hero()
    {
        // One spin short of the milestone, so the next one reaches it.
        using var game = Launch.AtHome(saved: () => SaveStore.Current.Save(LuckySpinKey.TotalLuckyRolled, Setting.countRollToClaim - 1));
        OpenWheel(game);
        Assert.False(Setting.characterMainReward.IsOwned);

        Rig(Setting.slices[0]);
        Spin(game, Free);
        // The slice's own prize has to be taken first, and the box with the hero follows it.
        Give(game, Answer.Take);
        game.Click("UnlockBox/Confirm");
        game.Restart();
        Assert.True(Setting.characterMainReward.IsOwned);
    }

    private static PrizeWheel OpenWheel(TestWorld game)
    {
        Open(game, "home/wheel");
        // The shorter times are set on the widget found here, so they have to be set again on the
        // wheel opened after a Restart.
        var wheel = game.Find<PrizeWheel>();
        (wheel.spinSeconds, wheel.restSeconds) = (0.5f, 0);
        return wheel;
    }

    /// <summary>
    /// With weight 1 on the winner and 0 on the others, the draw has one possible result. The
    /// weights stay until the next call.
    /// </summary>
    private static void Rig(SpinSetting.SpinItem winner)
    {
        foreach (var slice in Setting.slices) slice.weight = slice == winner ? 1 : 0;
    }

    private static void Spin(TestWorld game, string button)
    {
        var wheel = game.Find<PrizeWheel>();
        game.PressByKeys(button);
        // A spin for a video starts when the video is over, so the wait for the disc to move
        // allows up to four seconds.
        game.RunUntil(() => wheel.IsSpinning, withinSeconds: 4);
        game.Step();
        // The window must stay closed to the close button while the disc turns.
        Assert.False(game.CanPress("Lucky wheel/Close"));
        game.RunUntil(() => !wheel.IsSpinning);
    }

    /// <summary>
    /// Hero pieces are kept in a list of their own, where a hero without an entry counts as 0.
    /// Other goods are read from the inventory through Held.
    /// </summary>
    private static int Owned(TestWorld game, SpinSetting.SpinItem slice) => slice.empty ? 0
        : slice.characterPieces ? game.Profile.listCharacterPieces.Find(held => held.characterPiecesId == slice.reward.item.ID)?.piecesQuantity ?? 0
        : Held(game, slice.reward.item.ID);
}
