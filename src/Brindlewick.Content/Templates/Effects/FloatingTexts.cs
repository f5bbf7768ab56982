namespace Brindlewick.Content.Templates;

/// <summary>The numbers and words that pop up in a fight.</summary>
public static class FloatingTexts
{
    // A busy fight has a hundred enemy numbers in the air. Each pops up to be read, and then gets out of the way.
    private static readonly Curve Dwindling = Curve.Through((0, 0.6f), (0.06f, 1.1f), (0.14f, 1), (0.32f, 0.85f), (0.44f, 0), (1, 0));

    public static readonly Template Damage = Fleeting("DamageText", Color.White, 0.46f);
    public static readonly Template Critical = Fleeting("CriticalText", Theme.Gold, 0.6f);
    public static readonly Template HeroDamage = Rising("HeroDamageText", Color.Hex(0xff6b5e), 0.72f);
    public static readonly Template Heal = Fleeting("HealText", Color.Hex(0x8fe98a), 0.5f);
    public static readonly Template Dodge = Rising("DodgeText", Theme.Ice, 0.52f);

    /// <summary>Burns recolour the copies they use, so they have their own.</summary>
    public static readonly Template Burn = Fleeting("BurnText", Theme.Orange, 0.36f);

    public static readonly Template BonusCoins = new("BonusCoinsText", () =>
    {
        var text = Popping(Theme.Gold, 0.8f);
        text.AddChild(new SceneObject("Coin", new SpriteRenderer(Theme.Sprite("pickups/coin")) { SortingLayer = SortingLayer.Overlay }))
            .Transform.LocalPosition = new Vector3(-1.15f, 0, 0);
        return text;
    });

    private static Template Rising(string name, Color color, float size) => new(name, () =>
    {
        var text = Popping(color, size);
        text.Add(new AnimationText());
        return text;
    });

    private static Template Fleeting(string name, Color color, float size) => new(name, () =>
    {
        var text = new SceneObject("Text", Lettering(color, size), new AnimationText());
        text.Add(new TweenPlayer(1, Track.Scale(text.Transform, 0, 1).Eased(Dwindling)) { runOnEnable = true });
        return text;
    });

    /// <summary>In front of the enemies' numbers.</summary>
    private static SceneObject Popping(Color color, float size)
    {
        var text = new SceneObject("Text", Lettering(color, size, order: 1));
        text.Add(new TweenPlayer(0.18f, Track.Scale(text.Transform, 0.4f, 1).Eased(Ease.OutBack)) { runOnEnable = true });
        return text;
    }

    private static TextRenderer Lettering(Color color, float size, int order = 0) => new()
    {
        Color = color,
        Style = new TextStyle { Size = size, Outline = 0.13f, OutlineColor = Theme.Ink },
        SortingLayer = SortingLayer.Overlay,
        SortingOrder = order,
        SortByY = false,
    };
}
