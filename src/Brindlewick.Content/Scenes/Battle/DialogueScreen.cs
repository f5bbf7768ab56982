/*
 * Builds the dialogue stage and turns the story into something that can be played on it. Flow
 * makes one tree and one graph state for each dialogue, and an event with the state's name leads
 * from Idle to it. The state calls Open, which resets the stage and starts the tree. A tree that
 * runs to its end closes the stage and calls the manager's CompleteDialogue; Skip stops it early
 * and calls the manager's Skip instead. The graph runs in real time, apart from the game's time
 * scale.
 */
namespace Brindlewick.Content.Scenes;

/// <summary>The speech box with its portraits, and the graph that starts each dialogue of the <see cref="Story"/>.</summary>
public sealed class DialogueScreen
{
    private const string Idle = "Idle";
    private const int Tutorial = 1;

    /// <summary>The line of the tutorial from which the controls are on show.</summary>
    private const int ControlsLine = 3;

    private const float BoxWidth = 960;
    private const float BoxHeight = 176;
    private const float BoxFoot = 30;

    private static readonly Color VillainInk = Color.Hex(0x8f1f2e);

    private readonly DialogueTutorialManager manager = new();
    private readonly VyrDialogueView view = new()
    {
        skipOnInput = true,
        waitForInput = true,
        subtitleDelays = new SubtitleDelays { characterDelay = 0.025f, sentenceDelay = 0.25f },
        typingSounds = [Tick(520), Tick(590), Tick(660)],
    };

    private readonly UIElement controls = ControlsCard();
    private readonly UIElement stage;
    private readonly Widget root;

    private DialogueScreen()
    {
        // The left portrait is at 0 and the right at 1, the same indexes that Actor gives its
        // speakers.
        view.actorPortraits = [Portrait(side: -1), Portrait(side: 1)];
        var skip = Ui.Button("dialogue/skip", Tone.Blue, Skip, 170, 58).Unfocusable().AsCancel().At(Anchor.TopRight, -22, -100);
        // The portraits go in before the speech box, so the box covers their lower edge.
        stage = Ui.PopsOpen(Ui.Group("Stage", Ui.Dimmer(), controls).Holding(view.actorPortraits).Holding(SpeechBox(), skip));
        root = Ui.Group("Dialogue", stage).With(view).With(manager);
        // Flow adds its actors and trees to the root, so the root has to be assigned before this.
        root.With(new BehaviourGraph(Flow()) { UsesRealTime = true });
    }

    public static Component Build(GUIManager gui)
    {
        var screen = new DialogueScreen();

        // The day is announced afresh when the talking is over.
        screen.stage._onShowBoundEvent.AddListener(() => gui.readyLayer.close(imediately: true));
        return screen.root;
    }

    /// <summary>Figures are drawn facing right, so the one on the right is mirrored.</summary>
    private static SkeletonGraphic Portrait(int side)
    {
        // Starts transparent. Its foot is at 30 + 176 - 14 = 192, which tucks it 14 units behind
        // the top of the box.
        var portrait = Ui.Node("Portrait", new SkeletonGraphic()).With(new CanvasGroup { Alpha = 0 })
            .Sized(340, 330).At(Anchor.Bottom, side * 330, BoxFoot + BoxHeight - 14);
        portrait.Transform.LocalScale = new Vector3(-side, 1, 1);
        return portrait;
    }

    private static UIElement ControlsCard()
    {
        var keys = Ui.Column(4, Key("W"), Ui.Row(4, Key("A"), Key("S"), Key("D")));
        var stick = Ui.Picture("ui/stick-base").Sized(104, 104).Holding(Ui.Picture("ui/disc-cream").Sized(52, 52).As(out var knob));
        knob.With(TweenPlayer.Endless(WrapMode.PingPong, 0.7f, Track.AnchoredPosition(knob.RectTransform, new(-24, -8), new(24, 8)).Eased(Ease.InOutSine)));
        var card = Ui.Panel("dialogue/controls", Theme.Teal, 560, 264, Ui.Row(26,
            Captioned(keys, "dialogue/keys"), Captioned(stick, "dialogue/drag"), Captioned(Ui.Row(0, Key("Esc", 76)).Sized(104, 104), "dialogue/pause")));
        return Ui.PopsOpen(card.Named("Controls").At(Anchor.Bottom, -190, BoxFoot + BoxHeight + 70), card.Transform);

        static Image Key(string cap, float width = 50) =>
            Ui.Picture("ui/button-cream").Sized(width, 50).Holding(Ui.Text(size: 22).Saying(cap).On(Anchor.Center, 0, 4));

        static LinearLayout Captioned(Component picture, string key) => Ui.Column(10, picture, Ui.Text(key, 20).Sized(152, 28));
    }

