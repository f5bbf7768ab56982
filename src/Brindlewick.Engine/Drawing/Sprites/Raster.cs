using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlewick.Engine.Drawing;

/// <summary>
/// A sprite's premultiplied RGBA pixels, top row first, inside a rim that repeats the edge so that filtering never
/// reaches a neighbour in the atlas.
/// </summary>
/// <remarks>
/// The pixels lie in room that is borrowed from a shared pool, and that goes back to it with <see cref="Release"/>: pictures
/// are painted whenever one is seen at a new size, and large ones would otherwise have the collector stop the game.
/// </remarks>
public sealed class Raster
{
    public const int Rim = 1;

    /// <summary>Clear pixels all round the ink of a sparse picture keep its edge smooth when the sprite turns.</summary>
    private const int InkMargin = 2;

    /// <summary>The longer side of the canvas on which a sparse picture's shapes are found.</summary>
    private const int ProbeSide = 128;

    private uint[]? room;

    private Raster(uint[] room, int width, int height, Rect covers, bool isOpaque = false) =>
        (this.room, Width, Height, Covers, IsOpaque) = (room, width, height, covers, isOpaque);

    /// <summary>Empty once released.</summary>
    public ReadOnlySpan<uint> Pixels => room.AsSpan(0, room is null ? 0 : Width * Height);

    public int Width { get; }
    public int Height { get; }

    /// <summary>The share of the sprite's bounds inside the rim, from (0, 0) at the bottom left to (1, 1).</summary>
    public Rect Covers { get; }

    /// <summary>Whether every pixel is fully opaque, so that nothing drawn before the picture shows through it.</summary>
    public bool IsOpaque { get; }

    /// <summary>The most pixels in a room that the collector treats as small; larger ones cost it nothing until they are let go.</summary>
    private const int SmallRoom = 1 << 14;

    /// <summary>A screenful at the common sizes. Larger pictures are rare, and a room kept for one would be held for good.</summary>
    private const int LargestKeptRoom = 1 << 21;

    // Two of each large size: a picture is painted on one while the one before waits for the texture. Beyond that, room is
    // let go. Small pictures are painted side by side, a screenful at a time, and their room costs little to keep.
    private static readonly ArrayPool<uint> LargeRooms = ArrayPool<uint>.Create(LargestKeptRoom, maxArraysPerBucket: 2);
    private static readonly ArrayPool<uint> SmallRooms = ArrayPool<uint>.Create(maxArrayLength: SmallRoom, maxArraysPerBucket: 32);

    public static Raster Of(Sprite sprite, int width, int height)
    {
        if (!sprite.Picture.IsSparse) return Whole(sprite, width, height);

        // Only the part of the canvas that the shapes may reach is painted and searched: a part of a figure has the
        // figure's bounds, and often covers a small share of them.
        var area = AreaToPaint(sprite.InkShare, width, height);
        var canvas = Borrow(area.Width * area.Height);
        try
        {
            var pixels = canvas.AsSpan(0, area.Width * area.Height);
            Paint(sprite, canvas, width, height, area, stride: area.Width, start: 0);
            var kept = InkedArea(pixels, area.Width, area.Height);
            var (left, top, right, bottom) = (kept.Left + area.Left, kept.Top + area.Top, kept.Right + area.Left, kept.Bottom + area.Top);
            var size = new Vector2(width, height);
            var covers = new Rect(new Vector2(left, height - bottom) / size, new Vector2(right, height - top) / size);
            return WithRim(pixels, area.Width, kept, covers);
        }
        finally
        {
            GiveBack(canvas);
        }
    }

