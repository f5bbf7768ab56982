/*
 * Builds the screen for a won or lost run and wires its parts to a BoxWinLose. The helpers fill in
 * that box as they go: Results sets its labels and reward list, Buttons sets its button objects
 * and the group that fades them. Build then adds the two verdicts and the confetti, and composes
 * the opening tween from parts that must already exist. The root, both verdicts and the confetti
 * start hidden, so each has to be switched on before it shows. The box and the returned UIElement
 * share one tween player.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The end of a run: the verdict at the left, the figures and rewards at the right, and the ways on below.</summary>
public static class EndOfRunScreen
{
    private const float ShowSeconds = 1.3f;
    /// <summary>
    /// During takes shares of the whole tween, so the delay in seconds is divided by the tween's
    /// length. It has to stay below 0.85, where the slide of the results ends.
    /// </summary>
    private const float ResultsFrom = BoxWinLose.ResultsDelay / ShowSeconds;
    private const float ResultsWidth = 600;

    private static readonly Color Dusk = Color.Hex(0x8a84a8);
    private static readonly Vector2 VerdictPlace = new(-330, 56);
    private static readonly Vector2 ResultsPlace = new(280, 56);

    public static UIElement Build(Action replay, Action goHome)
    {
        var box = new BoxWinLose();
        // Results must run before the tween is built below, because it creates box.boxRewardItem,
        // whose transform the last track scales.
        var (veil, results) = (Backdrop().Colored(Dusk), Results(box).On(Anchor.Center));
        var root = Group("EndOfRun",
            veil, Victory().As(out var victory), Defeat().As(out var defeat), Confetti().As(out var confetti), results, Buttons(box, replay, goHome));
        (box.objWin, box.objLose, box.panelConfetti) = (victory.SceneObject, defeat.SceneObject, confetti.SceneObject);

        // The veil darkens first, then the results slide in from x = 280 + 1400 = 1680 to 280 and
        // arrive at 0.85 * 1.3 = 1.1 seconds. The rewards start to grow at 0.72 * 1.3 = 0.94
        // seconds, while the panel is still slowing down, and end with the tween.
        box.tweenEndGame = new TweenPlayer(ShowSeconds,
            Track.Alpha(veil, 0, 1).During(0, ResultsFrom),
            Track.AnchoredPosition(results.RectTransform, ResultsPlace + new Vector2(1400, 0), ResultsPlace)
                .Eased(Ease.OutQuart).During(ResultsFrom, 0.85f),
            Track.Scale(box.boxRewardItem.Transform, 0, 1).Eased(Ease.OutBack).During(0.72f, 1));
        // The element's show tween is the very player the box holds, so whatever one of them does
        // to it also affects the other.
        return root.Hidden().With(box.tweenEndGame).With(box).SceneObject.Add(new UIElement { localTweenShow = box.tweenEndGame });
    }

    private static Widget Victory()
    {
        var hero = Toy(null, 260).On(Anchor.Center, 0, 128);
        var cup = Group("Cup", hero, Picture("ending/trophy").On(Anchor.Center, 0, -50)).Rocking(-2.5f, 2.5f, 1.1f);
        var verdict = Verdict("ui/ribbon", "ending/victory", Rays(760, Theme.Gold.WithAlpha(0.75f)).On(Anchor.Center, 0, 50), cup);
        var shown = verdict.SceneObject.Add(new UIElement());
        // The hero is looked up when the verdict is shown, not when the screen is built, so a
        // change of character in between is picked up. Without a character item the toy's data is
        // set to null.
        shown._onShowBoundEvent.AddListener(() => hero.Data = VariablesAndEventsRegister.Instance.userDataVariable.Value.CharacterItem?.skeletonDataAsset);
        return verdict;
    }

    private static Widget Defeat()
    {
        var dizzy = Group("Dizzy", CirclingStars()).Sized(0, 0).On(Anchor.Center, -36, 196);
        // Squashing the parent turns the circle of stars into an ellipse seen from the side: a
        // radius of 120 stays 120 across but becomes 66 upwards. The ring turns inside this scale,
        // so the ellipse itself stays level.
        dizzy.Transform.LocalScale = new Vector3(1, 0.55f, 1);
        var brokenKey = Picture("ending/run-down").Sized(425, 325).On(Anchor.Center, 0, -4);
        return Verdict("ending/ribbon-slate", "ending/defeat", Rays(620, Theme.Blue.WithAlpha(0.4f)), brokenKey, dizzy);
    }

    private static Widget CirclingStars()
    {
        var stars = Enumerable.Range(0, 5).Select(_ => Icon("ui/star", 52).On(Anchor.Center, 120, 0)).ToArray();
        // Each star sits 120 out from the centre of its own arm, and the arms are the ring's
        // direct children. Turning an arm therefore carries its star around the circle.
        var ring = Group("Stars", stars.Select(star => Group("Arm", star))).With(new CircleAngleSort());
        ring.Require<CircleAngleSort>().Reposition();

        // One tween drives all five stars: the first binding is its main value and the other four
        // go in as extras, so they pulse in step. The bindings have just a write side, as both
        // tweens are given their from and to values.
        var sizes = Array.ConvertAll(stars, star => new MemberBinding<Vector3>(star, write: size => star.Transform.LocalScale = size));
        var tints = Array.ConvertAll(stars, star => new MemberBinding<Color>(star, write: tint => star.Color = tint));
        return ring.With(TweenPlayer.Endless(WrapMode.Loop, 4, Track.Rotation(ring.Transform, 0, 360))).With(TweenPlayer.Endless(WrapMode.PingPong, 0.5f,
            new Vector3ReflectionTween { valueVector3 = sizes[0], extraValue = sizes[1..], from = Vector3.One, to = new Vector3(0.8f) },
            new ColorReflectionTween { valueColor = tints[0], extraValue = tints[1..], from = Color.White, to = Color.White.WithAlpha(0.7f) }));
    }

    /// <summary>
    /// The key serves both as the group's name and as the text of the ribbon. Both verdicts take
    /// the same place, so showing the two at once would lay one over the other.
    /// </summary>
    private static Widget Verdict(string ribbon, string key, params Component[] picture) =>
        Group(key, [.. picture, Ribbon(key, 50, ribbon).On(Anchor.Center, 0, -208)])
            .Sized(540, 520).On(Anchor.Center, VerdictPlace.X, VerdictPlace.Y).PoppingIn(0.5f).Hidden();

    /// <summary>
    /// Besides building the panel, this sets the box's labels, its high score object and its reward
    /// list. The texts are left null or empty here and have to be written through those fields.
    /// </summary>
    private static PanelWidget Results(BoxWinLose box)
    {
        var best = Sticker("ending/new_best", 150).On(Anchor.TopLeft, 58, 4).Pulsing(1.1f, 0.45f).Hidden();
        box.objHighScore = best.SceneObject;
        var panel = Panel(null, Theme.Blue, ResultsWidth, 510,
            Row(16, Figure("ui/star", out box.txtScore).Holding(best), Figure("enemies/dust-bunny", out box.txtEnemyKill)).At(Anchor.Top, 0, -6),
            Paragraph(null, 540, size: 21).Colored(Theme.Muted).Sized(540, 62).At(Anchor.Top, 0, -112).As(out box.txtTitleOnly),
            Patch(Theme.Sand, radius: 20).Across(Anchor.Bottom, 206).Holding(
                Text("ending/rewards", 26).AtMost(500).On(Anchor.Top, 0, -25),
                Row(12).ListOf(box.boxRewardItem = new BoxRewardItem(), RewardTile).On(Anchor.Center, 0, -20)));
        box.txtDay = panel.Title;
        return panel;
    }

    /// <summary>
    /// The icon ends at 16 + 66 = 82 from the left, so the label's inset of 90 keeps it 8 clear.
    /// </summary>
    private static Image Figure(string icon, out Label label) => Patch(Theme.Sand, radius: 20).Sized(268, 98)
        .Holding(Icon(icon, 66).At(Anchor.Left, 16), Text(size: 29).Filling(90, 6, 12, 6).As(out label));

    /// <summary>
    /// Serves as the factory for the reward list. The icon and the toy share one place and both
    /// start without content, so a row should fill in one or the other. The card's widgets are
    /// reached through the returned row's fields.
    /// </summary>
    private static ItemRewardEndGame RewardTile()
    {
        var row = new ItemRewardEndGame();
        Card(122, 136,
            Rays(116, Theme.Gold).On(Anchor.Center, 0, 10),
            Icon(null, 72).On(Anchor.Center, 0, 22).As(out row.imgIcon),
            Toy(null, 84).On(Anchor.Center, 0, 20).As(out row.skeletonGraphic),
            Title(size: 28).AtMost(106).On(Anchor.Bottom, 0, 24).As(out row.txtQuantity),
            Sticker("ending/new_hero", 70, 34).On(Anchor.TopLeft, 24, -4).As(out var notice)).PoppingIn().With(row);
        row.objNotice = notice.SceneObject;
        return row;
    }

    private static LinearLayout Buttons(BoxWinLose box, Action replay, Action goHome)
    {
        var multiplier = Button(null, Tone.Yellow, box.Reward, 340, 78, "ui/icons/video").Named("Multiply");
        var again = Button("ending/replay", Tone.Green, replay, 280, 78, "ui/icons/reroll").AsDefault();
        (box.objReward, box.txtRandomReward, box.buttonReplay) = (multiplier.SceneObject, multiplier.FirstLabel(), again.SceneObject);
        // The whole row starts invisible and deaf to the pointer. Raising Alpha alone would show
        // buttons that do not react, so Interactable and BlocksPointer have to be set along with
        // it.
        box.panelButton = new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false };
        // Home is the default only while there is no replay, as after the last day: keys never start a video unasked.
        var home = Button("ending/home", Tone.Blue, goHome, 280, 78, "ui/icons/home").AsCancel().AsDefault();
        return Row(24, home, again, multiplier)
            .On(Anchor.Center, 0, -282).With(box.panelButton);
    }

    /// <summary>
    /// The two cannons mirror each other about straight up, 90 - 32 = 58 and 90 + 32 = 122 degrees,
    /// so both fire inwards from their corners. The third emitter loops and drops paper from the
    /// top edge.
    /// </summary>
    private static Widget Confetti() => Group("Confetti",
        Paper(Anchor.BottomLeft, Cannon(heading: 58)),
        Paper(Anchor.BottomRight, Cannon(heading: 122)),
        Paper(Anchor.Top, new ParticleSystem
        {
            Loops = true,
            Rate = 14,
            Shape = EmitterShape.Box(new Vector2(16, 0), heading: -90, arc: 50),
            Speed = (1, 2.4f),
        })).Hidden();

    private static ParticleSystem Cannon(float heading) =>
        new() { Bursts = [new(70)], Shape = EmitterShape.Cone(50, heading), Speed = (7, 24) };

    /// <summary>
    /// Completes the system it is given and overwrites these settings, so callers set just the
    /// shape, speed and rate or bursts. With PlayOnEnable, the paper starts when the hidden
    /// confetti group is switched on.
    /// </summary>
    private static ParticleGraphic Paper(Vector2 from, ParticleSystem paper)
    {
        (paper.PlayOnEnable, paper.Colors) = (true, [.. Theme.Ranks.Skip(1)]);
        (paper.Gravity, paper.Drag, paper.Lifetime) = (new Vector2(0, -3.6f), 2, (4, 6));
        (paper.Size, paper.Spin) = ((0.14f, 0.26f), (-420, 420));
        return Particles("ending/confetti", paper).On(from);
    }
}
