/*
 * Builds the banner hidden, with one tween player that unrolls the ribbon, spreads the rays and
 * pops the stars. BoxWinDay and the returned UIElement share that player, so a change to it
 * affects both.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The ribbon that unrolls over the field when a day is won. It stands clear of the hero and blocks nothing.</summary>
public static class DayBanner
{
    public static UIElement Build()
    {
        var box = new BoxWinDay { textReveal = new TextReveal() };
        var stars = new[] { Star(-92, 68, 72), Star(92, 68, 72), Star(0, 88, 100) };
        var ribbon = Picture("ui/ribbon").Sized(675, 140)
            .Holding(Title(size: 46).Filling(112, 14, 112, 38).With(box.textReveal).As(out box.textWinDay));
        var root = Group("DayBanner", [Rays(400, Theme.Gold.WithAlpha(0.55f)).As(out var rays).On(Anchor.Center, 0, 30), .. stars, ribbon])
            .Sized(675, 140).On(Anchor.Center, 0, 112).Hidden();

        // The tracks' times are fractions of the half second. The stars start at 0.3, 0.45 and
        // 0.6, and the last ends at exactly 1, so a fourth would run past the end.
        box.tweenPlayer = new TweenPlayer(0.5f,
        [
            Track.Scale(ribbon.Transform, new Vector3(0, 0.5f, 1), Vector3.One).Eased(Ease.OutBack).During(0, 0.7f),
            Track.Scale(rays.Transform, 0, 1).Eased(Ease.OutQuad),
            .. stars.Select((star, i) => Track.Scale(star.Transform, 0, 1).Eased(Ease.OutBack).During(0.3f + (0.15f * i), 0.7f + (0.15f * i))),
        ]);
        root.With(Sounds.OnAppearing(AudioGroupConstrant.ui_roll_final_weapon));
        return root.With(box.tweenPlayer).With(box).SceneObject.Add(new UIElement { localTweenShow = box.tweenPlayer });
    }

    private static Image Star(float x, float y, float size)
    {
        // The side stars lean outward: x of -92 gives about 15 degrees, 92 gives -15, and the
        // middle one stays upright.
        var star = Icon("ui/star", size).On(Anchor.Center, x, y + (size * 0.3f));
        star.Transform.LocalAngle = -x / 6;
        return star;
    }
}
