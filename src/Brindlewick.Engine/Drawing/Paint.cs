namespace Brindlewick.Engine.Drawing;

/// <summary>How a sprite's own colours are changed as it is drawn: hue first, then fill, then tint.</summary>
/// <param name="Tint">Multiplies the colours and the opacity.</param>
/// <param name="Fill">A flat colour laid over the shape; its alpha is how much.</param>
/// <param name="HueShift">Degrees round the colour wheel.</param>
/// <param name="Additive">Adds light to what is behind, in place of covering it.</param>
public readonly record struct Paint(Color Tint, Color Fill = default, float HueShift = 0, bool Additive = false)
{
    public static Paint Plain => new(Color.White);

    public static implicit operator Paint(Color tint) => new(tint);

    public Paint Tinted(Color tint) => this with { Tint = Tint * tint };
}
