using System.Globalization;

namespace Brindlewick.Engine.Drawing;

/// <summary>A text in the world, aligned on its object's position. Its style's size is in world units.</summary>
public sealed class TextRenderer : Renderer
{
    private readonly TextLayout layout = new();
    private char[] characters = new char[32];
    private int length;
    private bool stale;

    public TextStyle Style { get; set { field = value; stale = true; } } = new() { Size = 0.5f };

    public string Text
    {
        get => new(characters, 0, length);
        set => SetText(value);
    }

    public TextLayout Layout
    {
        get
        {
            if (stale) layout.Set(characters.AsSpan(0, length), Style, box: default);
            stale = false;
            return layout;
        }
    }

    public override Rect Bounds => Layout.Bounds.Expanded(Style.Size / 2).Transformed(Transform.LocalToWorld2D);

    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.Length > characters.Length) characters = new char[text.Length * 2];
        text.CopyTo(characters);
        (length, stale) = (text.Length, true);
    }

    /// <summary>Shows a number without making a string of it.</summary>
    public void SetNumber(double value, string format = "0")
    {
        while (!value.TryFormat(characters, out length, format, CultureInfo.InvariantCulture)) characters = new char[characters.Length * 2];
        stale = true;
    }

    /// <summary>The renderer's colour is that of the letters; the outline takes only its opacity.</summary>
    public override void Draw(DrawList list) => Layout.Draw(list, Transform.LocalToWorld2D, Paint);
}
