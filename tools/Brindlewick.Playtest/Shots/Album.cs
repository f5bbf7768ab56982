namespace Brindlewick.Playtest;

/// <summary>The pictures taken so far, and what was wrong with the texts in them.</summary>
internal sealed class Album(string folder, string language)
{
    /// <summary>In canvas units. A line's box is a little higher than its letters.</summary>
    private const float Leeway = 4;

    public List<string> Names { get; } = [];
    public SortedSet<string> Overflows { get; } = new(StringComparer.Ordinal);
    public SortedSet<string> MissingGlyphs { get; } = new(StringComparer.Ordinal);
    public IEnumerable<string> Missing => Screens.Names.Except(Names);

    /// <summary>The smallest text that any picture shows, as the height of its em in the window's pixels.</summary>
    public (float Pixels, string Where) SmallestText { get; private set; } = (float.PositiveInfinity, "");

    /// <summary>A game that has not started yet, in the album's language and of the window's size.</summary>
    public Playthrough NewPlaythrough(GameWindow window, int seed = 1)
    {
        var playthrough = new Playthrough(seed);
        playthrough.World.Host.ScreenSize = window.Pixels;
        Translations.KeepLanguageIn(PreferenceStore.Current);
        Translations.Language = language;
        return playthrough;
    }

    /// <summary>Draws the current world, unless a picture of that name is there already.</summary>
    public void Take(string name, GameWindow window)
    {
        if (Names.Contains(name)) return;

        Names.Add(name);
        window.Show(World.Current, Path.Combine(folder, $"{name}.png"));
        Report.Progress($"{name}.png");
        foreach (var label in World.Current.Scenes.FindAll<Label>().Where(label => label is { IsRunning: true, Text.Length: > 0 }))
        {
            if (label.Overflows || LeavesItsBox(label)) Overflows.Add($"{label.SceneObject}: {label.Text}");
            if (label.Layout.MissingGlyphs > 0) MissingGlyphs.Add(label.Text);
        }

        foreach (var (label, pixels) in World.Current.ShownTexts().Where(shown => shown.Pixels < SmallestText.Pixels))
        {
            SmallestText = (pixels, $"{name}: {label.SceneObject}: {label.Text}");
        }
    }

    /// <summary>Its box is the nearest panel, card, ribbon or button that it lies on, or else the window.</summary>
    private static bool LeavesItsBox(Label label)
    {
        var text = label.Layout.Bounds.Transformed(label.Transform.LocalToWorld2D);
        for (var holder = label.SceneObject.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Clip>() is not null) return false;
            if (holder.Get<Image>() is not { Sprite: { } picture, RectTransform.WorldRect: var box }) continue;
            if (!Leaves(box)) return false;

            // A caption may be wider than the icon that it lies on.
            if (!picture.Border.IsEmpty && box.Contains(text.Center)) return true;
        }

        return Canvas.Bounds.Overlaps(text) && Leaves(Canvas.Bounds);

        bool Leaves(Rect box) => !box.Expanded(Leeway).Contains(text.Min) || !box.Expanded(Leeway).Contains(text.Max);
    }
}
