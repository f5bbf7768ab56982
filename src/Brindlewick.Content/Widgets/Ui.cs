namespace Brindlewick.Content.Widgets;

/// <summary>
/// Builds the widgets that screens are made of. Each is a component on an object of its own, not yet in a scene;
/// <see cref="Placing"/> and <see cref="Styling"/> take it from there. Sizes are in canvas units.
/// </summary>
public static partial class Ui
{
    private const float RoundRadius = 20;
    private const float SmallestText = 0.55f;

    public static T Node<T>(string name, T component) where T : Component
    {
        _ = new SceneObject(name, new RectTransform(), component);
        return component;
    }

    public static Canvas Screen(string name, int order, params IEnumerable<Component> children) =>
        Node(name, new Canvas { SortingOrder = order }).Holding(children);

    /// <summary>An invisible holder that covers its parent until it is given a size.</summary>
    public static Widget Group(string name, params IEnumerable<Component> children) => Node(name, new Widget()).Filling().Holding(children);

    /// <summary>As large as its children until it is given a size.</summary>
    public static LinearLayout Row(float spacing, params IEnumerable<Component> children) =>
        Node("Row", new LinearLayout(Axis.Horizontal) { Spacing = spacing }).Fitting().Holding(children);

    /// <inheritdoc cref="Row"/>
    public static LinearLayout Column(float spacing, params IEnumerable<Component> children) =>
        Node("Column", new LinearLayout(Axis.Vertical) { Spacing = spacing }).Fitting().Holding(children);

    /// <inheritdoc cref="Row"/>
    public static GridLayout Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Component> children) =>
        Node("Grid", new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing), Alignment = Anchor.Top })
            .Fitting().Holding(children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Widget Spacer() => Node("Spacer", new Widget()).Flexible();

    /// <summary>One dark line for a cream ground, as large as its text until it is given a size. No key: code writes the text.</summary>
    public static Label Text(string? key = null, float size = 22) =>
        Node(key ?? "Text", new Label { Key = key, Color = Theme.Ink, Style = new TextStyle { Size = size, MinSize = size * SmallestText } })
            .Fitting();

    /// <summary>One white, outlined line, for a coloured ground or the battlefield.</summary>
    public static Label Title(string? key = null, float size = 30)
    {
        var label = Text(key, size).Colored(Color.White);
        label.Style = label.Style with { Outline = 0.11f, OutlineColor = Theme.Ink };
        return label;
    }

    /// <summary>Wrapped text, as tall as its lines until it is given a size.</summary>
    public static Label Paragraph(string? key, float width, float size = 20)
    {
        var label = Text(key, size).Wide(width);
        label.Style = label.Style with { Wrap = true, Balanced = true };
        return label;
    }

    /// <summary>A sprite at the size that it was drawn.</summary>
    public static Image Picture(string address)
    {
        var image = Node(address, new Image { Sprite = Theme.Sprite(address) });
        image.SetNativeSize();
        return image;
    }

    /// <summary>A sprite fitted into a square. No address: code sets the sprite.</summary>
    public static Image Icon(string? address, float size) =>
        Node("Icon", new Image { Sprite = address is null ? null : Theme.Sprite(address), KeepAspect = true }).Sized(size, size);

    /// <summary>A flat, rounded patch of colour that covers its parent until it is given a size.</summary>
    public static Image Patch(Color color, float radius = 12) => radius > 0
        ? Node("Patch", new Image { Sprite = Theme.Sprite("ui/round"), DetailScale = radius / RoundRadius, Color = color }).Filling()
        : Node("Patch", new Image { Sprite = Sprite.White, Color = color }).Filling();

    /// <summary>A light, outlined box. Its colour tints it.</summary>
    public static Image Card(float width, float height, params IEnumerable<Component> children) =>
        Picture("ui/card").Named("Card").Sized(width, height).Holding(children);

    /// <summary>The patterned ground of a screen that hides everything behind it.</summary>
    public static Image Backdrop() => Node("Backdrop", new Image { Sprite = Theme.Sprite("ui/backdrop"), Tiled = true }).Filling().Blocking();

    /// <summary>Darkens what lies behind and puts it out of reach of pointer and focus.</summary>
    public static Image Dimmer() => Patch(Theme.Dim, radius: 0).Named("Dimmer").Blocking();

    /// <summary>Like a <see cref="Dimmer"/>, but unseen.</summary>
    public static Image Blocker() => Patch(Color.Clear, radius: 0).Named("Blocker").Blocking();
}
