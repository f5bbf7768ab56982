namespace Brindlewick.Content.Widgets;

/// <summary>The colours, sizes and layers that every screen shares.</summary>
public static class Theme
{
    public const float Outline = 4;

    public static readonly Color Ink = Color.Hex(0x2b1d33);
    public static readonly Color Muted = Color.Hex(0x6b5672);
    public static readonly Color Dark = Color.Hex(0x41304b);
    public static readonly Color Cream = Color.Hex(0xfff4de);
    public static readonly Color Sand = Color.Hex(0xf3e0bc);
    public static readonly Color Gold = Color.Hex(0xffc93c);
    public static readonly Color Green = Color.Hex(0x63c466);
    public static readonly Color Blue = Color.Hex(0x3f8fe0);
    public static readonly Color Teal = Color.Hex(0x39b7c9);
    public static readonly Color Purple = Color.Hex(0xa463e0);
    public static readonly Color Orange = Color.Hex(0xff9a3c);
    public static readonly Color Red = Color.Hex(0xe8483f);
    public static readonly Color Grey = Color.Hex(0xb9b5c9);
    public static readonly Color Lemon = Color.Hex(0xffe45c);
    public static readonly Color Ice = Color.Hex(0xbdf3f6);
    public static readonly Color Pink = Color.Hex(0xff8fb8);

    /// <summary>For the words of a bonus, on cream.</summary>
    public static readonly Color Gain = Color.Hex(0x0c9600);

    public static readonly Color Dim = Ink.WithAlpha(0.68f);

    /// <summary>
    /// The smallest window that the game allows, in pixels: four fifths of the layout's, so that the smallest text on any
    /// screen, 15 units, is still 12 pixels high. A taller or wider window only adds room.
    /// </summary>
    public static readonly Vector2 SmallestWindow = new(1024, 576);

    public static IReadOnlyList<Color> Ranks { get; } = [Grey, Green, Blue, Purple, Orange, Red, Lemon];

    /// <summary>Names the colours that texts use in their tags. The green is darker than a button's, to be read on cream.</summary>
    public static void Install(ColorNames names)
    {
        names.Define("red", Red);
        names.Define("green", Color.Hex(0x3fae4f));
    }

    public static Sprite Sprite(string address) => World.Current.Assets.Load<Sprite>(address);

    public static Sprite RankFrame(int rank) => Sprite($"ui/rank-{rank}");

    public static Sprite ButtonFace(Tone tone) => Face("button", tone);

    public static Sprite DiscFace(Tone tone) => Face("disc", tone);

    private static Sprite Face(string shape, Tone tone) => Sprite($"ui/{shape}-{tone.ToString().ToLowerInvariant()}");
}

/// <summary>A button's colour. Green goes on or buys, blue is neutral, red closes or gives up, yellow and purple are offers.</summary>
public enum Tone
{
    Green,
    Blue,
    Yellow,
    Orange,
    Red,
    Purple,
    Grey,
    Cream,
}
