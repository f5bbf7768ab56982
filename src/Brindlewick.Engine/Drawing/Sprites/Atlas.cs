namespace Brindlewick.Engine.Drawing;

/// <summary>
/// The plan of the one texture that everything is drawn from. A sprite gets a place for each size at which it is seen,
/// in steps of half an octave. The pixels themselves wait in <see cref="Uploads"/> for whoever keeps the texture.
/// </summary>
public sealed class Atlas(int size = 4096)
{
    // A side at level n is 2^(n/2) pixels long.
    private const int SmallestLevel = 4;
    private const int LargestOversampledLevel = 18;

    // Small pictures get 1.35 to 1.9 texels a pixel: sharp between pixels, and too few for linear filtering to skip any.
    private const float OversamplingSquared = 1.35f * 1.35f;

    private readonly Dictionary<long, AtlasRegion> regions = [];
    private readonly List<Shelf> shelves = [];
    private int largestLevel = LargestLevelIn(size);
    private int shelvedHeight;
    private int texelsUsed;

    public int Size => size;

    /// <summary>Pixels that the texture does not have yet. Its keeper clears the list.</summary>
    public List<AtlasUpload> Uploads { get; } = [];

    /// <summary>Whether a sprite has been turned away since the last <see cref="Clear"/>.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>Whether there is so little room left that it would soon be full.</summary>
    internal bool IsCrowded => IsFull || texelsUsed > size * size * 0.6f;

    /// <param name="levelsCoarser">By how many half octaves to lower the largest size: large pictures blur first, text last.</param>
    internal void Clear(int levelsCoarser)
    {
        regions.Clear();
        shelves.Clear();
        Uploads.Clear();
        (shelvedHeight, texelsUsed, IsFull) = (0, 0, false);
        largestLevel = Math.Max(LargestLevelIn(size) - levelsCoarser, SmallestLevel);
    }

    /// <param name="pixelsSquared">The squares of the sprite's width and height on screen.</param>
    internal AtlasRegion Find(Sprite sprite, Vector2 pixelsSquared)
    {
        var (across, up) = sprite == Sprite.White ? (SmallestLevel, SmallestLevel) : (LevelFor(pixelsSquared.X), LevelFor(pixelsSquared.Y));
        var key = ((long)across << 40) | ((long)up << 32) | (uint)sprite.Id;
        if (regions.TryGetValue(key, out var region) || IsFull) return region;

        return regions[key] = Add(sprite, SideAt(across), SideAt(up));
    }

    private static int LargestLevelIn(int size) => (2 * int.Log2(size)) - 1;

    private static int SideAt(int level) => (int)MathF.Ceiling(MathF.Pow(2, level / 2f));

    private static int CeilingLog2(float value) => (BitConverter.SingleToInt32Bits(value) >> 23) - 126;

    private int LevelFor(float pixelsSquared)
    {
        var oversampled = Math.Min(CeilingLog2(pixelsSquared * OversamplingSquared), LargestOversampledLevel);
        return Math.Clamp(Math.Max(oversampled, CeilingLog2(pixelsSquared)), SmallestLevel, largestLevel);
    }

    private AtlasRegion Add(Sprite sprite, int width, int height)
    {
        var raster = Raster.Of(sprite, width, height);
        if (ShelfFor(raster) is not { } shelf)
        {
            IsFull = true;
            return default;
        }

        var (x, y) = (shelf.Used, shelf.Top);
        shelf.Used += raster.Width;
        texelsUsed += raster.Pixels.Length;
        Uploads.Add(new AtlasUpload(x, y, raster));
        var bottomLeft = new Vector2(x + Raster.Rim, y + raster.Height - Raster.Rim);
        var topRight = new Vector2(x + raster.Width - Raster.Rim, y + Raster.Rim);
        return new AtlasRegion(new Rect(bottomLeft / size, topRight / size), raster.Covers);
    }

    private Shelf? ShelfFor(Raster raster)
    {
        Shelf? lowest = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= raster.Height && shelf.Used + raster.Width <= size && !(lowest?.Height <= shelf.Height)) lowest = shelf;
        }

        if (lowest?.Height <= raster.Height * 1.3f || shelvedHeight + raster.Height > size) return lowest;

        shelves.Add(new Shelf(shelvedHeight, raster.Height));
        shelvedHeight += raster.Height;
        return shelves[^1];
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}

/// <summary>Pixels to copy into the texture, with their top left corner.</summary>
public readonly record struct AtlasUpload(int X, int Y, Raster Raster);

/// <param name="Texture">The texture coordinates of the bottom left and the top right of what is covered.</param>
/// <param name="Covers">See <see cref="Raster.Covers"/>.</param>
internal readonly record struct AtlasRegion(Rect Texture, Rect Covers)
{
    public Vector2 TextureAt(Vector2 fraction) => Texture.PointAt((Covers.Clamp(fraction) - Covers.Min) / Covers.Size);
}
