/*
 * Switches the title scene's language by mouse and keys, then checks one known caption and that no
 * active label overflows.
 */
using Brindlewick.Content.Scenes;

namespace Brindlewick.Survival.Tests;

public sealed class TitleSceneTests : ScreenTest
{
    [Theory]
    [InlineData(0, "Next toy")]
    [InlineData(1, "下一个玩具")]
    [InlineData(2, "Đồ chơi khác")]
    public void Choosing_a_language_rewrites_every_text_so_that_it_fits(int option, string caption)
    {
        test.World.Scenes.Load(TitleScene.Name);

        test.Click("Language");
        // The open language panel must keep the button behind it out of reach; the later click
        // succeeds only once the choice has freed it.
        Assert.False(test.CanPress("title/about"));
        test.PressByKeys($"Option {option}");
        test.Click("title/about");
        test.Run(0.5f);

        Assert.Contains(test.World.Scenes.FindAll<Label>(), label => label.Text == caption);
        Assert.Empty(test.OverflowingLabels());
        test.Click("About/Close");
    }
}
