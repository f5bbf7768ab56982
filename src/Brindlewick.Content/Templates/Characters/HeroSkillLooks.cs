namespace Brindlewick.Content.Templates;

/// <summary>What the heroes' skills show and spawn.</summary>
public static class HeroSkillLooks
{
    // The skill arms the blast itself, so it is never told that it is ready.
    public static readonly Template SprocketBlast = Shot.Template("SprocketBlast", () =>
        Shot.Blast("blast").With(blast => blast.Root.Require<FeedbackPlayer>().PlayOnEnable = true));

    /// <summary>The skill scales its circle of light, whose radius is 1, to the range.</summary>
    public static readonly Template WickCandle = new("WickCandle", () =>
    {
        var candle = new SceneObject("Candle", new Projectile());
        var wax = candle.AddChild(new SceneObject("Picture", new SpriteRenderer(Theme.Sprite("shots/candle"))));
        wax.Add(new CullingObject { ske = wax.Add(TweenPlayer.Endless(WrapMode.PingPong, 0.25f, Track.Scale(wax.Transform, 1.3f, 1.4f))) });

        var light = candle.AddChild(new SceneObject("Light"));
        Armament.Hurting(light, new CircleCollider { Radius = 1 }, impact: null);
        var glow = new SpriteRenderer(Sprite.Disc) { Color = Theme.Gold.WithAlpha(0.25f), SortingLayer = SortingLayer.Ground };
        light.AddChild(new SceneObject("Glow", glow)).Transform.LocalScale = new Vector3(2 / Sprite.Disc.Size.X);
        return candle;
    });

    private static readonly Curve Dwindling = Curve.Through((0, 1), (1, 0));

    /// <summary>One body serves every hero, so it carries the feedbacks of all their active skills.</summary>
    internal static void AddTo(Figure hero) => hero.Character.characterActiveSkillFeedBack =
    [
        new() { skillID = "Rage", feedbackAction = Rage(hero) },
        new() { skillID = "Boost", feedbackAction = Boost(hero) },
    ];

    internal static FeedbackPlayer Rage(Figure hero)
    {
        var flush = new FillColorInfo { color = Theme.Red.WithAlpha(0.3f) };
        var steam = Stream(hero, new ParticleSystem
        {
            Rate = 22,
            Shape = EmitterShape.Ring(0.55f),
            Speed = (0.5f, 1),
            Gravity = new Vector2(0, 9),
            Lifetime = (0.4f, 0.6f),
            Size = (0.2f, 0.38f),
            Colors = [Theme.Orange, Theme.Red, Theme.Cream],
        });
        return Showing(hero, steam, new CallFeedback(() => hero.Character.AppendFillColor(flush), () => hero.Character.RemoveFillColor(flush)));
    }

    internal static FeedbackPlayer Boost(Figure hero) => Showing(hero, Stream(hero, new ParticleSystem
    {
        Rate = 60,
        Shape = EmitterShape.Ring(0.25f),
        Speed = (0.6f, 1.6f),
        Gravity = new Vector2(0, -5),
        Lifetime = (0.3f, 0.5f),
        Size = (0.3f, 0.55f),
        Colors = [Theme.Gold, Theme.Orange, Theme.Cream],
    }));

    // On an object of its own, because a skill turns its feedback's object.
    private static FeedbackPlayer Showing(Figure hero, params FeedbackStep[] steps) =>
        hero.Root.AddChild(new SceneObject("Skill")).Add(new FeedbackPlayer([hero.Trigger(CharacterAnimator.Skill), .. steps]));

    private static ParticlesFeedback Stream(Figure hero, ParticleSystem particles)
    {
        (particles.Loops, particles.SizeOverLife) = (true, Dwindling);
        hero.Root.AddChild(new SceneObject("Stream", particles, new ParticleRenderer(null) { SortingOrder = -1 }));
        return new ParticlesFeedback(particles);
    }
}
