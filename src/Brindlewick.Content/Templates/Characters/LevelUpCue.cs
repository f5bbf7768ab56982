namespace Brindlewick.Content.Templates;

/// <summary>The badge that springs up over the hero, in a burst of stars, when a level is reached.</summary>
public static class LevelUpCue
{
    private const float Seconds = 1.5f;

    /// <summary>World units to one of the badge's.</summary>
    private const float BadgeScale = 0.02f;

    private static readonly Template Stars = Puffs.Puff("LevelUpStars", picture: "ui/star", particles: () => new ParticleSystem
    {
        Bursts = [new(12)],
        Shape = EmitterShape.Ring(0.4f),
        Speed = (6, 9),
        Drag = 4,
        Lifetime = (0.55f, 0.8f),
        Size = (0.35f, 0.6f),
    });

    public static void AddTo(Figure hero)
    {
        var character = hero.Character;
        var level = Ui.RingClock(56);
        (character.fillExp, character.levelCharacterLabel) = (level.Fill.Colored(Theme.Green), level.Label);

        var canvas = new WorldCanvas { SortingLayer = SortingLayer.Overlay, SortByY = false };
        var words = Ui.Title("hud/level_up", 30).Colored(Theme.Gold).Sized(240, 40).On(Anchor.Center, 0, 48);
        var badge = Ui.Node("Level badge", canvas).Sized(240, 140).Holding(level, words).Hidden();
        var rise = new TweenPlayer(Seconds,
            Track.Scale(badge.Transform, 0, BadgeScale).Eased(Ease.OutBack).During(0, 0.2f),
            Track.Position(badge.Transform, new(0, 2.1f, 0), new(0, 2.6f, 0)).Eased(Ease.OutQuad),
            Track.Alpha(badge, 1, 0).During(0.8f, 1));
        rise.onForwardArrived.AddListener(() => badge.Hidden());
        hero.Root.AddChild(badge.With(rise).SceneObject);

        var stars = hero.Feedback(Puffs.Spawning(Stars), Sounds.Step(AudioGroupConstrant.ui_booster));
        character.upLevelFeedBack = hero.Feedback(new CallFeedback(Celebrate));

        void Celebrate()
        {
            // The level that a run starts at is written to the badge too.
            if (!character.IsInitialized) return;

            badge.SceneObject.SetActive(true);
            rise.restartAndDisable();
            rise.Play();
            stars.Play();
        }
    }
}