    /// <summary>A short, soft note.</summary>
    private static SoundClip Tick(float hertz)
    {
        // About 22 milliseconds of sound.
        const int Samples = SoundClip.SampleRate / 45;
        return new SoundClip("Typing", [.. Enumerable.Range(0, Samples).Select(Sample)]);

        // The second sine is half a wave over the whole clip, so the note swells from silence and
        // returns to it without a click at either end.
        float Sample(int i) => 0.1f * MathF.Sin(MathF.Tau * hertz * i / SoundClip.SampleRate) * MathF.Sin(MathF.PI * i / Samples);
    }

    private Image SpeechBox()
    {
        view.actorSpeech = Ui.Paragraph(null, BoxWidth, 31).Named("Speech").Filling(44, 48, 84, 16).Aligned(Anchor.TopLeft);
        view.actorName = Ui.Title(size: 26).Named("Speaker").Filling(16, 0, 16, 8);
        var nameTag = Ui.Picture("ui/button-orange").Sized(300, 56).On(Anchor.Top).Holding(view.actorName);

        var arrow = BobbingArrow();
        var box = Ui.Picture("ui/panel").Named("Speech box").Sized(BoxWidth, BoxHeight).At(Anchor.Bottom, 0, BoxFoot);
        (view.subtitlesGroup, view.waitInputIndicator) = (box.SceneObject, arrow.SceneObject);
        return box.Holding(Ui.Picture("ui/panel-rim").Filling(), view.actorSpeech, nameTag, arrow);
    }

    private static Image BobbingArrow()
    {
        var arrow = Ui.Icon("ui/icons/down", 40).Named("Go on").Colored(Theme.Gold).On(Anchor.BottomRight);
        var bob = Track.AnchoredPosition(arrow.RectTransform, new(-48, 46), new(-48, 34)).Eased(Ease.InOutSine);
        return arrow.With(TweenPlayer.Endless(WrapMode.PingPong, 0.4f, bob));
    }

    private StateMachineNode Flow()
    {
        // Distinct gives a speaker one actor however many dialogues they speak in, and keeps
        // ToDictionary from failing on a repeated key.
        var actors = Story.Dialogues.SelectMany(lines => lines).Distinct().ToDictionary(speaker => speaker, Actor);
        List<GraphState> states = [new(Idle)];
        foreach (var (place, lines) in Story.Dialogues.Index())
        {
            // Dialogues count from 1, so place 0 gets the number 1. The same name serves the node,
            // the event and the state, and whoever sends the event has to use it.
            var name = DialogueTutorialManager.DialogueId + (place + 1);
            var tree = Ui.Node(name, new DialogueTree([.. Script(place + 1, [.. lines.Select(speaker => actors[speaker])])]));
            root.Holding(tree);
            // Idle was put in first, so it is the state that gains a way into each dialogue.
            states[0].When(new EventWasSent(name), name);
            states.Add(new GraphState(name, new CallTask(() => Open(tree))).Then(Idle));
        }

        return new StateMachineNode([.. states]);
    }

    private VyrDialogueActor Actor(Story.Speaker speaker)
    {
        root.Holding(Ui.Node(speaker.Picture, new VyrDialogueActor
        {
            _nameActor = Translations.Get(speaker.NameKey),
            _dataSkeletonRef = new(speaker.Picture),
            index = speaker.IsOnTheLeft ? 0 : 1,
            colorText = speaker.IsVillain ? VillainInk : Theme.Ink,
        }).As(out var actor));
        return actor;
    }

    /// <summary>
    /// Each entry in speakers is one line, so their number sets the dialogue's length. Texts are
    /// found by position, such as dialogue/2_1 for the first line of the second dialogue; adding or
    /// moving a line means renumbering its keys.
    /// </summary>
    private IEnumerable<DialogueNode> Script(int index, VyrDialogueActor[] speakers)
    {
        for (var line = 1; line <= speakers.Length; line++)
        {
            if (index == Tutorial && line == ControlsLine) yield return new DialogueAction(controls.show);
            // The controls go away before the last line is spoken. The tutorial therefore needs
            // more than three lines for them to stay up during one.
            if (index == Tutorial && line == speakers.Length) yield return new DialogueAction(controls.close);
            yield return new Statement(speakers[line - 1], Meta: $"dialogue/{index}_{line}");
        }

        // These run only when the last line is done, so Skip has to do its own closing.
        yield return new DialogueAction(stage.close);
        yield return new DialogueAction(manager.CompleteDialogue);
    }

    private void Open(DialogueTree tree)
    {
        // The portraits may still be showing from the dialogue before.
        foreach (var portrait in view.actorPortraits) portrait.Require<CanvasGroup>().Alpha = 0;
        // Skipping the tutorial closes the stage but not the controls inside it, so without this
        // they could reappear in the next dialogue.
        controls.close(imediately: true);
        stage.show();
        // Set before the start, since Skip acts on whichever tree is current.
        manager.CurrentDialogTree = tree;
        tree.StartDialogue();
    }

    private void Skip()
    {
        // Does nothing before the first dialogue or once the current one has ended, so the manager
        // isn't told of a skip that didn't happen.
        if (manager.CurrentDialogTree is not { IsUnderWay: true } tree) return;

        tree.StopDialogue();
        stage.close();
        manager.Skip();
    }
}
