/*
 * Builds the lucky wheel dialog and fills the fields of BoxLuckySpin with its widgets. Build sets
 * the wheel and two particle effects at the left, and the milestone card, the spin buttons and the
 * timer at the right. Wheel makes one face per slice in GameConfig and registers it with
 * PrizeWheel, while Milestone builds the card of the main reward and its progress bar. The two
 * spin buttons call the box's StartSpin and StartSpinWatchADS.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The wheel, with the hero that it leads to and its buttons at the right.</summary>
public static class WheelScreen
{
    private const float SideWidth = 380;
    private const float WheelX = 272;

    public static UIElement Build()
    {
        // Both particle systems are made here because the box and the Particles widgets below must
        // share the same instances.
        var box = new BoxLuckySpin { boosterFPS = new IntVariable(), winParticle = Confetti(), loseParticle = Dust() };
        var panel = Panel("name/txt_lucky_spin_title", Theme.Purple, 1000, 650,
            Wheel().On(Anchor.Left, WheelX, -6),
            Particles("ending/confetti", box.winParticle).On(Anchor.Left, WheelX),
            Particles("ui/disc-grey", box.loseParticle).On(Anchor.Left, WheelX, 140),
            Group("Side",
                Milestone(box).At(Anchor.Top),
                Text(size: 26).AtMost(SideWidth).On(Anchor.Bottom, 0, 170).As(out box.txtCountRoll),
                SpinButton(Tone.Green, box.StartSpin, icon: null).Named("Spin").As(out box.btnSpinFree),
                SpinButton(Tone.Yellow, box.StartSpinWatchADS, "ui/icons/video").Named("Spin for a video").As(out box.btnSpinWatchADS),
                GiftLooks.Timer("wheel/refill_in", SideWidth, out box.txtCountDown).At(Anchor.Bottom)).Sized(SideWidth, 532).At(Anchor.Right));

        // The blocker starts hidden and belongs to the dialog, not to the panel. The box gets its
        // scene object as blockTouch.
        var blocker = Blocker().Hidden();
        box.blockTouch = blocker.SceneObject;
        return Dialog("Lucky wheel", panel.Holding(GiftLooks.Bow())).Holding(blocker).With(box)
            .With(Sounds.OnAppearing(AudioGroupConstrant.ui_daily_gift_open));
    }

    /// <summary>
    /// Both spin buttons come from here and so lie exactly on top of each other, and each is marked
    /// as the default. They are meant to be shown one at a time.
    /// </summary>
    private static Button SpinButton(Tone tone, Action onClick, string? icon) =>
        Button("wheel/spin", tone, onClick, SideWidth - 40, 84, icon).AsDefault().At(Anchor.Bottom, 0, 62);

    private static PrizeWheel Wheel()
    {
        // The pointer is a sibling of the disc and not its child, so it stays put while the disc
        // turns.
        var (disc, pointer) = (Picture("gifts/wheel-disc"), Picture("gifts/wheel-pointer").On(Anchor.Center, 0, 252));
        var wheel = new PrizeWheel { disc = disc.Transform, pointer = pointer.Transform };
        wheel.PegPassed.AddListener(() => ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_roll));

        // The number of slices comes from the settings, and wheel.slices is filled in the same
        // order, so slice i of the wheel stands for slice i of the settings.
        var count = GameConfig.Instance.spinSetting.slices.Length;
        for (var i = 0; i < count; i++)
        {
            var face = Group($"Slice {i}",
                Icon(null, 78).On(Anchor.Center, 0, 138).As(out var picture),
                Title(size: 27).AtMost(124).On(Anchor.Center, 0, 191).As(out var outer),
                Title(size: 16).AtMost(60).On(Anchor.Center, 0, 87).As(out var inner));
            // The picture and labels are set off from the face's centre, so turning the face moves
            // them round the disc. With 8 slices the angles are 0, -45, -90 and so on; the float
            // constant keeps the division from being cut to whole degrees when the count does not
            // divide 360.
            face.Transform.LocalAngle = -360f * i / count;
            disc.Holding(face);
            wheel.slices.Add(new PrizeWheel.Slice(outer, inner, picture));
        }

        // The two sets of lights are 15 degrees apart and start at opposite alphas, so one fades
        // out while the other fades in.
        return Node("Wheel", wheel).Sized(512, 512).Holding(disc, Picture("gifts/wheel-rim"), Lights(0, 1), Lights(15, 0), pointer);
    }

    /// <summary>Every other bulb of the rim.</summary>
    private static Image Lights(float degrees, float firstAlpha)
    {
        var lights = Picture("gifts/wheel-lights");
        lights.Transform.LocalAngle = degrees;
        // The alpha swings between the first value and its complement: 1 to 0 for one set, 0 to 1
        // for the other. Both need the same duration and easing to stay in step.
        return lights.With(TweenPlayer.Endless(WrapMode.PingPong, 0.5f, Track.Alpha(lights, firstAlpha, 1 - firstAlpha).Eased(Ease.InOutSine)));
    }

    private static Button Milestone(BoxLuckySpin box)
    {
        var card = Card(SideWidth, 330,
            Rays(230, Color.White).On(Anchor.Top, 0, -144),
            Text("wheel/milestone").AtMost(SideWidth - 40).On(Anchor.Top, 0, -28),
            Toy(null, 186).On(Anchor.Top, 0, -138).As(out box.characterReward),
            Title().Colored(Theme.Gold).AtMost(SideWidth - 40).On(Anchor.Bottom, 0, 82).As(out box.nameReward),
            Bar(Theme.Green, SideWidth - 44, 38).At(Anchor.Bottom, 0, 20).As(out var bar),
            Marks.Tick(70).On(Anchor.Right, -64, 10).As(out var owned));
        (box.fillProcessMainReward, box.textProcessMainReward, box.objMainRewardOwned) = (bar.Fill, bar.Label, owned.SceneObject);

        // The track starts enlarged at 1.2, so it is not sampled on awake, and the toy keeps its
        // normal size until the bounce is played.
        var bounce = new TweenPlayer(0.6f, Track.Scale(box.characterReward.Transform, 1.2f, 1).Eased(Ease.OutElastic)) { sampleOnAwake = false };
        // A click only replays the bounce and claims nothing, which is why the card takes no focus
        // from the spin buttons.
        return box.claimedMainRewardLayer = Clickable(card.Colored(GiftLooks.Lilac).With(bounce), bounce.ForcePlayRuntime).Named("Milestone").Unfocusable();
    }

    /// <summary>
    /// A single burst of 90 pieces, with neither PlayOnEnable nor Loops set, in the colours of
    /// Theme.Ranks without the first.
    /// </summary>
    private static ParticleSystem Confetti() => new()
    {
        Bursts = [new(90)],
        Shape = EmitterShape.Ring(2.2f),
        Speed = (3, 12),
        Drag = 2.5f,
        Gravity = new Vector2(0, -3),
        Lifetime = (1.4f, 2.2f),
        Size = (0.14f, 0.26f),
        Spin = (-400, 400),
        Colors = [.. Theme.Ranks.Skip(1)],
    };

    /// <summary>
    /// Fewer and slower than the confetti, and from a much tighter ring: 0.2 against 2.2.
    /// </summary>
    private static ParticleSystem Dust() =>
        new() { Bursts = [new(16)], Shape = EmitterShape.Ring(0.2f), Speed = (1, 4), Drag = 3, Lifetime = (0.6f, 1), Size = (0.15f, 0.4f) };
}
