namespace Brindlewick.Desktop.Tests;

[Trait("Kind", "Window")]
public class PlayingTests
{
    [Fact]
    public void The_mouse_opens_the_story_and_the_keys_close_it()
    {
        using var game = new RunningGame();
        var title = game.Grab();

        game.Click(425, 460);
        game.WaitForPicture(picture => picture.DifferenceFrom(title) > 0.8);

        // The first key shows the focus, on the dialog's only button.
        game.Press("Up", "Return");
        game.WaitForPicture(picture => picture.DifferenceFrom(title) < 0.1);

        game.Close();
    }
}
