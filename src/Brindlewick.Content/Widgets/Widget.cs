/*
 * Gives composite widgets typed references to their inner parts, which only code in this assembly
 * can assign; the single parts are null until then, despite their non-nullable types.
 */
namespace Brindlewick.Content.Widgets;

/// <summary>A rectangle that only holds others.</summary>
public class Widget : UIComponent;

public sealed class PanelWidget : Widget
{
    public Image Header { get; internal set; } = null!;
    public Label Title { get; internal set; } = null!;

    /// <summary>The room under the header, inside the margins.</summary>
    public Widget Body { get; internal set; } = null!;
}

public sealed class BarWidget : Widget
{
    public Image Fill { get; internal set; } = null!;
    public Label Label { get; internal set; } = null!;
}

public sealed class ItemFrameWidget : Widget
{
    public const float IconShare = 0.76f;

    public Image Frame { get; internal set; } = null!;
    public Image Icon { get; internal set; } = null!;

    /// <summary>Under one parent, all hidden at first.</summary>
    public SceneObject[] Stars { get; internal set; } = [];

    /// <summary>
    /// Scales the icon along with the whole, so a size of 100 gives an icon of 76. The stars keep
    /// their size.
    /// </summary>
    public ItemFrameWidget Resized(float size)
    {
        Icon.Sized(size * IconShare, size * IconShare);
        return this.Sized(size, size);
    }

    /// <summary>
    /// Shows the first stars up to the count and hides the rest; zero or less hides all, and a
    /// count beyond the array shows all.
    /// </summary>
    public ItemFrameWidget WithStars(int count)
    {
        for (var i = 0; i < Stars.Length; i++) Stars[i].SetActive(i < count);
        return this;
    }
}
