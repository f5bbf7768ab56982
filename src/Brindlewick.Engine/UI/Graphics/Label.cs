using System.Globalization;

namespace Brindlewick.Engine.UI;

/// <summary>A rich text in the rectangle. Its colour is that of the letters that no tag colours.</summary>
public sealed class Label : Graphic, ILayoutContent
{
    private readonly TextLayout layout = new();
    private char[] characters = new char[16];
    private int length;
    private Action? translate;
    private string? text = "";
    private (Rect Box, Color Color)? laidOutFor;
    private float? measuredWidth;
    private (float AtWidth, float Height)? measuredHeight;

    public TextStyle Style { get; set { field = value; Invalidate(); } } = new();

    /// <summary>Setting it ends the tie to a <see cref="Key"/>.</summary>
    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    /// <summary>A translation key, whose text the label shows in whichever language is current.</summary>
    public string? Key
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    /// <summary>How many characters are drawn, for text that types itself.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public TextLayout Layout
    {
        get
        {
            var wanted = (Box: RectTransform.Rect, Color: Color.WithAlpha(1));
            if (laidOutFor != wanted) layout.Set(Characters, Style with { Color = wanted.Color }, wanted.Box);
            laidOutFor = wanted;
            return layout;
        }
    }

    /// <summary>Whether the text sticks out of the rectangle even at its smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    private ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    /// <summary>Like <see cref="Text"/>, without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        Key = null;
        Store(value);
    }

    public void SetNumber(double value, string format = "0")
    {
        Span<char> digits = stackalloc char[64];
        value.TryFormat(digits, out var written, format, CultureInfo.InvariantCulture);
        SetText(digits[..written]);
    }

    public float Measure(Axis axis)
    {
        if (axis == Axis.Horizontal) return measuredWidth ??= MeasureAt(float.PositiveInfinity).X;

        var width = RectTransform.Size.X;
        if (measuredHeight?.AtWidth != width) measuredHeight = (width, MeasureAt(width).Y);
        return measuredHeight.Value.Height;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, in Paint paint) =>
        Layout.Draw(list, matrix, paint with { Tint = Color.White.WithAlpha(paint.Tint.A) }, VisibleCharacters);

    protected override void OnEnable()
    {
        Translations.LanguageChanged.AddListener(translate ??= Translate);
        Translate();
    }

    protected override void OnDisable() => Translations.LanguageChanged.RemoveListener(translate!);

    private void Translate()
    {
        if (Key is not null) Store(Translations.Get(Key));
    }

    private void Store(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters)) return;

        if (value.Length > characters.Length) characters = new char[value.Length * 2];
        value.CopyTo(characters);
        (length, text) = (value.Length, null);
        Invalidate();
    }

    private Vector2 MeasureAt(float width)
    {
        laidOutFor = null;
        return layout.Measure(Characters, Style, width);
    }

    private void Invalidate() => (laidOutFor, measuredWidth, measuredHeight) = (null, null, null);
}
