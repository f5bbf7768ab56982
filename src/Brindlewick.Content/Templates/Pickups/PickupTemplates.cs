/*
 * Builds the things a hero can collect from the ground. Every field goes through Pickup, whose
 * factory looks up the sprite, the sounds and the current battle's collection when an instance is
 * built. The root holds the trigger, the lifetime and the feedbacks, while a child carries the
 * picture. Because the leap moves that child alone, the trigger and the shadow stay where the item
 * will lie.
 */
namespace Brindlewick.Content.Templates;

public static class PickupTemplates
{
    public static readonly Template Coin = Pickup("Coin", "pickups/coin", AudioGroupConstrant.collect_coin, lifeTime: 60, streaks: false);
    public static readonly Template NoelHat = Pickup("NoelHat", "pickups/noel-hat", AudioGroupConstrant.collect_coin);
    public static readonly Template Heal = Pickup("HealPickup", "pickups/heal", AudioGroupConstrant.booster_health);
    public static readonly Template Magnet = Pickup("MagnetPickup", "pickups/magnet", AudioGroupConstrant.ui_booster);
    public static readonly Template Speed = Pickup("SpeedPickup", "pickups/speed", AudioGroupConstrant.booster_speed);
    public static readonly Template Shield = Pickup("ShieldPickup", "pickups/shield", AudioGroupConstrant.booster_invincible);
    public static readonly Template WeaponTrial = Pickup("WeaponTrialPickup", "pickups/weapon-trial", AudioGroupConstrant.ui_booster);
    public static readonly Template LuckyTreasure = Pickup("LuckyTreasurePickup", "pickups/lucky-treasure", AudioGroupConstrant.ui_booster);
    public static readonly Template GoldenTicket = Pickup("GoldenTicketPickup", "pickups/golden-ticket", AudioGroupConstrant.ui_unlock_character);

    /// <summary>
    /// Scales the 0.9 rise. Over 0.55 s the picture peaks at about 0.18 s, touches down at 0.36 s,
    /// bounces to 0.25 × 0.9 = 0.225 and rests at 0. The last key must stay 0, or the item would
    /// hang above its shadow.
    /// </summary>
    private static readonly Curve Arc = new(new(0, 0, 0, 6), new(0.33f, 1), new(0.66f, 0, -6, 3), new(0.83f, 0.25f), new(1, 0, -3));
    /// <summary>
    /// 25 points make 24 steps of 0.125 s over the 3 s feedback. Even points are opaque, so the
    /// blinking starts and ends at full alpha.
    /// </summary>
    private static readonly Curve Blinking = Curve.Through([.. Enumerable.Range(0, 25).Select(i => (i / 24f, i % 2 == 0 ? 1 : 0.2f))]);

    /// <summary>Leaps out in an arc, lies on its shadow, and blinks before it is gone.</summary>
    private static Template Pickup(string name, string picture, string sound, float lifeTime = 30, bool streaks = true) => new(name, () =>
    {
        var pickup = new SceneObject(name, new CircleCollider { IsTrigger = true, Radius = 0.25f }, new LifeTimeObject { lifeTime = lifeTime });
        var sprite = new SpriteRenderer(Theme.Sprite(picture));
        var body = pickup.AddChild(new SceneObject("Picture", sprite));
        pickup.AddChild(Shadow(sprite.Sprite!.Bounds));
        // Hangs under the body, not the root, so that the trail follows the leap.
        if (streaks) body.AddChild(Streak());
        pickup.Add(new TweenPlayer(0.55f, Track.Position(body.Transform, Vector3.Zero, Vector3.UnitY * 0.9f).Eased(Arc)) { runOnEnable = true });
        pickup.Add(new PickAbleItem
        {
            itemCollection = BattleVariables.Current.Pickups,
            OnCollectFeedback = pickup.Add(new FeedbackPlayer(Puffs.Spawning(Puffs.Sparkle), BattleEffects.Burst(pickup, BurstType.Crosslight), Sounds.Step(sound))),
            OnDisappearFeedbacks = pickup.Add(new FeedbackPlayer(new CurveFeedback(3, Blinking, alpha => sprite.Color = Color.White.WithAlpha(alpha)))),
        });
        return pickup;
    });

    private static SceneObject Streak() =>
        new("Streak", new TrailRenderer { Color = Theme.Gold.WithAlpha(0.7f), Width = 0.4f, SortingOrder = -1 }, new TrailRendererHelper());

    /// <summary>
    /// Sized from the sprite's bounds: a picture 1 wide with its bottom at -0.5 gets a shadow
    /// scaled 0.85 by 0.28 at y = -0.47.
    /// </summary>
    private static SceneObject Shadow(Rect picture)
    {
        var shadow = new SceneObject("Shadow", new SpriteRenderer(Sprite.Disc) { Color = Theme.Ink.WithAlpha(0.25f), SortingLayer = SortingLayer.Ground });
        shadow.Transform.LocalPosition = new Vector3(0, picture.Min.Y + 0.03f, 0);
        shadow.Transform.LocalScale = new Vector3(picture.Width * 0.85f, picture.Width * 0.28f, 1);
        return shadow;
    }
}
