using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>How a chapter's cover is shown wherever it does not fill the screen.</summary>
public static class ChapterArt
{
    private const float Aspect = 16f / 9;

    /// <summary>An outlined window on the middle of a cover.</summary>
    public static Image Window(float width, float height, out Image cover)
    {
        var tall = Math.Max(height, width / Aspect);
        cover = Node("Cover", new Image()).Sized(tall * Aspect, tall);
        return Patch(Theme.Ink, radius: 6).Sized(width, height).Holding(Group("Window", cover).Filling(Theme.Outline).With(new Clip()));
    }

    public static Image Ribbon(float width, out Label name) => Picture("ui/ribbon").Sized(width, width * 0.19f)
        .Holding(Title(size: width * 0.066f).Filling(width * 0.175f, width * 0.015f, width * 0.175f, width * 0.045f).As(out name));

    /// <summary>A modal layer that hides the front page, whose own picture would compete with those on show.</summary>
    public static UIElement Showcase(string name, Component content) =>
        PopsOpen(Group(name, Backdrop().Colored(Theme.Grey), Dimmer(), content), content.Transform);

    /// <summary>Darkens its parent behind a padlock.</summary>
    public static Image Lock(float size) => Patch(Theme.Dim, radius: 0).Named("Lock").Holding(Icon("ui/icons/lock", size));
}
