/*
 * Plays the title window with mouse and keys and reads the outcome from two pixels, one on an
 * item's frame and one in the middle.
 */
namespace Brindlewick.Desktop.Tests;

[Trait("Kind", "Window")]
public sealed class TitleWindowTests
{
    [Fact]
    public void The_mouse_presses_one_button_and_the_keys_another_and_the_window_closes_cleanly()
    {
        const uint Blue = 0x3f8fe0, Purple = 0xa463e0, Cream = 0xfff4de;
        var (itemFrame, middle) = ((X: 998, Y: 140), (X: 400, Y: 470));
        using var game = new RunningGame();
        // The middle must not be cream yet, or the last wait would prove nothing about the keys.
        game.WaitForPicture(picture => picture[itemFrame.X, itemFrame.Y] == Blue && picture[middle.X, middle.Y] != Cream);

        game.Click(1050, 630);
        game.WaitForPicture(picture => picture[itemFrame.X, itemFrame.Y] == Purple);

        // The first key only shows the focus.
        game.Press("Left", "Left", "Return");
        game.WaitForPicture(picture => picture[middle.X, middle.Y] == Cream);

        game.Close();
    }
}
