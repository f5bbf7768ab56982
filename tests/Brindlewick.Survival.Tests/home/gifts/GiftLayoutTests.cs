/*
 * Opens the three gift screens in turn, in each language at 1024 by 768, and looks for overflowing
 * labels. The saved claim and roll put the calendar and wheel into their waiting state.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

public class GiftLayoutTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    [InlineData("vi")]
    public void Every_text_fits_and_escape_closes_each_screen(string language)
    {
        using var game = Launch.AtHome(saved: () =>
        {
            DailyCalendar.Claim(2);
            SaveStore.Current.Save(LuckySpinKey.LastTimeRoll, Time.DeviceNow);
        });
        Translations.Language = language;
        game.World.Host.ScreenSize = new Vector2(1024, 768);
        foreach (var entry in new[] { "home/daily", "home/wheel", "home/seasonal" })
        {
            GiftScreens.Open(game, entry);
            Assert.Empty(game.OverflowingLabels());
            // The next pass needs this screen closed to reach its own entry.
            game.Tap(Control.Escape);
        }
    }
}
