/*
 * Checks that a text reveal runs on real time, by stopping the game clock and counting the visible
 * letters.
 */
namespace Brindlewick.Engine.Tests;

public sealed class TextRevealTests
{
    [Fact]
    public void A_text_comes_in_letter_by_letter_while_the_game_stands_still()
    {
        using var test = new TestWorld();
        var (label, reveal) = (new Label(), new TextReveal { secondsPerLetter = 0.1f });
        new SceneObject("Banner", new RectTransform(), label, reveal).Spawn();
        Time.Scale = 0;

        reveal.Reveal("Day 3 won");
        test.Run(0.35f);
        Assert.Equal(3, label.VisibleCharacters);

        // Nine characters need 0.9 s, and 0.95 s have passed. The limit is then lifted altogether.
        test.Run(0.6f);
        Assert.False(reveal.IsRevealing);
        Assert.Equal(int.MaxValue, label.VisibleCharacters);
    }
}
