/*
 * Opens the achievements, the leaderboard and the packs by keys in three languages and requires
 * that no label overflows its space. Both features are unlocked first.
 */
namespace Brindlewick.Survival.Tests;

public sealed class TrophyScreensFitTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    [InlineData("vi")]
    public void The_achievements_the_leaderboard_and_the_packs_open_by_keys_and_their_texts_fit(string language)
    {
        using var game = Launch.AtHome();
        Translations.Language = language;
        (game.Register.isUnlockFeatureAchievement.Value, game.Register.isUnlockFeatureLeaderBoard.Value) = (true, true);
        game.PressByKeys("home/gifts");
        foreach (var box in new[] { "home/achievements", "home/leaderboard" })
        {
            game.PressByKeys(box);
            game.Run(0.3f);
            // The button can no longer be pressed, which shows that the screen opened before its
            // labels are measured.
            Assert.False(game.CanPress(box));
            Assert.Empty(game.OverflowingLabels());
            game.Tap(Control.Escape);
        }

        game.PressByKeys("home/shop");
        Assert.True(game.CanPress("Packs/Watch"));
        Assert.Empty(game.OverflowingLabels());
    }
}
