namespace Brindlewick.Content;

public static class HeroTemplates
{
    /// <summary>Serves every hero: the run gives its model the chosen one's skeleton.</summary>
    public static readonly Template Hero = new("Hero", BuildHero);

    private const float Radius = 0.42f;
    private const float Lift = 0.6f;

    private static SceneObject BuildHero()
    {
        var hero = new Figure(picture: null, GameLayers.Player, Radius, Lift, flash: Theme.Red.WithAlpha(0.75f));
        hero.Movement.inputMove = BattleVariables.Current.Joystick;
        hero.Root.Add(new MoveActionBinding());

        // No crowd shoves the hero.
        hero.Root.Require<Body>().Mass = 1000;
        SetUpHealth(hero);
        LevelUpCue.AddTo(hero);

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

    private static void SetUpHealth(Figure hero)
    {
        var shield = hero.Model.AddChild(StatusModels.Shield.Build());
        shield.SetActive(false);

        var health = hero.Health;
        health.damageText = health.criticalDamageText = FloatingTexts.HeroDamage;
        health.DestroyOnDeath = false;
        health.HealOverTime = health.TriggerEventOnChangeHealth = true;
        health.OnImmoralFeedbacks = hero.Feedback(CallFeedback.Showing(shield));
        health.OnDeathFeedbacks = hero.Feedback(Puffs.Spawning(Puffs.Death));
        health.OnHealingFeedbacks = hero.Feedback(Puffs.Spawning(Puffs.Healing));
    }
}
