namespace Brindlewick.Engine.Drawing;

/// <summary>A sprite at one of the sizes that an atlas keeps. A side at level n is 2^(n/2) pixels long.</summary>
internal readonly record struct SpriteSize(Sprite Sprite, int Across, int Up)
{
    public const int SmallestLevel = 4;

    private const int LargestOversampledLevel = 18;

    // Of both sides together: as many pixels as 64 by 64, and as 2,048 by 2,048.
    private const int QuickLevels = 24;
    private const int MostLevels = 44;

    // Small pictures get 1.35 to 1.9 texels a pixel: sharp between pixels, and too few for linear filtering to skip any.
    private const float OversamplingSquared = 1.35f * 1.35f;

    public long Key => ((long)Across << 40) | ((long)Up << 32) | (uint)Sprite.Id;

    /// <summary>Whether it takes only a fraction of a millisecond to paint.</summary>
    public bool IsQuick => Across + Up <= QuickLevels;

    public SpriteSize Quick => Within(QuickLevels);

    /// <param name="pixelsSquared">The squares of the sprite's width and height on screen.</param>
    public static SpriteSize For(Sprite sprite, Vector2 pixelsSquared, int largestLevel) => sprite == Sprite.White
        ? new SpriteSize(sprite, SmallestLevel, SmallestLevel)
        : new SpriteSize(sprite, LevelFor(pixelsSquared.X, largestLevel), LevelFor(pixelsSquared.Y, largestLevel)).Within(MostLevels);

    /// <summary>Any thread may call it.</summary>
    public Raster Paint() => Raster.Of(Sprite, SideAt(Across), SideAt(Up));

    private static int SideAt(int level) => (int)MathF.Ceiling(MathF.Pow(2, level / 2f));

    private static int CeilingLog2(float value) => (BitConverter.SingleToInt32Bits(value) >> 23) - 126;

    private static int LevelFor(float pixelsSquared, int largestLevel)
    {
        var oversampled = Math.Min(CeilingLog2(pixelsSquared * OversamplingSquared), LargestOversampledLevel);
        return Math.Clamp(Math.Max(oversampled, CeilingLog2(pixelsSquared)), SmallestLevel, largestLevel);
    }

    private SpriteSize Within(int levels) => (Across + Up - levels + 1) / 2 is > 0 and var excess
        ? new SpriteSize(Sprite, Math.Max(Across - excess, SmallestLevel), Math.Max(Up - excess, SmallestLevel))
        : this;
}
