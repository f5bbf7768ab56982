using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Widgets;

/// <summary>The signs that mark a card as chosen, owned or worth a look.</summary>
internal static class Marks
{
    /// <summary>Takes a select button's place.</summary>
    public static UIElement Selected(float width, float height)
    {
        var pill = Patch(Theme.Dark, height / 2 - 4).Filling(new Padding(14, 4))
            .Holding(Row(8, Tick(30), Title("heroes/selected", 24).AtMost(width - 100)));
        return Group("Selected", pill).Sized(width, height).With(new UIElement()).Hidden().Require<UIElement>();
    }

    public static Image Tick(float size) => Badge("ui/icons/check", Tone.Green, size).Named("Tick");

    public static Image Badge(string icon, Tone tone, float size) =>
        Node("Badge", new Image { Sprite = Theme.DiscFace(tone) }).Sized(size, size).Holding(Icon(icon, size * 0.62f).On(Anchor.Center, 0, size * 0.04f));

    /// <summary>Goes behind the card that is on show.</summary>
    public static Image Halo() => Patch(Theme.Gold, radius: 20).Named("Halo").Filling(-5).Hidden();
}
