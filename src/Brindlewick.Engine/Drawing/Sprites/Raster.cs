using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>
/// A sprite's premultiplied RGBA pixels, top row first, inside a rim that repeats the edge so that filtering never
/// reaches a neighbour in the atlas.
/// </summary>
/// <param name="Covers">The share of the sprite's bounds inside the rim, from (0, 0) at the bottom left to (1, 1).</param>
public sealed record Raster(uint[] Pixels, int Width, int Height, Rect Covers)
{
    public const int Rim = 1;

    public static Raster Of(Sprite sprite, int width, int height)
    {
        var pixels = Paint(sprite, width, height);
        var kept = sprite.Picture.IsSparse ? InkedArea(pixels, width, height) : new SKRectI(0, 0, width, height);
        var size = new Vector2(width, height);
        var covers = new Rect(new Vector2(kept.Left, height - kept.Bottom) / size, new Vector2(kept.Right, height - kept.Top) / size);
        return new Raster(WithRim(pixels, width, kept), kept.Width + (2 * Rim), kept.Height + (2 * Rim), covers);
    }

    // Into an array of our own: the native heap would keep the room of the largest bitmap for every thread that paints.
    private static uint[] Paint(Sprite sprite, int width, int height)
    {
        var pixels = new uint[width * height];
        using var pinned = new PinnedGCHandle<uint[]>(pixels);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(width / sprite.Size.X / Sprite.SvgUnits, height / sprite.Size.Y / Sprite.SvgUnits);
        canvas.Translate(-sprite.Bounds.Min.X * Sprite.SvgUnits, sprite.Bounds.Max.Y * Sprite.SvgUnits);
        sprite.Picture.Paint(canvas);
        return pixels;
    }

    private static SKRectI InkedArea(ReadOnlySpan<uint> pixels, int width, int height)
    {
        // Clear pixels all round keep the edge smooth when the sprite turns.
        const int Margin = 2;
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return right == 0
            ? new SKRectI(0, 0, 1, 1)
            : SKRectI.Intersect(new SKRectI(left - Margin, top - Margin, right + Margin, bottom + Margin), new SKRectI(0, 0, width, height));
    }

    private static uint[] WithRim(ReadOnlySpan<uint> pixels, int stride, SKRectI kept)
    {
        var (width, height) = (kept.Width + (2 * Rim), kept.Height + (2 * Rim));
        var result = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var source = pixels.Slice((Math.Clamp(kept.Top + y - Rim, kept.Top, kept.Bottom - 1) * stride) + kept.Left, kept.Width);
            var row = result.AsSpan(y * width, width);
            source.CopyTo(row[Rim..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        return result;
    }
}