    /// <summary>
    /// Where a sparse picture's shapes lie, as a share of its bounds from the top left, with room to spare. It is found on a
    /// small canvas, once, and holds at every size.
    /// </summary>
    internal static Rect InkShareOf(Sprite sprite)
    {
        var across = ProbeSide / Math.Max(sprite.Size.X, sprite.Size.Y);
        var (width, height) = (Math.Max(1, (int)MathF.Ceiling(sprite.Size.X * across)), Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y * across)));
        var canvas = Borrow(width * height);
        try
        {
            Paint(sprite, canvas, width, height);
            var ink = InkedArea(canvas.AsSpan(0, width * height), width, height);
            var size = new Vector2(width, height);
            return new Rect(new Vector2(ink.Left, ink.Top) / size, new Vector2(ink.Right, ink.Bottom) / size);
        }
        finally
        {
            GiveBack(canvas);
        }
    }

    /// <summary>Gives the room back, once the pixels have been copied where they are kept.</summary>
    public void Release()
    {
        if (room is null) return;

        GiveBack(room);
        room = null;
    }

    private static uint[] Borrow(int pixels) => (pixels <= SmallRoom ? SmallRooms : LargeRooms).Rent(pixels);

    private static void GiveBack(uint[] room) => (room.Length <= SmallRoom ? SmallRooms : LargeRooms).Return(room);

    /// <summary>A picture that fills its bounds is painted inside its rim straight away.</summary>
    private static Raster Whole(Sprite sprite, int width, int height)
    {
        var (outerWidth, outerHeight) = (width + (2 * Rim), height + (2 * Rim));
        var room = Borrow(outerWidth * outerHeight);
        Paint(sprite, room, width, height, new SKRectI(0, 0, width, height), stride: outerWidth, start: outerWidth + Rim);

        var pixels = room.AsSpan(0, outerWidth * outerHeight);
        for (var y = Rim; y <= height; y++)
        {
            var row = pixels.Slice(y * outerWidth, outerWidth);
            (row[0], row[^1]) = (row[Rim], row[^(Rim + 1)]);
        }

        pixels.Slice(outerWidth, outerWidth).CopyTo(pixels[..outerWidth]);
        pixels.Slice(height * outerWidth, outerWidth).CopyTo(pixels[((height + Rim) * outerWidth)..]);
        return new Raster(room, outerWidth, outerHeight, new Rect(Vector2.Zero, Vector2.One), IsEveryPixelOpaque(pixels));
    }

    private static bool IsEveryPixelOpaque(ReadOnlySpan<uint> pixels)
    {
        // Red, green, blue and alpha lie in that order in memory.
        const uint Opaque = 0xFF000000;
        var lanes = Vector<uint>.Count;
        var (all, i) = (new Vector<uint>(Opaque), 0);
        for (; i + lanes <= pixels.Length; i += lanes)
        {
            if ((new Vector<uint>(pixels[i..]) & all) != all) return false;
        }

        for (; i < pixels.Length; i++)
        {
            if ((pixels[i] & Opaque) != Opaque) return false;
        }

        return true;
    }

    private static void Paint(Sprite sprite, uint[] canvas, int width, int height) =>
        Paint(sprite, canvas, width, height, new SKRectI(0, 0, width, height), width, start: 0);

    /// <summary>Paints <paramref name="area"/> of the sprite at <paramref name="width"/> by <paramref name="height"/>.</summary>
    // Into an array of our own: the native heap would keep the room of the largest bitmap for every thread that paints.
    private static void Paint(Sprite sprite, uint[] canvas, int width, int height, SKRectI area, int stride, int start)
    {
        for (var y = 0; y < area.Height; y++) canvas.AsSpan(start + (y * stride), area.Width).Clear();
        using var pinned = new PinnedGCHandle<uint[]>(canvas);
        using var bitmap = new SKBitmap();
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.InstallPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(canvas, start), stride * sizeof(uint));
        using var skia = new SKCanvas(bitmap);
        skia.Translate(-area.Left, -area.Top);
        skia.Scale(width / sprite.Size.X / Sprite.SvgUnits, height / sprite.Size.Y / Sprite.SvgUnits);
        skia.Translate(-sprite.Bounds.Min.X * Sprite.SvgUnits, sprite.Bounds.Max.Y * Sprite.SvgUnits);
        sprite.Picture.Paint(skia);
    }

    /// <summary>The pixels that the share of the bounds covers, and a few more than the margin that is kept round the ink.</summary>
    private static SKRectI AreaToPaint(Rect share, int width, int height)
    {
        const int Spare = InkMargin + 1;
        var area = new SKRectI(
            (int)MathF.Floor(share.Min.X * width) - Spare,
            (int)MathF.Floor(share.Min.Y * height) - Spare,
            (int)MathF.Ceiling(share.Max.X * width) + Spare,
            (int)MathF.Ceiling(share.Max.Y * height) + Spare);
        area.Intersect(new SKRectI(0, 0, width, height));
        return area.Width > 0 && area.Height > 0 ? area : new SKRectI(0, 0, 1, 1);
    }

    private static SKRectI InkedArea(ReadOnlySpan<uint> pixels, int width, int height)
    {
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
            : SKRectI.Intersect(new SKRectI(left - InkMargin, top - InkMargin, right + InkMargin, bottom + InkMargin), new SKRectI(0, 0, width, height));
    }

    private static Raster WithRim(ReadOnlySpan<uint> pixels, int stride, SKRectI kept, Rect covers)
    {
        var (width, height) = (kept.Width + (2 * Rim), kept.Height + (2 * Rim));
        var room = Borrow(width * height);
        for (var y = 0; y < height; y++)
        {
            var source = pixels.Slice((Math.Clamp(kept.Top + y - Rim, kept.Top, kept.Bottom - 1) * stride) + kept.Left, kept.Width);
            var row = room.AsSpan(y * width, width);
            source.CopyTo(row[Rim..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        return new Raster(room, width, height, covers);
    }
}
