/*
 * Builds the one body that all heroes share, and the burst of particles for its death. BuildHero
 * starts from a Figure without a picture, then adds joystick input, weapon slots, a pointer,
 * level-up and skill feedbacks, and the collecting of items. SetUpHealth changes the Health that
 * the Figure has already made, so it must run after the constructor. The joystick and the pickup
 * collection are read from BattleVariables.Current when the hero is built.
 */
namespace Brindlewick.Content.Templates;

public static class HeroTemplates
{
    /// <summary>Serves every hero: the run gives its model the chosen one's skeleton.</summary>
    public static readonly Template Hero = new("Hero", BuildHero);

    /// <summary>The brass works that fly out of a toy when it breaks.</summary>
    public static readonly Template HeroDeath = new("HeroDeath", () => new SceneObject(
        "Works",
        new ParticleSystem
        {
            Bursts = [new(18)],
            Shape = EmitterShape.Ring(0.2f),
            Speed = (3, 8),
            Drag = 3,
            Lifetime = (0.6f, 1.1f),
            Size = (0.15f, 0.32f),
            Colors = [Theme.Gold, Theme.Orange, Theme.Cream],
            ColorOverLife = Gradient.FadeOut,
        },
        new ParticleRenderer(null) { SortingLayer = SortingLayer.Effects }));

    /// <summary>
    /// The height of the root above the feet, and also the radius of the trigger circle, which
    /// therefore just reaches the ground; changing it changes both.
    /// </summary>
    internal const float Lift = 0.6f;

    // Enemies walk through the hero, who must never be lost under them.
    private const int OverTheCrowd = 1;

    private const float Radius = 0.42f;

    private static SceneObject BuildHero()
    {
        var hero = new Figure(picture: null, GameLayers.Player, Radius, Lift, flash: Theme.Red.WithAlpha(0.75f));
        hero.Model.Require<SkeletonRenderer>().SortingOrder = OverTheCrowd;
        hero.Movement.inputMove = BattleVariables.Current.Joystick;
        hero.Root.Add(new MoveActionBinding());
        hero.Hands.slotWeapon = WeaponLayouts.AddTo(hero.Root);

        // No crowd shoves the hero.
        hero.Root.Require<Body>().Mass = 1000;
        hero.Root.AddChild(Pointer());
        SetUpHealth(hero);
        LevelUpCue.AddTo(hero);
        HeroSkillLooks.AddTo(hero);

        // A trigger apart from the body's own circle: it pushes nothing and senses the Default
        // layer alone.
        hero.Root.Add(new CircleCollider { IsTrigger = true, Radius = Lift, Senses = LayerMask.Of(GameLayers.Default) });
        hero.Root.Add(new CharacterCollectItem
        {
            radiusCollectItem = 2.8f,
            itemCollection = BattleVariables.Current.Pickups,
            templateBonusCoin = FloatingTexts.BonusCoins,
            triggerEventOnCollect = true,
        });
        return hero.Root;
    }

    /// <summary>Bobs over the head, above every danger mark and number, to find the hero by in a crush.</summary>
    private static SceneObject Pointer()
    {
        var look = new SpriteRenderer(Theme.Sprite("hud/pointer")) { SortingLayer = SortingLayer.Overlay, SortingOrder = 100 };
        var pointer = new SceneObject("Pointer", look);
        // The heights count from the root, 0.6 above the feet, so the pointer swings between 1.75
        // and 1.87 above the ground, half a second each way.
        pointer.Add(TweenPlayer.Endless(WrapMode.PingPong, 0.5f, Track.Position(pointer.Transform, new(0, 1.15f, 0), new(0, 1.27f, 0)).Eased(Ease.InOutSine)));
        return pointer;
    }

    private static void SetUpHealth(Figure hero)
    {
        var shield = hero.Model.AddChild(StatusModels.Shield.Build());
        shield.GetInChildren<SpriteRenderer>(includeInactive: true)!.SortingOrder = OverTheCrowd;
        shield.SetActive(false);

        var health = hero.Health;
        health.damageText = health.criticalDamageText = FloatingTexts.HeroDamage;
        // Reviving plays its feedback on this same object, so death must leave it in place.
        health.DestroyOnDeath = false;
        health.HealOverTime = health.TriggerEventOnChangeHealth = true;
        health.OnImmoralFeedbacks = hero.Feedback(CallFeedback.Showing(shield));
        health.OnDeathFeedbacks = hero.Feedback(Puffs.Spawning(Puffs.Death), new ParticlesFeedback(), Sounds.Step(AudioGroupConstrant.character_die));
        // Adds to the steps that Figure made; assigning a new player here would lose the flash,
        // the punch and the hurt animation.
        health.OnDamageFeedbacks!.Steps.Add(Sounds.Step(AudioGroupConstrant.character_hurt));
        health.OnDeathFeedbacks.Steps.Add(BattleEffects.Burst(hero.Root, BurstType.Explosion, 1.6f));
        health.OnReviveFeedbacks = hero.Feedback(BattleEffects.Burst(hero.Root, BurstType.SunRays));
        health.OnHealingFeedbacks = hero.Feedback(Puffs.Spawning(Puffs.Healing));
    }
}
