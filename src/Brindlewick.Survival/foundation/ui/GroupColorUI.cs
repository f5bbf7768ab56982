/// <summary>Tints several graphics with one colour.</summary>
public sealed class GroupColorUI : Component
{
    public Graphic[] graphics = [];

    /// <summary>Multiplies each graphic's own colour instead of replacing it.</summary>
    public bool mul;

    public Color color = Color.White;

    /// <summary>
    /// Holds the colour that each graphic had when it was first multiplied, so that later tints
    /// start from it and do not compound.
    /// </summary>
    private readonly List<CacheGraphicColor> cacheColor = [];

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            // The own colour is cached before the product is written. A channel of 0.8 tinted
            // twice by 0.5 gives 0.4 both times, not 0.2.
            foreach (var graphic in graphics) graphic.Color = mul ? FirstColorOf(graphic) * color : color;
        }
    }

    protected override void OnEnable() => Color = color;

    private Color FirstColorOf(Graphic graphic)
    {
        foreach (var cached in cacheColor)
        {
            if (cached.key == graphic) return cached.color;
        }

        cacheColor.Add(new CacheGraphicColor(graphic, graphic.Color));
        return graphic.Color;
    }

    public sealed record CacheGraphicColor(Graphic key, Color color);
}
