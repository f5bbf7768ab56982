/*
 * Plays the spoken scenes through simulated input and game time, and checks what the player sees,
 * how the game state moves and which dialogues come up again. A test builds its own world, from a
 * first launch, from home or directly as a run, and disposes of it at the end. Dialogues are
 * numbered from one in the text keys, such as dialogue/3_1, but from zero in Story.Dialogues.
 * ReadThrough plays a whole dialogue for the tests that look at what comes before or after it.
 */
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
        // Records without a "Tutorial" entry add nothing, so the final comparison also proves that
        // the step was logged once only while the test listened.
        game.Register.logAnalyticsEventString.AddListener(record => steps.AddRange(record!.AnalyticsLogEventData.GetValueOrDefault("Tutorial")?.Cast<string>() ?? []));
        var sawControls = false;

        // Waiting for the indicator before each tap makes the tap dismiss a finished line; an
        // earlier tap would only complete its typing. Odd lines go by mouse and even ones by
        // Enter, so both have to work.
        for (var line = 1; line <= Story.Dialogues[0].Length; line++)
        {
            game.RunUntil(() => view.waitInputIndicator.IsActive);
            Assert.Equal((GameState.Pause, Translations.Get($"dialogue/1_{line}")), (State, view.actorSpeech.Text));
            sawControls |= game.Shows("dialogue/controls");
            game.Tap(line % 2 == 0 ? Control.Enter : Control.MouseLeft);
        }

        // The two checks enclose the moment the day starts: still PrePlay 1.8 seconds after the
        // last tap, Playing at 2.2.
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
        // The upper bound of one less than the length proves that the typing is still going on,
        // without which the first Space would dismiss the line.
        Assert.InRange(view.actorSpeech.VisibleCharacters, 0, first.Length - 1);

        game.Tap(Control.Space);
        game.Run(0.1f);
        Assert.True(view.actorSpeech.VisibleCharacters >= first.Length && view.actorSpeech.Text == first);

        game.Tap(Control.Space);
        game.Run(0.4f);
        Assert.Equal("Baron Fluff", view.actorName.Text);
        Assert.InRange(view.actorSpeech.VisibleCharacters, 1, view.actorSpeech.Text.Length - 1);
        // Portrait 0 stands on the left and portrait 1 on the right, so the second speaker is
        // visible on the right and the first one is hidden.
        Assert.Equal([0, 1], view.actorPortraits.Select(portrait => portrait.Require<CanvasGroup>().Alpha));
    }

    /// <summary>
    /// Punctuation costs its own delay on top of the character delay. "a,b." takes 4 × 0.099 +
    /// 0.299 + 0.699 + 0.499 = 1.893 seconds, and "abcd" 0.396 + 0.499 = 0.895. A voice of two
    /// seconds outlasts that typing and sets the length alone, with no final delay added.
    /// </summary>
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

    /// <summary>
    /// The saved flag means that the dialogue is still due. The first replay has to use it up, as
    /// the second must reach Playing with no key pressed.
    /// </summary>
    [Theory]
    [InlineData(1, "FirstDialogueFirstZone2", 3)]
    [InlineData(2, "FirstDialogueFirstZone3", 5)]
    public void A_new_zone_opens_with_its_dialogue_once(int zone, string flag, int dialogue)
    {
        using var run = new RunScene(zone);
        SaveStore.Current.Save(flag, true);

        run.Core.Replay();
        run.Test.Run(3);
        Assert.Equal(GameState.Pause, State);
        ReadThrough(run, dialogue);
        run.RunUntil(GameState.Playing, withinSeconds: 2.2f);

        run.Core.Replay();
        run.RunUntil(GameState.Playing, withinSeconds: 2.2f);
    }

    [Fact]
    public void An_endless_run_leaves_the_opening_dialogue_of_the_chapter_chosen_at_home_to_that_chapter()
    {
        using var game = AtHome.Veteran(saved: () => SaveStore.Current.Save("FirstDialogueFirstZone2", true));
        game.Click("home/change-chapter");
        game.Click("Carousel/ui/icons/right");
        game.Run(0.5f);
        game.Click("home/choose");

        game.Click("Endless");
        // Waits for either state, so that a dialogue opening by mistake fails the comparison below
        // instead of running out the wait.
        game.RunUntil(() => game.IsInBattle && State is GameState.Playing or GameState.Pause);
        Assert.Equal(GameState.Playing, State);
        game.LeaveBattle();

        game.Click(AtHome.Play);
        // The view may not exist yet while the battle loads; the pattern is simply false for null,
        // so the wait goes on.
        game.RunUntil(() => game.World.Scenes.Find<VyrDialogueView>() is { waitInputIndicator.IsActive: true });
        Assert.Equal((GameState.Pause, Translations.Get("dialogue/3_1")), (State, game.Find<VyrDialogueView>().actorSpeech.Text));
    }

    [Fact]
    public void An_endless_run_meets_the_hound_without_its_dialogue()
    {
        using var run = new RunScene(mode: PlayMode.Endless, weapon: "", prepare: () => SaveStore.Current.Save("FirstDialogueMeetBoss6", true));
        run.Hero.Health.EarlyExecuteDamage = _ => 0;

        run.Spawn("Boss6", 6, isBoss: true);
        run.Test.Run(1);

        // The flag must still be set, which leaves the introduction due for a story run.
        Assert.Equal((GameState.Playing, true), (State, SaveStore.Current.Load("FirstDialogueMeetBoss6", false)));
    }

    [Theory]
    [InlineData(0, 2, "Character2")]
    [InlineData(1, 4, "Character3")]
    [InlineData(2, 7, "Character4")]
    [InlineData(3, null, "Character5")]
    public void The_first_three_zones_close_with_a_dialogue_before_their_hero_is_handed_over(int zone, int? dialogue, string hero)
    {
        // The number of levels is also the number of the last day, so winning this day closes the
        // zone. The loop below then marks the zones up to this one as unlocked: zone 2 needs
        // UnlockZone2 and UnlockZone3, zone 0 needs none.
        using var run = new RunScene(zone, prepare: () => RunScene.Shared.currentLevel.Value = VyrUltis.GetCurrentZoneByIndex(zone).levels.Length);
        for (var earlier = 0; earlier < zone; earlier++) SaveStore.Current.Save($"UnlockZone{earlier + 2}", true);

        run.WinDay();
        if (dialogue is { } index) ReadThrough(run, index);
        run.Test.RunUntil(() => run.Test.CanPress("UnlockBox/Confirm"), withinSeconds: 4);

        Assert.Equal(GameState.YouWon, State);
        Assert.Single(run.Test.Profile.listCharacter, owned => owned.characterId == hero);
    }

    [Fact]
    public void The_hound_interrupts_its_introduction_the_first_time_only()
    {
        using var run = new RunScene(zone: 2, day: 5, weapon: "", prepare: () => SaveStore.Current.Save("FirstDialogueMeetBoss6", true));
        run.Hero.Health.EarlyExecuteDamage = _ => 0;
        run.Test.RunUntil(() => run.Core.boss is not null);
        Assert.Equal(GameState.Pause, State);

        // The boss presentation goes on after the dialogue is read, and about five seconds later
        // it must have given back spawning and the hero's mortality.
        ReadThrough(run, 6);
        Assert.Equal((GameState.Playing, true), (State, run.Core.isShowingBoss.Value));
        run.Test.Run(5.1f);
        Assert.Equal((false, 0, false), (run.Core.isShowingBoss.Value, run.Core.PauseSpawn, run.Hero.Health.Immortal));

        run.Spawn("Boss6", 6, isBoss: true);
        Assert.Equal(GameState.Playing, State);
    }

    [Fact]
    public void Cancel_skips_a_dialogue_without_pausing_the_day()
    {
        using var game = Launch.FirstPlay();

        game.Tap(Control.Escape);
        game.Run(2.2f);

        Assert.Equal((GameState.Playing, false), (State, game.CanPress("dialogue/skip")));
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
            // Declared inside the loop, so each dialogue counts its own callbacks from zero.
            var finishes = 0;
            DialogueTutorialManager.Instance!.OnShowDialogue(place + 1, () => finishes++);
            foreach (var speaker in speakers)
            {
                run.Test.Step(3);
                run.Test.Tap(Control.Space);
                run.Test.RunUntil(() => view.waitInputIndicator.IsActive, withinSeconds: 0.1f);
                // A text that still contains its key prefix has no translation in this language.
                Assert.DoesNotContain("dialogue/", view.actorSpeech.Text + view.actorName.Text);
                Assert.Same(run.Test.World.Assets.Load<SkeletonData>(speaker.Picture), view.actorPortraits[speaker.IsOnTheLeft ? 0 : 1].Data);
                Assert.Empty(run.Test.OverflowingLabels());
                run.Test.Tap(Control.Space);
            }

            // Escape comes after the last line has already ended the dialogue, and must not call
            // the callback a second time.
            run.Test.Tap(Control.Escape);
            Assert.Equal(1, finishes);
        }
    }

    [Fact]
    public void A_graph_task_multiplies_two_values_into_a_variable()
    {
        using var test = new TestWorld();
        // The first value is the target: 3 × 2.5 = 7.5 is written to "area", which is not set
        // beforehand.
        var task = new SetMultipleFloat { valueA = GraphValue<float>.Variable("area"), valueB = 3, valueC = 2.5f };
        var graph = test.Spawn(new BehaviourGraph(task));

        test.Step();

        Assert.Equal((7.5f, "$area = 3*2.5"), (graph.Blackboard.Read<float>("area"), task.Caption));
    }

    /// <summary>
    /// Takes the one-based number of a dialogue that is open or about to open, and returns right
    /// after dismissing its last line. The text check on each line catches one that was skipped or
    /// shown twice.
    /// </summary>
    private static void ReadThrough(RunScene run, int dialogue)
    {
        var view = run.Test.Find<VyrDialogueView>();
        for (var line = 1; line <= Story.Dialogues[dialogue - 1].Length; line++)
        {
            run.Test.RunUntil(() => view.waitInputIndicator.IsActive);
            Assert.Equal(Translations.Get($"dialogue/{dialogue}_{line}"), view.actorSpeech.Text);
            run.Test.Tap(Control.Space);
        }
    }
}
