namespace Brindlewick.Engine.Drawing;

/// <summary>A colour from 0 to 1, blended between stops that are in order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>White that thins away evenly.</summary>
    public static Gradient FadeOut { get; } = Between(Color.White, Color.White.WithAlpha(0));

    /// <summary>White that holds, and thins away over the last two fifths.</summary>
    public static Gradient LateFadeOut { get; } = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    public static Gradient Between(Color from, Color to) => new((0, from), (1, to));

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (at < to.At) return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.At, to.At, at));
        }

        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
