/*
 * Follows the banner of a won day along its timeline, and the interstitial that can come up during
 * it. Times count from WinDay, and the checks sit on both sides of each change.
 */
namespace Brindlewick.Survival.Tests;

public sealed class DayBannerTests
{
    [Fact]
    public void The_banner_unrolls_types_the_day_and_goes_with_the_next_screen()
    {
        using var run = new RunScene(day: 2);
        run.WinDay();
        run.Test.Run(0.1f);
        var banner = run.Test.Find<BoxWinDay>();
        Assert.Equal("", banner.textWinDay.Text);

        run.Test.Run(1.5f);
        Assert.Equal("Day 2 complete!", banner.textWinDay.Text);
        Assert.True(banner.textWinDay.VisibleCharacters >= banner.textWinDay.Text.Length);

        run.Test.Run(2.5f);
        Assert.False(banner.SceneObject.IsActive);
    }

    /// <summary>
    /// A request at 0.5 seconds falls due at about 1.5, with the banner still up; one at 2.7 falls
    /// due at about 3.7, too late. The request is cleared in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(2.7f, false)]
    public void An_interstitial_follows_a_second_after_it_is_asked_for_if_the_banner_is_still_up(float askedAfter, bool shown)
    {
        using var run = new RunScene();
        run.WinDay();
        run.Test.Run(askedAfter);

        run.Test.Register.isShowInterstitialAdsWin.Value = true;
        run.Test.Run(0.9f);
        Assert.Null(run.Test.World.Scenes.Find<StandInPanel>());
        run.Test.Run(0.3f);

        Assert.Equal(shown, run.Test.World.Scenes.Find<StandInPanel>() is not null);
        Assert.False(run.Test.Register.isShowInterstitialAdsWin.Value);
    }
}
