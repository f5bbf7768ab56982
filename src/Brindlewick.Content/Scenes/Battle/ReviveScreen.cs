/*
 * Builds the revive offer and gives a BoxRevive the countdown text, the ring's tween, the video or
 * gems offer and the refusal button. The refusal opens separately from the panel.
 */
using Brindlewick.Scripts.UI.Revive;
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The offer of a second life: a beating heart in a ring that runs out.</summary>
public static class ReviveScreen
{
    public static UIElement Build()
    {
        var box = new BoxRevive();
        var clock = RingClock(220).At(Anchor.Top, 0, 4);
        clock.Fill.Colored(Theme.Gold);
        // The clock's own label gives way to the larger number inside the heart, which is the one
        // the box writes to.
        clock.Label.Hidden();
        clock.Holding(Picture("ending/heart").On(Anchor.Center, 0, -6).Pulsing(0.88f, 0.5f)
            .Holding(Title(size: 60).On(Anchor.Center, 0, 4).As(out box.txtCountdown)));
        box.tweenPlayerCountDown = new TweenPlayer(1, Track.Member(clock.Fill, 1f, 0f, ring => ring.FillAmount, (ring, left) => ring.FillAmount = left));

        var panel = Panel("ending/revive_title", Theme.Red, 480, 516,
            Rays(300, Theme.Gold.WithAlpha(0.7f)).On(Anchor.Top, 0, -112),
            clock.With(box.tweenPlayerCountDown),
            Paragraph("ending/revive_hint", 420, size: 22).Filling(0, 232, 0, 86),
            VideoOrGems("ending/revive", box.WatchVideoToRevive, box.ReviveWithGem).At(Anchor.Bottom).As(out box.offer));

        var decline = Group("Decline", Button("ending/give_up", Tone.Red, box.NoThanks, 240, 58).AsCancel()).Sized(240, 58).On(Anchor.Bottom, 0, -56);
        // A wrapper of its own lets the refusal pop in later than the offer. It hangs below the
        // panel, which is raised by 36 for balance.
        box.tweenPlayerNoThanks = PopsOpen(decline, decline.Transform);
        return Modal("Revive", panel.On(Anchor.Center, 0, 36).Holding(decline)).With(box).With(Sounds.OnAppearing(AudioGroupConstrant.ui_booster));
    }
}
