namespace Brindlewick.Content;

/// <summary>The numbers and words that pop up in a fight.</summary>
public static class FloatingTexts
{
    public static readonly Template Damage = Rising("DamageText", Color.White, 0.56f);
    public static readonly Template Critical = Rising("CriticalText", Theme.Gold, 0.82f);
    public static readonly Template HeroDamage = Rising("HeroDamageText", Color.Hex(0xff6b5e), 0.72f);
    public static readonly Template Heal = Rising("HealText", Color.Hex(0x8fe98a), 0.66f);
    public static readonly Template Dodge = Rising("DodgeText", Color.Hex(0xbdf3f6), 0.52f);

    /// <summary>Burns recolour the copies they use, so they have their own.</summary>
    public static readonly Template Burn = Rising("BurnText", Theme.Orange, 0.5f);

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

    private static SceneObject Popping(Color color, float size)
    {
        var text = new SceneObject("Text", new TextRenderer
        {
            Color = color,
            Style = new TextStyle { Size = size, Outline = 0.13f, OutlineColor = Theme.Ink },
            SortingLayer = SortingLayer.Overlay,
            SortByY = false,
        });
        text.Add(new TweenPlayer(0.18f, Track.Scale(text.Transform, 0.4f, 1).Eased(Ease.OutBack)) { runOnEnable = true });
        return text;
    }
}
