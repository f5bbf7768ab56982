/*
 * Describes short particle bursts as templates, and makes the feedback step that spawns one from
 * the POOL_VFX pool. The bursts go through Puff, which wraps a caller's particle settings in a
 * build function and adds what a copy needs to start and end by itself. DrumBeat is built directly
 * and sets neither of those flags, since it stays with its wearer to be played again.
 */
namespace Brindlewick.Content.Templates;

/// <summary>One-off particle effects. Each gives itself back to its pool.</summary>
public static class Puffs
{
    public static readonly Template Death = Puff("DeathPuff", () => new ParticleSystem
    {
        Bursts = [new(7)],
        Shape = EmitterShape.Ring(0.15f),
        Speed = (2.5f, 5),
        Drag = 6,
        Lifetime = (0.3f, 0.45f),
        Size = (0.3f, 0.55f),
        Colors = [Theme.Cream, Color.Hex(0xe4dff0)],
    });

    public static readonly Template BossDeath = Puff("BossDeathPuff", () => new ParticleSystem
    {
        Bursts = [new(40)],
        Shape = EmitterShape.Ring(0.7f),
        Speed = (1.5f, 11),
        Drag = 3,
        Lifetime = (0.8f, 1.7f),
        Size = (0.5f, 1.4f),
        Colors = [Theme.Cream, Theme.Cream, Theme.Gold, Theme.Orange],
    });

    public static readonly Template Healing = Puff("HealingPuff", () => new ParticleSystem
    {
        Bursts = [new(6)],
        Shape = EmitterShape.Box(new Vector2(1, 0.8f)),
        Speed = (1, 2),
        Lifetime = (0.4f, 0.7f),
        Size = (0.14f, 0.24f),
        Colors = [Theme.Green, Color.Hex(0xb8f0a8)],
    });

    public static readonly Template Sparkle = Puff("SparklePuff", () => new ParticleSystem
    {
        Bursts = [new(4)],
        Shape = EmitterShape.Ring(0.1f),
        Speed = (2, 3.5f),
        Drag = 6,
        Lifetime = 0.3f,
        Size = (0.12f, 0.2f),
        Colors = [Theme.Gold, Color.Hex(0xfff6cf)],
    });

    /// <summary>Reaches about one unit; the effect that sets it off scales it to its radius.</summary>
    public static readonly Template CrackerBang = Puff("CrackerBang", () => new ParticleSystem
    {
        Bursts = [new(16)],
        Shape = EmitterShape.Ring(0.1f),
        Speed = (3, 8),
        Drag = 8,
        Lifetime = (0.3f, 0.5f),
        Size = (0.1f, 0.22f),
        Colors = [Theme.Gold, Theme.Orange, Theme.Teal, Theme.Cream],
        Space = SimulationSpace.Local,
    });

    /// <summary>Stays on the hero, and each play sends a ring out to three units.</summary>
    public static readonly Template DrumBeat = new("DrumBeat", () => new SceneObject(
        "DrumBeat",
        new ParticleSystem
        {
            Bursts = [new(28)],
            Shape = EmitterShape.Ring(0.4f, ArcSpacing.Even),
            Speed = 2.6f / DamageAreaOverTime.BurstLead / 1.3f,
            Lifetime = DamageAreaOverTime.BurstLead * 1.3f,
            Size = 0.3f,
            Colors = [Theme.Cream.WithAlpha(0.8f)],
            ColorOverLife = Gradient.LateFadeOut,
            Space = SimulationSpace.Local,
        },
        new ParticleRenderer { SortingLayer = SortingLayer.Effects }));

    /// <summary>
    /// Shares of full size over a particle's life: one of size 0.5 that lives 0.4 seconds starts at
    /// 0.35, is full at 0.08 seconds and ends at nothing. Puff reads this inside its build
    /// function, so it may stand below the templates that use it, provided none is built before the
    /// class has finished initialising.
    /// </summary>
    private static readonly Curve Shrinking = Curve.Through((0, 0.7f), (0.2f, 1), (1, 0));

    /// <summary>A feedback step that shows an effect where it is played.</summary>
    public static FeedbackStep Spawning(Template effect) => new SpawnFeedback(effect, VyrUltis.Constant.POOL_VFX);

    /// <summary>Particles that swell and shrink away; round ones unless a picture is named.</summary>
    public static Template Puff(string name, Func<ParticleSystem> particles, string? picture = null) => new(name, () =>
    {
        // Called anew for each build, so the changes below touch this copy's system alone.
        var system = particles();
        // Set after the caller's settings and so overrides them: a puff plays whenever it is
        // enabled, and leaves once its particles are done.
        system.PlayOnEnable = system.DespawnWhenDone = true;
        // Only fills a gap; a caller that sets its own curve keeps it.
        system.SizeOverLife ??= Shrinking;
        var renderer = new ParticleRenderer(picture is null ? null : Theme.Sprite(picture)) { SortingLayer = SortingLayer.Effects };
        return new SceneObject(name, system, renderer);
    });
}
