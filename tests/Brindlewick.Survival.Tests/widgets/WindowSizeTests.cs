/*
 * Takes the game through home, a day, a level up and the shop in a window of the least width, and
 * fails on any shown text whose em is under the readable height. The home world is disposed before
 * the run's world opens.
 */
namespace Brindlewick.Survival.Tests;

public class WindowSizeTests
{
    private const float ReadablePixels = 12;

    /// <summary>The smallest window that the game allows, and as tall a one as a screen holds.</summary>
    [Theory]
    [InlineData("en", 576)]
    [InlineData("zh-CN", 1440)]
    [InlineData("vi", 576)]
    [InlineData("vi", 1440)]
    public void In_the_narrowest_window_every_text_at_home_in_a_day_at_a_level_up_and_in_the_shop_can_be_read(string language, int height)
    {
        var window = Theme.SmallestWindow with { Y = height };
        using (var home = Launch.AtHome())
        {
            Look(home, language, window);
            home.Run(1);
            Assert.Empty(TooSmall(home));
        }

        using var run = new RunScene();
        // The screen size belongs to each world's host, so the new world has to be given it again.
        Look(run.Test, language, window);
        run.Test.Run(1);
        Assert.Empty(TooSmall(run.Test));

        // Set before the day is won, so that the level up comes ahead of the shop.
        VariablesAndEventsRegister.Instance.userDataVariable.Value.CurrentExp = (float)GameConfig.Instance.levelConfig[1].exp;
        run.WinDay();
        run.RunUntil(GameState.LevelUp);
        // Labels that are still faded out are not counted as shown, so checking too early could
        // miss them.
        run.Test.Run(2.5f);
        Assert.Empty(TooSmall(run.Test));

        run.Test.PressByKeys("Card 1");
        run.RunUntil(GameState.Upgrade);
        run.Test.Run(2);
        Assert.Empty(TooSmall(run.Test));
    }

    private static void Look(TestWorld game, string language, Vector2 window) =>
        (Translations.Language, game.World.Host.ScreenSize) = (language, window);

    private static List<string> TooSmall(TestWorld game) =>
        [.. game.World.ShownTexts().Where(shown => shown.Pixels < ReadablePixels).Select(shown => $"{shown.Pixels:0.0} px: {shown.Label.SceneObject}: {shown.Label.Text}")];
}
