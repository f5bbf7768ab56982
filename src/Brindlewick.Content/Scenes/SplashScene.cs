/*
 * Builds the start-up picture and hands SplashScreen the parts it needs: the fill of the loading
 * bar, the loading text and the closing tween. The picture sits under a CanvasGroup, so one alpha
 * track fades it whole.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The start-up scene: the game's name over a chase along the loading bar.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    /// <summary>
    /// The chase has the same width, so its figures run between the ends of the bar.
    /// </summary>
    private const float BarWidth = 720;

    // Loading takes a few frames, so the closing tween waits before it fades: the title is meant to be read.
    private const float ClosingSeconds = 0.8f;
    /// <summary>
    /// A share of the closing time: 0.65 of 0.8 seconds is a wait of 0.52, which leaves 0.28 for
    /// the fade.
    /// </summary>
    private const float FadeFrom = 0.65f;

    private static readonly Color[] LetterColors = [Theme.Gold, Theme.Orange, Theme.Green, Theme.Teal, Color.Hex(0xff7b8e)];

    public static IEnumerable<SceneObject> Build()
    {
        var splash = new SplashScreen();
        var cover = new CanvasGroup();
        var picture = Group("Picture",
            Backdrop(),
            Rays(1300, Theme.Gold.WithAlpha(0.3f)).On(Anchor.Center, 0, 130),
            Lettering(Translations.Get("shell/name")).On(Anchor.Center, 0, 215),
            Ribbon("shell/subtitle", 54).On(Anchor.Center, 0, 84),
            Chase().On(Anchor.Center, 0, -110),
            Bar(Theme.Gold, BarWidth, 40).On(Anchor.Center, 0, -238).As(out var bar),

            // Anchored at its left, so that the dots do not push the word about.
            Title(size: 28).Sized(240, 40).Aligned(Anchor.Left).On(Anchor.Center, 66, -292).As(out splash.loadingText)).With(cover);

        splash.processLoading = bar.Fill;
        bar.Fill.FillAmount = 0;
        splash.tweenNextScene = new TweenPlayer(ClosingSeconds, Track.Alpha(cover, 1, 0).During(FadeFrom, 1));
        // Once faded, the picture is switched off rather than left there invisible. The tween and
        // the SplashScreen are attached to the screen above it, so they are not switched off with
        // it.
        splash.tweenNextScene.onForwardArrived.AddListener(() => picture.SceneObject.SetActive(false));
        yield return Screen(Name, CanvasOrder.Splash, picture).With(splash.tweenNextScene).With(splash).SceneObject;
    }

    /// <summary>
    /// Makes a label for each letter, the first one larger. The five colours repeat, so a sixth
    /// letter is gold again.
    /// </summary>
    private static LinearLayout Lettering(string name) => Row(2, name.Select((letter, i) =>
    {
        var label = Title(size: i == 0 ? 176 : 148).Saying($"{letter}").Colored(LetterColors[i % LetterColors.Length]);
        // Neighbours start with opposite tilts, so they rock against each other instead of all
        // leaning one way.
        var tilt = i % 2 == 0 ? 4 : -4;
        return label.With(TweenPlayer.Endless(WrapMode.PingPong, 0.7f, Track.Rotation(label.Transform, tilt, -tilt).Eased(Ease.InOutSine)));
    }));

    private static Widget Chase() => Group("Chase",
        Toy("enemies/sock-snake", 130, Clips.Walk).At(Anchor.BottomLeft, 10),
        Toy("enemies/clothes-moth", 120, Clips.Walk).At(Anchor.BottomLeft, 150, 6),
        Toy("enemies/dust-bunny", 120, Clips.Walk).At(Anchor.BottomLeft, 280),
        Toy("heroes/tin-soldier", 230, Clips.Walk).At(Anchor.BottomRight, -30)).Sized(BarWidth, 230);
}
