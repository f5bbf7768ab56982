/*
 * Plays three endless days from the home screen and checks that no dialogue line appears in them,
 * then opens a chapter to see that its own story is still told. Listen steps the game while it
 * gathers spoken lines, and ToTheNextDay carries it from a running day through level-up cards and
 * shop into the next. The saved flags let the test tell a story that was held back from one that
 * was used up.
 */
namespace Brindlewick.Survival.Tests;

public sealed class ChapterStoryTests
{
    [Fact]
    public void Endless_days_tell_no_chapters_story_and_the_lake_still_opens_with_its_own()
    {
        using var game = AtHome.Veteran(saved: () =>
        {
            SaveStore.Current.Save("FirstDialogueFirstZone2", true);
            SaveStore.Current.Save("FirstDialogueFirstZone3", true);
            SaveStore.Current.Save("UnlockZone3", true);
        });
        var spoken = new List<string>();
        game.Click("Endless");
        // The third day is listened to but not finished, because LeaveBattle has to be called from
        // within a day.
        for (var day = 1; day <= 3; day++)
        {
            Listen(game, spoken, seconds: 4);
            Assert.Equal((PlayMode.Endless, day, GameState.Playing), (game.Register.modeGame.Value, game.Register.currentLevel.Value, State(game)));
            if (day < 3) ToTheNextDay(game);
        }

        Assert.Empty(spoken);
        Assert.True(SaveStore.Current.Load("FirstDialogueFirstZone3", false), "the third chapter's opening is still due");
        game.LeaveBattle();

        game.Click("home/change-chapter");
        game.Click("Carousel/ui/icons/right");
        game.Run(0.5f);
        game.Click("home/choose");
        game.Click(AtHome.Play);
        game.RunUntil(() => game.World.Scenes.Find<VyrDialogueView>() is { waitInputIndicator.IsActive: true });

        Assert.Equal((1, Translations.Get("dialogue/3_1")), (game.Register.currentZoneLevel.Value, game.Find<VyrDialogueView>().actorSpeech.Text));
    }

    private static GameState State(TestWorld game) => game.Register.gameState.Value;

    /// <summary>Notes every line that a dialogue box shows.</summary>
    private static void Listen(TestWorld game, List<string> spoken, float seconds)
    {
        for (var left = seconds; left > 0; left -= game.FrameTime)
        {
            // The box is read before every step, so a line shown for a single frame is still
            // caught.
            if (game.World.Scenes.Find<VyrDialogueView>() is { actorSpeech.Text: { Length: > 0 } line } && !spoken.Contains(line)) spoken.Add(line);
            game.Step();
        }
    }

    private static void ToTheNextDay(TestWorld game)
    {
        Tweens.Kill(GameCoreManager.SpawnTimelines);
        GameCoreManager.Instance!.MainPlayer!.Health.EarlyExecuteDamage = _ => 0;
        // The smallest positive float leaves the day running now and lets the next tick of the
        // countdown end it.
        GameCoreManager.Instance.timeCountDown.Value = float.Epsilon;
        game.RunUntil(() => State(game) is GameState.LevelUp or GameState.Upgrade, withinSeconds: 10);
        // Several level-ups may be waiting, so the first card is taken again and again until the
        // shop opens.
        while (State(game) != GameState.Upgrade)
        {
            game.RunUntil(() => State(game) == GameState.Upgrade || game.CanPress("Card 1"), withinSeconds: 5);
            if (game.CanPress("Card 1")) game.Click("Card 1");
        }

        game.Click("Shop/Continue");
    }
}
