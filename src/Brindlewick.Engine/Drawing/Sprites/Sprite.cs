namespace Brindlewick.Engine.Drawing;

/// <summary>
/// A picture that is sharp at any size. It never changes, so worlds share it, and it has no pixels until somebody
/// draws it.
/// </summary>
public sealed class Sprite
{
    /// <summary>How many of an SVG's units make one of a sprite's, which is one world unit.</summary>
    public const float SvgUnits = 100;

    private static int made;

    private readonly Lazy<Rect> inkShare;

    internal Sprite(string address, Rect bounds, Picture picture)
    {
        (Address, Bounds, Picture) = (address, bounds, picture);
        inkShare = new Lazy<Rect>(() => Raster.InkShareOf(this));
    }

    /// <summary>A plain square of one unit, for flat colour.</summary>
    public static Sprite White { get; } = new("white", Rect.Around(Vector2.Zero, Vector2.One), new WhitePicture());

    /// <summary>A white disc, one unit across.</summary>
    public static Sprite Disc { get; } = FromSvg(
        "disc", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"><circle r="49" fill="#fff"/></svg>""");

    public string Address { get; }

    /// <summary>The view box in world units, y up, with the pivot at the origin.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The origin's place in <see cref="Bounds"/>, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot => -Bounds.Min / Size;

    /// <summary>From the root's <c>data-slice</c>: one width, or left, top, right and bottom.</summary>
    public SliceBorder Border { get; internal init; }

    /// <summary>The ids of the SVG's top-level groups, back to front.</summary>
    public IReadOnlyList<string> PartNames => (Picture as SvgPicture)?.GroupNames ?? [];

    internal Picture Picture { get; }

    /// <summary>See <see cref="Raster.InkShareOf"/>. Any thread may ask.</summary>
    internal Rect InkShare => inkShare.Value;
    internal int Id { get; } = Interlocked.Increment(ref made);

    public static Sprite FromSvg(string address, string svg) => SvgPicture.Read(address, svg);

    /// <summary>The group with this id alone, where it stands in the whole: it has the same bounds and pivot.</summary>
    public Sprite? Part(string name) => (Picture as SvgPicture)?.Part(this, name);

    /// <summary>An attribute of the SVG's root or, for a part, of its group.</summary>
    public string? Attribute(string name) => (Picture as SvgPicture)?.Attribute(name);

    /// <summary>An <see cref="Attribute"/> that is a list of numbers; empty when it is missing.</summary>
    public float[] Numbers(string name) => (Picture as SvgPicture)?.Numbers(name) ?? [];

    public override string ToString() => Address;
}

/// <summary>The edges of a sprite that keep their width when it is stretched, in the sprite's units.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
