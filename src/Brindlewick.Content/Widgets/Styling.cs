namespace Brindlewick.Content.Widgets;

/// <summary>Chained calls that change how a widget looks or behaves. Each returns what it was called on.</summary>
public static class Styling
{
    public static T Colored<T>(this T graphic, Color color) where T : Graphic => graphic.Changed(() => graphic.Color = color);

    /// <summary>Stops the pointer from reaching what lies behind.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic => graphic.Changed(() => graphic.ReceivesPointer = true);

    /// <summary>A text that needs no translation, such as a number.</summary>
    public static Label Saying(this Label label, string text) => label.Changed(() => label.Text = text);

    public static Label InSize(this Label label, float size) => label.Changed(() => label.Style = label.Style with { Size = size });

    public static Label Aligned(this Label label, Vector2 anchor) => label.Changed(() => label.Style = label.Style with
    {
        Align = (TextAlign)(anchor.X * 2),
        VerticalAlign = (TextVerticalAlign)((1 - anchor.Y) * 2),
        Balanced = label.Style.Balanced && anchor.X == Anchor.Center.X,
    });

    /// <summary>Takes the width of its text, which shrinks rather than pass <paramref name="width"/>.</summary>
    public static Label AtMost(this Label label, float width) =>
        label.Changed(() => label.Require<ContentFitter>().MaxSize = new Vector2(width, float.MaxValue));

    public static LinearLayout Aligned(this LinearLayout layout, Vector2 anchor) => layout.Changed(() => layout.Alignment = anchor);

    public static T Padded<T>(this T layout, Padding padding) where T : LayoutGroup => layout.Changed(() => layout.Padding = padding);

    /// <summary>Makes every child as wide as the column, or as tall as the row.</summary>
    public static LinearLayout Stretching(this LinearLayout layout) => layout.Changed(() => layout.Stretches = true);

    /// <summary>Has the focus when its panel opens.</summary>
    public static T AsDefault<T>(this T control) where T : Selectable => control.Changed(() => control.IsDefault = true);

    /// <summary>Is pressed by Escape and the gamepad's back button.</summary>
    public static T AsCancel<T>(this T control) where T : Selectable => control.Changed(() => control.IsCancel = true);

    /// <summary>For a HUD, where the keys steer the hero.</summary>
    public static T Unfocusable<T>(this T control) where T : Selectable => control.Changed(() => control.Focusable = false);

    public static Button OnClick(this Button button, Action? action) => action is null ? button : button.Changed(() => button.onClick.AddListener(action));

    /// <summary>The first label inside a widget: a button's caption or price.</summary>
    public static Label FirstLabel(this Component widget) =>
        widget.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{widget} has no label.");

    /// <summary>The row that a button's caption stands in, for putting a price beside it.</summary>
    public static LinearLayout CaptionRow(this Label caption) => caption.SceneObject.Parent!.Require<LinearLayout>();

    private static T Changed<T>(this T widget, Action change)
    {
        change();
        return widget;
    }
}
