using Brindlewick.Content.Scenes;

namespace Brindlewick.Survival.Tests;

public sealed class DialogueTests
{
    private static GameState State => RunScene.Shared.gameState.Value;

    [Fact]
    public void A_first_launch_leads_through_the_tutorial_into_the_first_day()
    {
        using var game = Launch.FirstPlay();
        var view = game.Find<VyrDialogueView>();
        List<string> steps = [];
        game.Register.logAnalyticsEventString.AddListener(record => steps.AddRange(record!.AnalyticsLogEventData.GetValueOrDefault("Tutorial")?.Cast<string>() ?? []));
        var sawControls = false;

        for (var line = 1; line <= Story.Dialogues[0].Length; line++)
        {
            game.RunUntil(() => view.waitInputIndicator.IsActive);
            Assert.Equal((GameState.Pause, Translations.Get($"dialogue/1_{line}")), (State, view.actorSpeech.Text));
            sawControls |= game.Shows("dialogue/controls");
            game.Tap(line % 2 == 0 ? Control.Enter : Control.MouseLeft);
        }

        game.Run(1.8f);
        Assert.Equal(GameState.PrePlay, State);
        game.Run(0.4f);
        Assert.Equal(GameState.Playing, State);
        Assert.True(sawControls && game.CanPress("Pause"));
        Assert.Equal(["Step", "01"], steps);
    }

    [Fact]
    public void A_tutorial_that_was_broken_off_is_not_shown_again()
    {
        using var game = Launch.FirstPlay();

        game.Restart();

        Assert.True(game.IsAtHome);
    }

    [Fact]
    public void One_key_completes_a_line_and_the_next_dismisses_it()
    {
        using var game = Launch.FirstPlay();
        var view = game.Find<VyrDialogueView>();
        var first = view.actorSpeech.Text;
        Assert.InRange(view.actorSpeech.VisibleCharacters, 0, first.Length - 1);

        game.Tap(Control.Space);
        game.Run(0.1f);
        Assert.True(view.actorSpeech.VisibleCharacters >= first.Length && view.actorSpeech.Text == first);

        game.Tap(Control.Space);
        game.Run(0.4f);
        Assert.Equal("Baron Fluff", view.actorName.Text);
        Assert.InRange(view.actorSpeech.VisibleCharacters, 1, view.actorSpeech.Text.Length - 1);
        Assert.Equal([0, 1], view.actorPortraits.Select(portrait => portrait.Require<CanvasGroup>().Alpha));
    }

    [Theory]
    [InlineData("abcd", 0, 0.9f)]
    [InlineData("a,b.", 0, 1.9f)]
    [InlineData("abcd", 2, 2)]
    public void A_line_that_does_not_wait_lasts_as_long_as_its_typing_or_its_voice(string text, int voiceSeconds, float seconds)
    {
        using var run = new RunScene();
        var view = run.Test.Find<VyrDialogueView>();
        view.waitForInput = false;
        view.subtitleDelays = new() { characterDelay = 0.099f, commaDelay = 0.299f, sentenceDelay = 0.699f, finalDelay = 0.499f };
        var voice = voiceSeconds > 0 ? new SoundClip("Voice", new float[voiceSeconds * SoundClip.SampleRate]) : null;
        var tree = run.Test.Spawn(new DialogueTree(new Statement(run.Test.Find<VyrDialogueActor>(), text, Audio: voice)));
        var startedAt = Time.RealElapsed;

        tree.StartDialogue();
        run.Test.RunUntil(() => !tree.IsUnderWay);

        Assert.Equal(seconds, Time.RealElapsed - startedAt, 0.05);
    }

    [Theory]
    [InlineData(1, "FirstDialogueFirstZone2", 3)]
    [InlineData(2, "FirstDialogueFirstZone3", 5)]
    public void A_new_zone_opens_with_its_dialogue_once(int zone, string flag, int dialogue)
    {
        using var run = new RunScene();
        var zones = RunScene.Shared.levelData;
        zones.zoneData = [.. Enumerable.Repeat(zones.zoneData[0], 3)];
        SaveStore.Current.Save(flag, true);

        (RunScene.Shared.currentZoneLevel.Value, RunScene.Shared.gameState.Value) = (zone, GameState.PrePlay);
        run.Test.Run(3);
        Assert.True(State == GameState.Pause && run.Test.Shows($"dialogue/{dialogue}_1"));

        run.Test.Click("dialogue/skip");
        run.RunUntil(GameState.Playing, withinSeconds: 2.2f);
        Assert.False(run.Test.CanPress("dialogue/skip"));
    }

    [Fact]
    public void The_hound_interrupts_the_day_the_first_time_only()
    {
        using var run = new RunScene(prepare: () => SaveStore.Current.Save("FirstDialogueMeetBoss6", true));
        var boss = run.Spawn("Boss1", 6, isBoss: true);
        Assert.Equal(GameState.Playing, State);

        boss.Data.characterID = "Boss6";
        EventBus.Trigger(new ShowBossEvent(boss));
        run.Test.Run(0.5f);
        Assert.True(State == GameState.Pause && run.Test.Shows("dialogue/6_1"));

        run.Test.Tap(Control.Escape);
        EventBus.Trigger(new ShowBossEvent(boss));
        run.Test.Run(0.5f);
        Assert.Equal(GameState.Playing, State);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    [InlineData("vi")]
    public void Every_dialogue_fits_its_box_and_finishes_once(string language)
    {
        using var run = new RunScene(prepare: () => Translations.Language = language);
        RunScene.Shared.gameState.Value = GameState.Pause;
        var view = run.Test.Find<VyrDialogueView>();

        foreach (var (place, speakers) in Story.Dialogues.Index())
        {
            var finishes = 0;
            DialogueTutorialManager.Instance!.OnShowDialogue(place + 1, () => finishes++);
            foreach (var speaker in speakers)
            {
                run.Test.Step(3);
                run.Test.Tap(Control.Space);
                run.Test.RunUntil(() => view.waitInputIndicator.IsActive, withinSeconds: 0.1f);
                Assert.DoesNotContain("dialogue/", view.actorSpeech.Text + view.actorName.Text);
                Assert.Same(run.Test.World.Assets.Load<SkeletonData>(speaker.Picture), view.actorPortraits[speaker.IsOnTheLeft ? 0 : 1].Data);
                Assert.Empty(run.Test.OverflowingLabels());
                run.Test.Tap(Control.Space);
            }

            run.Test.Tap(Control.Escape);
            Assert.Equal(1, finishes);
        }
    }

    [Fact]
    public void A_graph_task_multiplies_two_values_into_a_variable()
    {
        using var test = new TestWorld();
        var task = new SetMultipleFloat { valueA = GraphValue<float>.Variable("area"), valueB = 3, valueC = 2.5f };
        var graph = test.Spawn(new BehaviourGraph(task));

        test.Step();

        Assert.Equal((7.5f, "$area = 3*2.5"), (graph.Blackboard.Read<float>("area"), task.Caption));
    }
}
